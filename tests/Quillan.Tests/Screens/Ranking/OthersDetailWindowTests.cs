/*
 * Opens another player's details from a JSON document and checks the slots, held model and item
 * card that result. Document and Piece build the input, Open passes it to the window and steps the
 * host once, and TapSlot drives the slots by touch. Worn pieces are kept per set, with sets
 * counted from 1 and slots from 0, so a piece of type 4 stands in slot 3. Several tests open the
 * window twice, because the state left by the previous player must not reach the next one. The
 * last test runs the seeded rivals through the same window.
 */
using System.Linq;
using System.Text.Json.Nodes;
using Quillan.Engine;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Ranking;

/// <summary>Another player's details on the shipped tables and screens, driven by taps on the window's own slots and buttons.</summary>
public sealed class OthersDetailWindowTests : NetTest
{
    const string Path = "UIRoot/UIWin/OthersDetailWindow/";
    const int Relic = 30002;

    public OthersDetailWindowTests()
    {
        LoadTables();
        Debuger.language = eLanguage.English;
        GameApp.player = Player.Create();
    }

    OthersDetailWindow Details => Windows.GetWindow<OthersDetailWindow>(WindowID.OthersDetailWindow)!;

    /// <summary>
    /// Takes the first table row of the type above level 1 and throws if there is none. Repeated
    /// calls give the same row, so a test can compare against it later.
    /// </summary>
    static EquipmentConfig Row(int type) => ConfigPool.Instance.GetListConfig<EquipmentConfig>().First(r => r.Type == type && r.Level > 1);

    /// <summary>
    /// The pages refer to a piece by its ID, while ConfigID picks its table row. A piece with Wear
    /// false stays out of its slot even when a page lists it.
    /// </summary>
    static JsonObject Piece(long id, int configId, bool wear = true) =>
        new()
        {
            ["ID"] = id,
            ["ConfigID"] = configId,
            ["Wear"] = wear,
        };

    /// <summary>
    /// Page 2 is locked at state 0 and empty unless given. A JSON node can have only one parent, so
    /// the arrays passed in belong to this document afterwards and cannot go into a second one.
    /// </summary>
    static string Document(JsonArray page1, JsonArray pieces, int page2State = 0, JsonArray? page2 = null) =>
        new JsonObject
        {
            ["Equimentpage1"] = page1,
            ["Equimentpage2"] = page2 ?? new JsonArray(),
            ["equipPageUnLock"] = new JsonArray { 1, page2State },
            ["Equipment"] = pieces,
        }.ToJsonString();

    void Open(string document, int artifact = 0)
    {
        Windows.OpenWindow(WindowID.OthersDetailWindow, "Wick Ash", "46", document, "8 412", 0, artifact);
        Host.Step();
    }

    /// <summary>
    /// Node names count from 1 while Details.Slots counts from 0, so TapSlot(1) touches Slots[0].
    /// </summary>
    void TapSlot(int k)
    {
        Host.Tap(Path + "Equipment/" + k + "/Equipment");
        Host.Step();
    }

    /// <summary>
    /// Gives null when the player row is missing, names no bare-hand item, or names one without a
    /// table row. The callers then expect the window to hold no model either.
    /// </summary>
    static string? BareHandModel() =>
        ConfigPool.Instance.GetConfig<PlayerConfig>(1) is { NoWeapon: not 0 } row
            ? ConfigPool.Instance.GetConfig<EquipmentConfig>(row.NoWeapon)?.Model
            : null;

