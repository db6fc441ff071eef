/*
 * Holds one filter's settings, with the cutoff in hertz.
 */
namespace Quillan.Pack.Audio;

public sealed record FilterSpec(FilterKind Kind, double Cutoff, double Q);
