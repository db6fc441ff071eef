using Quillan.Engine;

namespace Quillan.Tests.Screens.Main;

/// <summary>The heaviest names the naming rules let through fit the title bars that show the player's name.</summary>
public sealed class LongNameTests : HubTest
{
    // Eighteen of the widest letter, or nine ideographs: each weighs the most a name may.
    const string WideLetters = "MMMMMMMMMMMMMMMMMM";
    const string Ideographs = "鑫鑫鑫鑫鑫鑫鑫鑫鑫";

    [Theory]
    [InlineData(WindowID.MainWindow, "Top/Title/Name/Name_NameText", WideLetters)]
    [InlineData(WindowID.MainWindow, "Top/Title/Name/Name_NameText", Ideographs)]
    [InlineData(WindowID.WarehouseWindow, "Top/Title/Name/Name_NameText", WideLetters)]
    [InlineData(WindowID.WarehouseWindow, "Top/Title/Name/Name_NameText", Ideographs)]
    [InlineData(WindowID.TowerWindow, "Top/Title/Name/Name_NameText", WideLetters)]
    [InlineData(WindowID.ShopWindow, "Top/Title/Name/Name_NameText", WideLetters)]
    public void The_heaviest_legal_name_fits_its_label(WindowID window, string path, string name)
    {
        Assert.Null(ChangeNameWindow.FirstNameRefusal(name, ChangeNameWindow.RenamePrice));
        GameApp.player = ReturningHero();
        LogIn(name);
        var shown = Windows.OpenWindow(window)!;
        Host.Step();

        var label = shown.Node.Get<Label>(path);
        Assert.Equal(name, label.Text);
        Assert.False(
            label.Overflows,
            $"{name} runs out of {window}/{path} ({label.CurrentLayout.Width:0} wide at {label.CurrentLayout.FontSize} px)"
        );
    }
}
