/*
 * Checks how an intimacy row splits its semicolon-separated talk and story cells. An empty part
 * inside a list reads as 0, so "3;;5" keeps three places, while an entirely empty story cell gives
 * null and not an empty array.
 */
namespace Quillan.Tests.Features.Partners;

public class CompanionTableTests
{
    [Theory]
    // dialog cell, story cell -> talk ids, scene lines (none when empty)
    [InlineData("3;;5", "", new[] { 3, 0, 5 }, null)]
    [InlineData("7", "101;140", new[] { 7 }, new[] { 101, 140 })]
    public void AnIntimacyRowCarriesItsTalkAndScene(string dialog, string story, int[] talk, int[]? scene)
    {
        var row = new Girlfriendlyconfig(["5", "20", "80", dialog, story, ""]);

        Assert.Equal((5, 20, 80, 0), (row.id, row.Exp, row.TotalExp, row.StoryName));
        Assert.Equal(talk, row.Dialog);
        Assert.Equal(scene, row.Story);
    }
}