    [Fact]
    public void Damaged_pieces_are_left_out_and_the_sound_ones_shown()
    {
        var weapon = Piece(11, Row(1).id);
        // Only one numbered extra before the bare key: it is appended as the second.
        weapon["AddAttribute1"] = new JsonObject { ["Hp"] = 30 };
        weapon["AddAttribute"] = new JsonObject { ["Def"] = 4 };
        var partnerGear = ConfigPool.Instance.GetListConfig<EquipmentConfig>().First(r => r.Type > 8);
        var pieces = new JsonArray
        {
            weapon,
            Piece(12, 999_999),
            Piece(13, partnerGear.id),
            Piece(14, Row(2).id, wear: false),
            Piece(15, Row(4).id),
        };
        Open(Document(new JsonArray { 11, 12, 13, 11, 14, 15 }, pieces));

        // The second 11 is dropped and the list is filled with -1 up to eight. Ids 12, 13 and 14
        // stay listed although their pieces are not shown, so the ids alone do not say which slots
        // are lit.
        Assert.Equal([11L, 12, 13, 14, 15, -1, -1, -1], Details.WearIds[1]);
        Assert.True(Details.Slots[0].Node.Active);
        Assert.False(Details.Slots[1].Node.Active);
        Assert.True(Details.Slots[3].Node.Active);
        Assert.Equal(["Hp", "Def"], Details.WornPieces[1][0]!.addAttribute.Select(a => a.name));
        Assert.Equal("Lv46  Wick Ash".Replace("Lv", Localization.GetText(ItemInfoView.LevelLabelText)), Details.NameLine.Text);
        Assert.Equal("8 412", Details.TotalValueLine.Text);

        TapSlot(1);
        Assert.True(Details.Panel.Content.Active);
        Assert.True(Details.Choose.Active);
        // The card lists the extras in the order they were read, the numbered one first, and
        // leaves the third row hidden.
        Assert.Equal(["+30", "+4"], Details.Panel.ExtraRows.Take(2).Select(r => r.ShownValue));
        Assert.False(Details.Panel.ExtraRows[2].Shown);
    }

