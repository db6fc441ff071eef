/*
 * Covers the name card: the checks a new name must pass, the price question, and what the card
 * shows in its modes. The checks are called directly with a name and a diamond count, and give a
 * text number or null when the name is allowed. The window tests press "ChangeN", type, press
 * "Yes" and then look at the question, the dialog, the diamonds or the label. The constructor
 * signs in as "Ashgrim", the name that must remain after a refused rename.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Account;

public sealed class ChangeNameWindowTests : AccountTest
{
    const WindowID Card = WindowID.ChangeNameWindow;
    readonly Player hero;

    public ChangeNameWindowTests()
    {
        hero = new Player(new PlayerConfig { id = 1 });
        GameApp.player = hero;
        SignedIn();
    }

    ChangeNameWindow Open(params object[] args) => (ChangeNameWindow)Windows.OpenWindow(Card, args)!;

    /// <summary>
    /// Gives an empty text unless both the dialog and its price page are active, so a page left
    /// over in a closed dialog does not count as a question.
    /// </summary>
    string CostQuestion() =>
        Windows.GetWindow<SetWindow>(WindowID.SetWindow) is { Active: true } dialog && dialog.Node.Child("Mission/Content03").Active
            ? dialog.Node.Get<Label>("Mission/Content03/Text02").Text
            : "";

    /// <summary>
    /// Six ideographs pass and seven do not, which is 18 and 21 bytes in UTF-8. The last row has a
    /// valid name and fails on price alone: 998 is one short of 999.
    /// </summary>
    [Theory]
    [InlineData("", 999, 599)]
    [InlineData("a", 999, 607)]
    [InlineData("林间风暮光行", 999, null)]
    [InlineData("林间风暮光行者", 999, 607)]
    [InlineData("ash grim", 999, 607)]
    [InlineData("Ash&grim", 999, 693)]
    [InlineData("<b>Ash", 999, 693)]
    [InlineData("theadmin", 999, 693)]
    [InlineData("Ashgrim", 998, 70)]
    public void ARenameIsCheckedByItsBytesItsSignsItsWordsAndThePrice(string name, int diamonds, int? refusal) =>
        Assert.Equal(refusal, ChangeNameWindow.RenameRefusal(name, diamonds));

    /// <summary>
    /// "ab&amp;de" is as long as "abcde" but answers 693 instead of 607, so the signs are checked
    /// before the weight.
    /// </summary>
    [Theory]
    [InlineData("", 599)]
    [InlineData("abcdefghijklmnopqrs", 607)]
    [InlineData("ab&de", 693)]
    [InlineData("abcde", 607)]
    [InlineData("Ashgrim", null)]
    public void AFirstNameIsCheckedByLengthSignsAndWeight(string name, int? refusal) =>
        Assert.Equal(refusal, ChangeNameWindow.FirstNameRefusal(name, 999));

    [Theory]
    [InlineData(999, true)]
    [InlineData(998, false)]
    public void ThePriceIsAskedOnlyOfAPlayerWhoCanPayIt(int diamonds, bool asked)
    {
        hero.CP = diamonds;
        Open(eChangeNameWin.ChangeName);
        Press(Card, "ChangeN");
        Type(Card, "NameInputField", "Emberline");

        Press(Card, "Yes");

        Assert.Equal(asked ? UiText(ChangeNameWindow.CostQuestionText) : "", CostQuestion());
        Assert.Equal(asked ? "" : UiText(ChangeNameWindow.NoDiamondsText), Dialog());
    }

    /// <summary>
    /// An accepted name costs 999, leaving 1 of 1000; a refused one leaves both the diamonds and
    /// the old name untouched.
    /// </summary>
    [Theory]
    [InlineData("cmdId=6001", 1, "Emberline")]
    [InlineData("cmdId=9021", 1000, "Ashgrim")]
    public void DiamondsAreTakenOnlyWhenTheServerAcceptsTheName(string answer, int left, string shown)
    {
        hero.CP = 1000;
        GlobalData.SetAccount("wanderer");
        Server.Answer = _ => answer;
        var card = Open(eChangeNameWin.ChangeName);
        Press(Card, "ChangeN");
        Type(Card, "NameInputField", "Emberline");
        Press(Card, "Yes");
        // The confirming button belongs to another window than the card, so it is tapped by its
        // full path; this tap comes before the checks because "Yes" only asks the question.
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content03/GreenButton/Button");
        Settle();

        Assert.Equal(left, hero.CP);
        Assert.Equal(shown, card.Node.Get<Label>("Name1").Text);
        Assert.Equal(eChangeNameWin.ChangeName, card.echangenamewin);
    }

    [Fact]
    public void WithoutAModeTheCardShowsNoAccount()
    {
        // An account is signed in by the constructor, so it is the missing argument that leads to
        // NoAccount here.
        var card = Open();

        Assert.Equal(eChangeNameWin.NoAccount, card.echangenamewin);
        foreach (var path in new[] { "Name1", "NameInputField", "ZhanghaoNum", "IDNum", "ChangeN", "Yes" })
            Assert.False(card.Node.Child(path).Active, path);
    }

    [Fact]
    public void AnAccountThatCannotRenameShowsTheFixedName()
    {
        var card = Open(eChangeNameWin.CannotChange);

        Assert.Equal(ChangeNameWindow.PlaceholderName, card.Node.Get<Label>("Name1").Text);
        Assert.Equal("wanderer", card.Node.Get<Label>("ZhanghaoNum").Text);
        Assert.False(card.Node.Child("ChangeN").Active);
    }
}
