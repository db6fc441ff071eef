/*
 * Decides in InputSystem.Apply how a queued event is handled.
 */
namespace Quillan.Engine;

enum InputEventKind : byte
{
    Move,
    Press,
    Release,
    Scroll,
    Text,
    Key,
}
