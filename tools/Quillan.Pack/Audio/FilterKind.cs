/*
 * Names the filter responses; InstrumentReader lowercases these names into setting keys.
 */
namespace Quillan.Pack.Audio;

public enum FilterKind
{
    Lowpass,
    Highpass,
    Bandpass,
}
