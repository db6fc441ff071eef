/*
 * Tells how a Wait's Amount or Condition is to be read.
 */
namespace Quillan.Engine;

enum WaitKind : byte
{
    Frame,
    Seconds,
    RealSeconds,
    Until,
    Frames,
    Routine,
}
