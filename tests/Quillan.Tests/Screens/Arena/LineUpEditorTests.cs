/*
 * Tests the two editors of the arena line-up, one for monsters and one for partners, through taps
 * and drags in a test host. Both windows edit the line-up held by PVPDataManager, so a test
 * prepares it there, opens or refreshes the window, acts, steps the host and then compares the
 * manager's data with what the window shows. Positions returned by the manager count from one,
 * with 0 for an id that is not placed, while the Board, Team and monsterTeam collections count
 * from zero.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Arena;

public sealed class LineUpEditorTests : NetTest
{
    const string Board = "UIRoot/UIWin/MonsterTeamWindow/Top/detail/";

    /// <summary>
    /// The order matters: the player and the monsters are built from the loaded tables, and a
    /// monster must be in the home before it can be unlocked. The line-up data is initialised last,
    /// on top of that state.
    /// </summary>
    public LineUpEditorTests()
    {
        LoadTables();
        Player.Create()!.OnInitPlayerConfig();
        HomeManager.Instance.AddMonster();
        foreach (var row in ConfigPool.Instance.GetListConfig<DominateConfig>())
            HomeManager.Instance.UnlockMonster(row.id);
        PVPDataManager.Instance.InitData();
    }

    static PVPDataManager Arena => PVPDataManager.Instance;

    MonsterTeamWindow OpenMonsters()
    {
        var editor = (MonsterTeamWindow)Windows.OpenWindow(WindowID.MonsterTeamWindow)!;
        Host.Step();
        return editor;
    }

    [Fact]
    public void A_tap_on_a_listed_monster_on_the_board_takes_it_off_and_the_next_puts_it_on_the_first_empty_slot()
    {
        var editor = OpenMonsters();
        // The second listed monster takes place 1, so the first empty place in the test is 2.
        Arena.ChangeMonsterTeam(editor.Entries[1].curMonsterInfo!.id, 1);
        var first = editor.Entries[0].curMonsterInfo!.id;
        Arena.ChangeMonsterTeam(first, 5);
        // The changes above went straight to the manager, past the window, so it has to be redrawn
        // before its entries can be tapped.
        editor.RefreshWindow();

        Host.Tap(editor.Entries[0].Node);
        Host.Step();
        Assert.Equal(0, Arena.GetMonsterTeamPos(first));
        Assert.False(editor.Entries[0].Choose);

        Host.Tap(editor.Entries[0].Node);
        Host.Step();
        // The monster stood on place 5 before, yet it comes back on 2: the place it left is not
        // remembered. Place 2 is Board[1].
        Assert.Equal(2, Arena.GetMonsterTeamPos(first));
        Assert.Equal(first, editor.Board[1].curMonsterInfo?.id);
        Assert.True(editor.Entries[0].Choose);
    }

    [Fact]
    public void A_dragged_slot_moves_to_an_empty_one_or_swaps_with_a_filled_one_and_a_tap_on_the_board_takes_it_off()
    {
        var editor = OpenMonsters();
        var (wolf, other) = (editor.Entries[0].curMonsterInfo!.id, editor.Entries[1].curMonsterInfo!.id);
        Arena.ChangeMonsterTeam(wolf, 1);
        Arena.ChangeMonsterTeam(other, 2);
        editor.RefreshWindow();

        // A filled slot is grabbed by its "have" node and an empty one is hit by its "empty" node,
        // so the path must match the state the slot is in at that moment. Slots 1 and 13 are
        // indexes 0 and 12 of monsterTeam.
        Host.Drag(Board + "front/Grid/1/offset/have/haveBg", Board + "front/Grid/13/offset/empty/emptyBg");
        Host.Step();
        Assert.Equal((0, wolf), (Arena.cacheMyPVPDetailData!.monsterTeam[0], Arena.cacheMyPVPDetailData.monsterTeam[12]));

        // Slot 2 already holds the other monster, so the two trade places and neither is lost.
        Host.Drag(Board + "front/Grid/13/offset/have/haveBg", Board + "front/Grid/2/offset/have/haveBg");
        Host.Step();
        Assert.Equal((wolf, other), (Arena.cacheMyPVPDetailData.monsterTeam[1], Arena.cacheMyPVPDetailData.monsterTeam[12]));

        Host.Tap(editor.Board[1].Node);
        Host.Step();
        Assert.Equal(0, Arena.GetMonsterTeamPos(wolf));
        Assert.Null(editor.Board[1].curMonsterInfo);
    }

    /// <summary>
    /// Rows hold five entries: 11 monsters need a third row and the grid grows to 325, while 10 fit
    /// in two rows and the height stays at 240.
    /// </summary>
    [Theory]
    [InlineData(11, 325)]
    [InlineData(10, 240)]
    public void A_list_of_three_rows_of_five_or_more_grows_with_them_and_a_shorter_one_keeps_its_height(int unlocked, float height)
    {
        var normal = HomeManager.Instance.homeData.MonsterList.Where(m => m.monsterType == (int)eMonsterType.Normal);
        // In this list a false lockState means the monster is still closed, so just the first ones
        // counted by "unlocked" remain to be shown. It is set before the window opens and fills
        // its entries.
        foreach (var monster in normal.Skip(unlocked))
            monster.lockState = false;

        var editor = OpenMonsters();

        Assert.Equal(unlocked, editor.Entries.Count(e => e.Node.Active));
        Assert.Equal(new System.Numerics.Vector2(650, height), editor.Node.Child("Bottom/MonsterMenu/monsterlist/Scroll/Grid").Size);
    }

    [Fact]
    public void Exit_throws_the_changes_away_and_the_next_opening_shows_the_saved_line_up()
    {
        var editor = OpenMonsters();
        Host.Tap(editor.Entries[0].Node);
        Host.Step();
        Host.Tap("UIRoot/UIWin/MonsterTeamWindow/Bottom/BottomMenu/btnExit");
        Host.Step();

        // Taps change cacheMyPVPDetailData, the working copy; the saved line-up is this separate
        // object and must still be empty after leaving. The second opening then has to start from
        // the saved one.
        Assert.True(Arena.myPVPDetailData!.monsterTeam.All(id => id == 0));
        editor = OpenMonsters();
        Assert.All(editor.Board, slot => Assert.Null(slot.curMonsterInfo));
    }

    /// <summary>
    /// Health and attack amounts are in thousandths: 55 is 5.5 percent and shows as "+5%", so the
    /// fraction is cut off. Speed is no share and keeps its number, 3 as "+3".
    /// </summary>
    [Theory]
    [InlineData(PartnerTeamWindow.hpId, 55, "+5%")]
    [InlineData(PartnerTeamWindow.atkId, 0, "+0%")]
    [InlineData(PartnerTeamWindow.spId, 3, "+3")]
    public void Bonuses_show_per_mille_as_whole_percent_and_speed_flat(int category, int amount, string text) =>
        Assert.Equal(text, PartnerTeamWindow.Bonus(category, amount));

    /// <summary>
    /// A buff type outside the four gives null and not a default category, so it cannot be added to
    /// the wrong total.
    /// </summary>
    [Theory]
    [InlineData(9, PartnerTeamWindow.atkId)]
    [InlineData(10, PartnerTeamWindow.defId)]
    [InlineData(19, PartnerTeamWindow.spId)]
    [InlineData(46, PartnerTeamWindow.hpId)]
    [InlineData(11, null)]
    public void Only_four_buff_types_count_in_a_category(int buffType, int? category) =>
        Assert.Equal(category, PartnerTeamWindow.Category(buffType));

    [Fact]
    public void Before_the_first_rebirth_the_partner_team_shows_empty_places_and_auto_says_why()
    {
        // The partner is put in the team on purpose: the cards must stay empty because of the
        // missing rebirth, not because the team has nobody in it.
        Arena.AddPartnerToTeam(1);
        var editor = (PartnerTeamWindow)Windows.OpenWindow(WindowID.PartnerTeamWindow)!;
        Host.Step();
        Assert.All(editor.Team, card => Assert.Null(card.friendconfig));

        Host.Tap("UIRoot/UIWin/PartnerTeamWindow/Bottom/BottomMenu/btnGrid/btnauto");
        Host.Step();
        Assert.Equal(UiText(PartnerTeamWindow.NotRebornText), Dialog());
    }

    [Fact]
    public void After_the_rebirth_a_partner_card_tap_joins_the_team_and_a_team_card_tap_takes_it_out()
    {
        PlayerManager.Instance.DoFirstRenicarn();
        // The rebirth makes the partner team usable and this opens its first position; both come
        // before the window is built so that a card tap has a place to fill.
        SkillManager.Instance.FriendUnLockPos(0);
        var editor = (PartnerTeamWindow)Windows.OpenWindow(WindowID.PartnerTeamWindow)!;
        Host.Step();

        Host.Tap(editor.Cards[0].Node);
        Host.Step();
        Assert.Equal(1, Arena.GetPartnerTeamPos(editor.Cards[0].PartnerId));
        Assert.Equal(editor.Cards[0].PartnerId, editor.Team[0].PartnerId);
        Assert.True(editor.Cards[0].InTeam());

        Host.Tap(editor.Team[0].Node);
        Host.Step();
        Assert.Equal(0, Arena.GetPartnerTeamPos(editor.Cards[0].PartnerId));
        Assert.Null(editor.Team[0].friendconfig);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("", false)]
    [InlineData("no_such_picture", false)]
    public void A_matched_combination_shows_its_name_and_picture_and_never_an_empty_frame(string? pic, bool pictured)
    {
        PlayerManager.Instance.DoFirstRenicarn();
        var combination = ConfigPool.Instance.GetConfig<BattlerGroupConfig>(1)!;
        // This changes the row inside the shared pool, which is how the window comes to see the
        // broken picture name. A null case leaves the shipped picture in place.
        if (pic is not null)
            combination.Pic = pic;
        // The combination matches once its own partners are in the team, so they are taken from
        // the row and added before the window opens.
        foreach (var partner in combination.friendId)
            Arena.AddPartnerToTeam(partner);
        var editor = Windows.OpenWindow(WindowID.PartnerTeamWindow)!;
        Host.Step();

        var compose = editor.Node.Child("Top/detail/center/Compose");
        Assert.Equal(UiText(combination.NameId), compose.Get<Label>("Name").Text);
        var icon = compose.Get<Image>("Icon");
        Assert.Equal(pictured, icon.Node.Active);
        if (pictured)
            Assert.EndsWith(combination.Pic, icon.Sprite?.Name);
    }

    [Fact]
    public void The_chosen_tab_of_each_strip_is_the_raised_one_and_a_type_tab_lists_only_its_type()
    {
        const string Window = "UIRoot/UIWin/MonsterTeamWindow/";
        const string TypeStrip = "Bottom/MonsterMenu/monstertype";
        const string Types = Window + TypeStrip + "/";
        var editor = OpenMonsters();
        Assert.Equal(["btnMonster"], Raised(editor.Node, "Top/TopLabel/Tabs"));
        Assert.Equal(["btnnormal"], Raised(editor.Node, TypeStrip));

        Host.Tap(Types + "btnelite/Text");
        Host.Step();
        Assert.Equal(["btnelite"], Raised(editor.Node, TypeStrip));
        // Asserting on an empty list would pass without checking anything, so at least one visible
        // entry is required first.
        Assert.Contains(editor.Entries, e => e.Node.Active);
        Assert.All(
            editor.Entries.Where(e => e.Node.Active),
            e => Assert.Equal((int)eMonsterType.Elite, e.curMonsterInfo!.dominateConfig!.MonsterType)
        );

        Host.Tap(Window + "Top/TopLabel/Tabs/btnPartner/Text");
        Host.Step();
        var partners = Windows.GetWindow(WindowID.PartnerTeamWindow)!;
        Assert.Equal(["btnPartner"], Raised(partners.Node, "Top/LabelMenu/Tabs"));
        // The monster window was left with a tap on the partner tab; opened again, it must raise
        // its own tab and not the one last tapped.
        Assert.Equal(["btnMonster"], Raised(OpenMonsters().Node, "Top/TopLabel/Tabs"));
    }

    /// <summary>
    /// A tab counts as raised only if its toggle is on and its "On" picture is visible, so a
    /// mismatch between the two shows up as a missing name.
    /// </summary>
    static string[] Raised(Node window, string strip) =>
        [.. window.Child(strip).Children.Where(tab => tab.Get<Toggle>().IsOn && tab.Child("On").Active).Select(tab => tab.Name)];
}
