/*
 * Names the wave shapes an instrument can give its oscillators.
 */
namespace Quillan.Pack.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
