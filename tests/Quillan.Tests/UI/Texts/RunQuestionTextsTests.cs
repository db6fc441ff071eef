namespace Quillan.Tests.UI.Texts;

/// <summary>The questions a run asks with two buttons say what the buttons do, in every language.</summary>
public sealed class RunQuestionTextsTests : WindowTest
{
    [Theory]
    [InlineData(global::Quillan.Ladder.FinishQuestionText)]
    [InlineData(BagManager.BagRoomText)]
    [InlineData(BagManager.MapRoomText)]
    public void EachQuestionHasItsWords(int id)
    {
        foreach (var language in new[] { eLanguage.English, eLanguage.zhCN, eLanguage.zhHantCN })
        {
            Debuger.language = language;
            Assert.NotEmpty(UiText(id));
        }
    }
}
