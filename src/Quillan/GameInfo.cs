/*
 * Holds the game's title as a constant, with no state.
 */
namespace Quillan;

public static class GameInfo
{
    public const string Title = "Quillan";
}
