/*
 * Builds an Echo from a line's settings, each with a default and a range.
 */
namespace Quillan.Pack.Audio;

static class EchoReader
{
    public static Echo Read(SourceLine line) =>
        new(line.Number("delay", 0.25, 0.001, 4), line.Number("feedback", 0.3, 0, 0.95), line.Number("mix", 0.3, 0, 1));
}
