/*
 * Pins the title, so that changing it by accident fails here.
 */
namespace Quillan.Tests;

public class GameInfoTests
{
    [Fact]
    public void TitleIsTheGameName() => Assert.Equal("Quillan", GameInfo.Title);
}
