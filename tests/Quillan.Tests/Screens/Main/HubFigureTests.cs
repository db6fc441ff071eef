/*
 * Checks the girl on the hub screen: how she answers touches, how a chosen outfit changes her
 * figure and the room behind her, and what happens when the stored outfit is gone. Tests prepare
 * the hero and the bag first and then open the hub, which dresses her from the stored choice.
 * SetTrack serves as the clock of her animations, as it rises with each one that is started.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Main;

public sealed class HubFigureTests : HubTest
{
    const int TravelCloak = 102;
    const int GardenGown = 103;

    /// <summary>
    /// Read from the hub at each use, because putting on an outfit replaces the figure and an
    /// earlier reference would go stale.
    /// </summary>
    Rig Girl => Hub.Girl!;

    void TouchGirl() => Host.TapAt(PointerPlay.CenterOf(Girl.Node));

    [Fact]
    public void ATouchPlaysHerGreetingAndATouchDuringItIsIgnored()
    {
        ReturningHero();
        OpenHub();
        // One of the talk lines of her intimacy level.
        var level = ConfigPool.Instance.GetConfig<Girlfriendlyconfig>(HomeManager.Instance.homeData.FriendleLv)!;
        // Two lookups lie between a level and its words: the level lists dialog rows, and a row
        // holds its text id as a string.
        var lines = level
            .Dialog.Select(id => Localization.GetText(int.Parse(ConfigPool.Instance.GetConfig<Girldialogconfig>(id)!.Dialog)))
            .ToArray();
        Assert.Contains(TextAt("Bottom/Story/Story_Content"), lines);

        TouchGirl();
        Assert.Equal(("Touch01", 1), (Girl.Animation, Hub.SetTrack));
        // A touch that was accepted would raise the track to 2, so the unchanged 1 shows that it
        // was ignored.
        TouchGirl();
        Assert.Equal(1, Hub.SetTrack);

        // When the greeting ends she stands again on the next track, and a touch is answered again.
        Assert.True(Host.RunUntil(() => Hub.SetTrack == 2, 5));
        TouchGirl();
        Assert.Equal(3, Hub.SetTrack);
        Assert.Contains(TextAt("Bottom/Story/Story_Content"), lines);
    }

    /// <summary>
    /// Returns the bag's own entry, found by its table row, and not the item just created, because
    /// slots are later matched by reference. Single also fails if the bag held the outfit twice.
    /// </summary>
    static ItemProp Outfit(int row)
    {
        var outfit = ItemManager.Instance.CreateItem(row)!;
        ItemManager.Instance.AddItem(outfit, 1, false, eChannelType.KillMonster);
        return ItemManager.Instance.GetAllSkins().Single(s => s.configData.id == row);
    }

    static Sprite RoomOf(string picture) =>
        ResourcesManager.Instance.GetResource<Node>(picture, "Art/Texture/")!.Get<Image>("Picture").Sprite!;

    /// <summary>
    /// The room depends on the hero's rebirth state, not on the outfit: state 0 gives picture 03
    /// and state 1 gives 04.
    /// </summary>
    [Theory]
    [InlineData(0, "ui_main_bg_03")]
    [InlineData(1, "ui_main_bg_04")]
    public void ChoosingAnOutfitDressesHerKeepsTheChoiceAndChangesTheRoom(int reborn, string room)
    {
        ReturningHero();
        PlayerManager.Instance.curPlayerData!.ReincarnState = reborn;
        Outfit(TravelCloak);
        var gown = Outfit(GardenGown);
        OpenHub();
        // The room must differ before the choice, or the check after it would prove nothing.
        Assert.NotSame(RoomOf(room), Hub.BackgroundOverride);

        Tap("Bottom/SkinBtn");
        Assert.Equal((true, false), (Shown("Bottom/Skin"), Shown("Bottom/Story")));
        Assert.Equal(ItemManager.Instance.GetAllSkins().Count, Hub.listskins.Count(slot => slot.Node.Active));
        // Every outfit shows its own picture in its slot.
        Assert.All(Hub.listskins.Where(slot => slot.Node.Active), slot => Assert.NotNull(slot.Node.Get<Image>("offset/Icon").Sprite));
        Host.Tap(Hub.listskins.Single(slot => slot.curItemBase == gown).Node);

        Assert.Equal("ch_Skin_02", Girl.Node.Name);
        Assert.Same(RoomOf(room), Hub.BackgroundOverride);
        // The choice is kept by the item's own id, not by its table row.
        Assert.Equal(gown.id, ItemManager.Instance.UseMarenSkin);
        Assert.Same(Hub.PropSelect.Parent, Hub.listskins.Single(slot => slot.curItemBase == gown).Node);

        // The hub opened again keeps the very figure, and closing put the chooser away.
        var figure = Girl.Node;
        Windows.CloseWindow(WindowID.MainWindow);
        OpenHub();
        Assert.Same(figure, Girl.Node);
        Assert.Equal((false, true), (Shown("Bottom/Skin"), Shown("Bottom/Story")));
    }

    [Fact]
    public void AnOutfitNoLongerInTheBagLeavesHerDefaultDressAndTheRoom()
    {
        ReturningHero();
        // Matches no item in the bag, so the hub has to fall back to the default figure and leave
        // the background alone.
        ItemManager.Instance.UseMarenSkin = 987654;
        OpenHub();
        Assert.Equal("ch_Girl", Girl.Node.Name);
        Assert.Null(Hub.BackgroundOverride);
    }

    /// <summary>
    /// Below 10 the number is padded with a zero, so 9 gives v09, and no level at all counts as
    /// v00.
    /// </summary>
    [Theory]
    [InlineData(null, "ui_vip_text_v00")]
    [InlineData(1, "ui_vip_text_v01")]
    [InlineData(9, "ui_vip_text_v09")]
    [InlineData(10, "ui_vip_text_v10")]
    public void TheVipBadgeAlwaysHasTwoDigits(int? level, string badge) => Assert.Equal(badge, UiSprites.VipBadge(level));
}
