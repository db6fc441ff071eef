/*
 * Drags cells onto named targets and checks which game call each drop makes, with which numbers. A
 * target is described by a path whose node names matter, since the place numbers in the results
 * are taken from them. `DragTo` performs the whole gesture, after which `All` joins the calls
 * caught by the base class with those recorded by the small screens at the bottom. The screens are
 * registered as windows in the constructor, before a drop needs them.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan.Tests.UI.Slots;

/// <summary>The drops of skill cells, partner cards, arena places and shop goods onto their screens.</summary>
public sealed class CardDropTests : DragTest
{
    const int SkillId = 7;
    const int PartnerId = 9;
    const int MonsterPlace = 4;

    /// <summary>
    /// Static because the nested screens and components write to it without a reference to the
    /// test. xUnit runs the tests of one class one after another, so clearing it in the constructor
    /// gives each case an empty list.
    /// </summary>
    static readonly List<string> calls = [];

    public CardDropTests()
    {
        calls.Clear();
        ConfigPool.Instance.UpdateConfig(new SkillConfig { id = SkillId, Icon = "icon_skill_slash" });
        MakeWindow<SkillScreen>(WindowID.SkillWindow);
        MakeWindow<PartnerScreen>(WindowID.PartnerWindow);
    }

    void MakeWindow<T>(WindowID id)
        where T : Window, new()
    {
        // The window is built by hand and put into the manager's list under its id, so that code
        // asking for the skill or partner window gets the recording screen.
        var window = new Node(id.ToString(), Windows.UIWin).Add<T>();
        window.WindowId = id;
        Windows.windList.Add(window);
    }

    /// <summary>
    /// The two lists are joined, not merged by time, so the base class's entries come first.
    /// Comparing the whole result means that an unexpected extra call fails a case as well.
    /// </summary>
    List<string> All => [.. Heard, .. calls];

    /// <summary>
    /// The parent's name is the place the skill starts from. With "2", a swap onto place 3 reports
    /// "2,3", and taking the skill off the bar reports skill 7 and place 2.
    /// </summary>
    UIDragItem SkillCell(DragItemType kind, string place)
    {
        var parent = new Node(place, Screen) { AnchoredPosition = CellPoint };
        var node = Assets.Load<Node>("UI/UIWidget/SkillItem")!.Clone(parent);
        Host.Step();
        var skill = node.Get<SkillItem>();
        skill.Init();
        skill.SetSkill(ConfigPool.Instance.GetConfig<SkillConfig>(SkillId));
        var drag = node.GetOrAdd<UIDragItem>();
        drag.ItemType = kind;
        drag.ShowType = kind == DragItemType.SkillToEquip ? DragShowType.Copy : DragShowType.Move;
        // Without the long press the drag can begin as soon as the pointer moves.
        drag.needLongPress = false;
        return drag;
    }

    /// <summary>
    /// The place is read from an ancestor at a depth that depends on the node hit.
    /// `Bar/1/SkillItem/Bg` gives 1 from two levels up, and `Other/2/Bar/4/LockBackGround` gives 2,
    /// not the nearer 4. `CarryBg` stands for place 6. In a swap, an ancestor without a number
    /// gives 0, as with `Bar/SkillItem/Bg`. A miss does nothing for a new skill but can remove one
    /// already on the bar.
    /// </summary>
    [Theory]
    [InlineData(DragItemType.SkillToEquip, "Bar/1/SkillItem/Bg", new[] { "SkillToEquip:7,1" })]
    [InlineData(DragItemType.SkillToEquip, "Bar/CarryBg", new[] { "SkillToEquip:7,6" })]
    [InlineData(DragItemType.SkillToEquip, "Other/2/Bar/4/LockBackGround", new[] { "SkillToEquip:7,2" })]
    [InlineData(DragItemType.SkillToEquip, "Skill/2/Bar/4/LockBackGround", new string[0])]
    [InlineData(DragItemType.SkillToEquip, "Bar/Elsewhere", new string[0])]
    [InlineData(DragItemType.EquipSkillSwap, "Bar/3/SkillItem/Icon", new[] { "EquipSkillSwap:2,3" })]
    [InlineData(DragItemType.EquipSkillSwap, "Bar/SkillItem/Bg", new[] { "EquipSkillSwap:2,0" })]
    [InlineData(DragItemType.EquipSkillSwap, "Other/5/Bar/4/LockBackGround", new[] { "EquipSkillSwap:2,5" })]
    [InlineData(DragItemType.EquipSkillSwap, "List/Elsewhere", new[] { "RemoveEquipSkill:7,2" })]
    [InlineData(DragItemType.EquipSkillSwap, "Bar/2", new string[0])]
    [InlineData(DragItemType.EquipSkillSwap, "List/Bg", new string[0])]
    public void A_skill_lands_on_its_bar_place_swaps_places_or_leaves_the_bar(DragItemType kind, string target, string[] expected)
    {
        DragTo(SkillCell(kind, place: "2"), Target(target));

        Assert.Equal(expected, All);
    }

    /// <summary>
    /// Only places 1 and 2 take a card; 3 is refused. For the support place the marker alone is not
    /// enough: `Place` accepts the card while `Mask` with the same marker does not. Cards already
    /// placed are removed when dropped elsewhere, but not when they land on another card.
    /// </summary>
    [Theory]
    [InlineData(DragItemType.FriendToEquip, "Team/2/Row/Slot#TeamFriend/Icon", new[] { "TeamToEquip:9,2" })]
    [InlineData(DragItemType.FriendToEquip, "Team/1/Row/Slot/Icon", new[] { "TeamToEquip:9,1" })]
    [InlineData(DragItemType.FriendToEquip, "Team/3/Row/Slot/Icon", new string[0])]
    [InlineData(DragItemType.FriendToEquip, "List/1/Grid#FriendList/Card/Icon", new string[0])]
    [InlineData(DragItemType.FriendToEquip, "Team/Place#Support/Frame", new[] { "TeamToSupport:9" })]
    [InlineData(DragItemType.FriendToEquip, "Team/Mask#Support/Frame", new string[0])]
    [InlineData(DragItemType.EquipFriendSwap, "List/Elsewhere", new[] { "RemoveEquipTeam:9,1" })]
    [InlineData(DragItemType.EquipFriendSwap, "Team/1", new string[0])]
    [InlineData(DragItemType.EquipFriendSwap, "Card/Icon", new string[0])]
    [InlineData(DragItemType.SupportFriendSwap, "List/Elsewhere", new[] { "RemoveSupport:9" })]
    public void A_partner_card_joins_the_team_or_the_support_place_or_leaves_it(DragItemType kind, string target, string[] expected)
    {
        // The parent name serves as the team place the card leaves, which is the 1 in
        // "RemoveEquipTeam:9,1".
        var cell = NewCell(kind, DragShowType.Copy, parentName: "1");
        cell.Node.Add<PartnerCard>();

        DragTo(cell, Target(target));

        Assert.Equal(expected, All);
    }

    [Theory]
    [InlineData(DragItemType.FriendOutTeam, "Lineup/5/Row/Mask", new[] { "PartnerOutTeam:2,5" })]
    [InlineData(DragItemType.FriendOutTeam, "Lineup/5/Row/Bg", new string[0])]
    [InlineData(DragItemType.MonsterTeamSwap, "Lineup/3/Row/Box/haveBg", new[] { "MonsterChangePos:4,3" })]
    [InlineData(DragItemType.MonsterTeamSwap, "Lineup/1/Row/Box/emptyBg", new[] { "MonsterChangePos:4,1" })]
    [InlineData(DragItemType.MonsterTeamSwap, "Lineup/Bg", new[] { "EndDrag" })]
    public void An_arena_place_moves_its_monster_or_lets_a_partner_out(DragItemType kind, string target, string[] expected)
    {
        // The cell's name and the component's `curPos` differ on purpose in the results: a partner
        // leaving reports 2 from the name, while a monster changing place reports 4 from `curPos`.
        // A monster dropped on no place falls back to `EndDrag` on its own component.
        var cell = NewCell(kind, DragShowType.Copy, name: "2");
        cell.Node.Add<LineupPlace>();

        DragTo(cell, Target(target));

        Assert.Equal(expected, All);
    }

    /// <summary>
    /// The drag kind selects which shop is asked to sell. A miss is reported as "ShopNoBuy" for a
    /// moved cell of the ordinary shop, but not for a copied one or for the map shop.
    /// </summary>
    [Theory]
    [InlineData(DragItemType.ShopToBag, DragShowType.Copy, "Bag/Cell#Item", new[] { "ShopBuyFromShop:Good" })]
    [InlineData(DragItemType.BalckToBag, DragShowType.Move, "Bag/Grid#Item/Cell/Icon", new[] { "ShopBuyFromBalck:Good" })]
    [InlineData(DragItemType.DungeonToBag, DragShowType.Copy, "Bag/BagDragTip", new[] { "ShopBuyFromDungeon:Good" })]
    [InlineData(DragItemType.MapToBag, DragShowType.Copy, "Bag/Cell#Item", new[] { "ShopBuyFromMap:Good" })]
    [InlineData(DragItemType.VIPShopToBag, DragShowType.Copy, "Bag/Cell#Item", new[] { "ShopBuyFromVIPShop:Good" })]
    [InlineData(DragItemType.GloryShopToBag, DragShowType.Copy, "Bag/Cell#Item", new[] { "ShopBuyFromGloryShop:Good" })]
    [InlineData(DragItemType.ShopToBag, DragShowType.Copy, "Shop/Bg", new string[0])]
    [InlineData(DragItemType.ShopToBag, DragShowType.Move, "Shop/Bg", new[] { "ShopNoBuy:Good" })]
    [InlineData(DragItemType.MapToBag, DragShowType.Move, "Shop/Bg", new string[0])]
    public void A_good_dropped_on_the_bag_is_bought_from_its_shop(DragItemType kind, DragShowType show, string target, string[] expected)
    {
        var cell = NewCell(kind, show, name: "Good");
        cell.Node.Add<ShopGood>();
        var button = cell.Node.Get<Button>();
        var offDuringDrag = false;
        // Samples the button as the drag ends, so it must still be off when this callback runs. If
        // the callback never ran, the flag would stay false and the test would fail too.
        cell.pointEndDrag = _ => offDuringDrag = !button.Interactable;

        DragTo(cell, Target(target));

        Assert.Equal(expected, All);
        Assert.True(offDuringDrag);
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// Records only new skills put on the bar. Swaps and removals reach the expected lists through
    /// `Heard`.
    /// </summary>
    sealed class SkillScreen : Window, ISkillBarScreen
    {
        public void SkillToEquip(int id, int pos) => calls.Add($"SkillToEquip:{id},{pos}");
    }

    sealed class PartnerScreen : Window, IPartnerScreen, IPartnerTeam
    {
        public int curFriendType => PartnerId;

        /// <summary>
        /// Returns the screen itself, so calls made on the team page are recorded in this class.
        /// </summary>
        public IPartnerTeam? teamPage => this;

        public void TeamToEquip(int id, int pos) => calls.Add($"TeamToEquip:{id},{pos}");

        public void TeamToSupport(int id) => calls.Add($"TeamToSupport:{id}");
    }

    sealed class PartnerCard : Component, IPartnerCard
    {
        /// <summary>
        /// The class name is needed because the property hides the constant; a bare `PartnerId`
        /// here would call itself without end.
        /// </summary>
        public int PartnerId => CardDropTests.PartnerId;

        public void FillDragCopy(Node copy) { }
    }

    sealed class LineupPlace : Component, IMonsterLineupSlot
    {
        public int curPos => MonsterPlace;

        public void EndDrag() => calls.Add("EndDrag");

        public void FillDragCopy(Node copy) { }
    }

    /// <summary>
    /// Carries no data of its own; the "Good" in the expected calls is the name of the cell's node.
    /// </summary>
    sealed class ShopGood : Component, IShopGood
    {
        public void FillDragCopy(Node copy) { }
    }
}