    [Theory]
    // Text that is no JSON, and a player whose page lists nothing worn: no slot, and the bare hand instead of the weapon seen before.
    [InlineData("{ not json")]
    [InlineData("{\"Equimentpage1\":[],\"Equipment\":[]}")]
    public void A_player_without_worn_pieces_shows_none_of_the_previous_players(string second)
    {
        // The first player must hold a real weapon, or a model left over from before could not be
        // told from a correct result.
        Open(Document(new JsonArray { 21 }, new JsonArray { Piece(21, Row(1).id) }));
        Assert.Equal(Row(1).Model, Details.weaponModel?.Name);
        Windows.CloseWindow(WindowID.OthersDetailWindow);

        Open(second);

        // Only the gear slots before the artifact's are checked here.
        Assert.All(Details.Slots.Take(OthersDetailWindow.ArtifactSlot), s => Assert.False(s.Node.Active));
        Assert.Equal(BareHandModel(), Details.weaponModel?.Name);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void Page_two_opens_only_when_the_player_unlocked_it(int unlock, int pageAfterTap)
    {
        var ids = new JsonArray { 31 };
        // Each page holds one piece of a different type, so slot 0 lit means page 1 is on show and
        // slot 1 lit means page 2.
        Open(Document(ids, new JsonArray { Piece(31, Row(1).id), Piece(32, Row(2).id) }, unlock, new JsonArray { 32 }));
        Assert.Equal(unlock == 0, Details.PageTwoLocked);

        Host.Tap(Path + "Equipment/Equimentpage2");
        Host.Step();

        // A tap on the locked page leaves the index at 1; an unlocked one moves it to 2.
        Assert.Equal(pageAfterTap, Details.CurWearEquipIndex);
        Assert.Equal(pageAfterTap == 1, Details.Slots[0].Node.Active);
        Assert.Equal(pageAfterTap == 2, Details.Slots[1].Node.Active);
    }

    [Fact]
    public void The_artifact_is_held_and_its_card_drops_the_level_line_of_the_piece_before()
    {
        var relic = ConfigPool.Instance.GetConfig<ItemConfig>(Relic)!;
        Open(Document(new JsonArray { 41 }, new JsonArray { Piece(41, Row(1).id) }), Relic);
        // The artifact's model takes the place of the weapon's, yet the weapon's slot stays lit.
        Assert.Equal(relic.MapBanner, Details.weaponModel?.Name);
        Assert.True(Details.Slots[0].Node.Active);

        // The weapon's card comes first because it fills the level line that the artifact's card
        // must then clear.
        TapSlot(1);
        Assert.EndsWith(Row(1).Level.ToString(System.Globalization.CultureInfo.InvariantCulture), Details.Panel.StarText.Text);
        TapSlot(OthersDetailWindow.Num);

        Assert.Equal(Localization.GetText(relic.nameID), Details.Panel.BaseRows[0].Text);
        Assert.Equal("", Details.Panel.BaseRows[ItemInfoView.LevelRow].Text);

        Host.Tap(Path + "Task_Bg");
        Assert.False(Details.Active);
    }

    [Fact]
    public void A_piece_listed_on_both_sets_shows_on_both_a_set_without_a_weapon_holds_the_bare_hand_and_a_new_player_starts_on_set_one()
    {
        // Builds new nodes on each call, since those of the first document already have a parent
        // and adding them to the second would throw.
        JsonArray Pieces() => [Piece(51, Row(4).id), Piece(52, Row(2).id)];
        Open(Document(new JsonArray { 51 }, Pieces(), page2State: 1, page2: new JsonArray { 51, 52 }));
        // Set one lists only piece 51, which is of type 4, so no weapon is there to hold.
        Assert.Equal(BareHandModel(), Details.weaponModel?.Name);
        Assert.Equal((true, false), (Details.Slots[3].Node.Active, Details.Slots[1].Node.Active));

        Host.Tap(Path + "Equipment/Equimentpage2");
        Host.Step();
        Assert.Equal((true, true), (Details.Slots[3].Node.Active, Details.Slots[1].Node.Active));
        // Both sets point to one object for piece 51, so a change made through one set shows in
        // the other.
        Assert.Same(Details.WornPieces[1][3], Details.WornPieces[2][3]);

        Windows.CloseWindow(WindowID.OthersDetailWindow);
        // The window was closed on set two, so the index of 1 below shows that opening resets it.
        Open(Document(new JsonArray { 52 }, Pieces()));
        Assert.Equal(1, Details.CurWearEquipIndex);
        Assert.Equal((false, true), (Details.Slots[3].Node.Active, Details.Slots[1].Node.Active));
    }

    [Fact]
    public void Every_seeded_rival_shows_gear_of_its_own_level()
    {
        var seed = Quillan.Server.Content.ServerContent.Load(Quillan.Server.Data.DatabaseSeed.DefaultPath).Rivals;
        var entries = seed.Entries;
        Assert.Equal(100, entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            var rival = Quillan.Server.Content.RivalBuilder.Build(seed, entries[i], i);
            var listed = JsonNode.Parse(rival.Equipment)!["Equipment"]!.AsArray().Count;
            Open(rival.Equipment);

            // Empty slots are null in the list, so they are removed before the count is compared
            // with the document's.
            var worn = Details.WornPieces[1].Where(p => p is not null).Select(p => p!.equipmentConfig).ToList();
            Assert.True(worn.Count == listed, $"{rival.Nickname} (level {rival.Level}) shows {worn.Count} of {listed} pieces");
            // Single also fails when a rival wears no weapon or two.
            Assert.Equal(rival.Weapon, worn.Single(r => r.Type == 1).id);
            // The pieces of the highest tier the rival reaches: never above its level, never a tier below it.
            Assert.All(worn, r => Assert.InRange(r.Level, Math.Max(1, rival.Level - 10), rival.Level));
            Assert.Equal(listed, Details.Slots.Take(OthersDetailWindow.ArtifactSlot).Count(s => s.Node.Active));
            // Closing and stepping lets the next rival open a fresh window.
            Details.Close();
            Host.Step();
        }
    }
}
