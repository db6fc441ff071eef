/*
 * Opens the window shown after a death and the one that sums up a run, and checks their contents
 * and what their buttons do. The map id held by MapManager decides whether a revival is offered
 * and where leaving leads, so it is selected before the window opens. Gold, experience and finds
 * are likewise stored on MapManager first, as the summary reads them on opening. LoseOn wraps the
 * steps up to an open revival window for the tests that go on to tap a button.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

/// <summary>The revival offer after a death and the summary of a run the player leaves.</summary>
public class RunEndTests : FightTest
{
    /// <summary>
    /// The three challenge ids show the failure text and the leave button; the other two show the
    /// revive button and its cost. The pairs must be exact opposites, so that one way on is offered
    /// in either case.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2000050, true)]
    [InlineData(2100003, true)]
    [InlineData(1200005, true)]
    [InlineData(2200004, false)]
    public void A_challenge_map_only_reports_the_failure_and_offers_the_way_out(int mapId, bool challenge)
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = mapId, level = 3 });
        MapManager.Instance.SetConfigID(mapId);
        var window = Windows.OpenWindow(WindowID.ResurgenceWindow)!.Node;
        Assert.Equal(challenge, window.Child("Button/GreenButton").Active);
        Assert.Equal(challenge, window.Child("Text/fail").Active);
        Assert.Equal(!challenge, window.Child("Button/YellowButton").Active);
        Assert.Equal(!challenge, window.Child("Cost").Active);
    }

    [Fact]
    public void Each_underworld_revival_costs_a_hundred_more_than_the_last()
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = 2200004, level = 3 });
        MapManager.Instance.SetConfigID(2200004);
        // Two revivals already made put the next at 300, that is 100 × (2 + 1).
        MapManager.Instance.Resurgence = 2;
        var window = Windows.OpenWindow(WindowID.ResurgenceWindow)!.Node;
        Assert.Equal("300", window.Get<Label>("Cost/Text").Text);
    }

    [Fact]
    public void Too_few_diamonds_keep_the_hero_down_and_the_window_open()
    {
        // One diamond short is the nearest failing case; the test with exactly the price covers
        // the other side of the limit.
        Hero.CP = ResurgenceWindow.RevivePrice - 1;
        Hero.Hp = 0;
        var window = (ResurgenceWindow)Windows.OpenWindow(WindowID.ResurgenceWindow)!;
        // The price already says it cannot be paid.
        Assert.Equal(Color.Named("warning"), window.Node.Get<Label>("Cost/Text").Color);
        // Called directly instead of through the button, so the refusal must come from Revive
        // itself.
        window.Revive(underworld: false);
        Assert.True(window.Active);
        Assert.Equal(0, Hero.Hp);
    }

    /// <summary>
    /// 45 seconds gives back the 100 passed in; faster kills raise it, up to 200 at 4.5 seconds,
    /// and slower ones cut it, down to 10 at 120. Zero seconds does not count as the fastest kill
    /// and gives 90.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 200)]
    [InlineData(8f, 150)]
    [InlineData(20f, 125)]
    [InlineData(45f, 100)]
    [InlineData(66f, 90)]
    [InlineData(90f, 50)]
    [InlineData(120f, 10)]
    [InlineData(0f, 90)]
    public void The_world_boss_honour_falls_with_the_fight_time(float seconds, int honour) =>
        Assert.Equal(honour, SettlementWindow.Honour(seconds, 100));

    [Fact]
    public void The_summary_shows_gold_and_experience_and_its_button_runs_the_stored_leave_once()
    {
        MapManager.Instance.SettlementGold = 120;
        MapManager.Instance.SettlementExp = 45;
        var window = (SettlementWindow)Windows.OpenWindow(WindowID.SettlementWindow)!;
        var left = 0;
        // The callback is cleared when the button is tapped, which keeps the leave from running
        // twice; the counter and the null check cover both halves.
        window.SureCallback = () => left++;
        Assert.Equal("120", window.Node.Get<Label>("MoneyText02").Text);
        Assert.Equal("45", window.Node.Get<Label>("ExpText02").Text);
        // With no finds recorded, the first item slot must stay hidden.
        Assert.False(window.Node.Child("Scroll View/Viewport/Content/0/Item").Active);

        Host.Step();
        Host.Tap(window.Node.Child("Button").Path);
        Assert.Equal(1, left);
        Assert.False(window.Active);
        Assert.Null(window.SureCallback);
    }

    /// <summary>
    /// Registers a row for the map, selects it and opens the revival window. The row is set anew
    /// even for the base map, whose level becomes 3. One frame runs before the node is returned, so
    /// that a tap can follow at once.
    /// </summary>
    Node LoseOn(int mapId)
    {
        ConfigPool.Instance.UpdateConfig(new MapConfig { id = mapId, level = 3 });
        MapManager.Instance.SetConfigID(mapId);
        var window = Windows.OpenWindow(WindowID.ResurgenceWindow)!.Node;
        Host.Step();
        return window;
    }

    // The tower, the trials and the world boss go back to their own screens; any other challenge map goes back to the hub.
    [Theory]
    [InlineData(2000050, eLoadType.LoadMainTower)]
    [InlineData(2100003, eLoadType.LoadMainBoss)]
    [InlineData(1200005, eLoadType.LoadDreamBoss)]
    [InlineData(2000200, eLoadType.LoadMain)]
    [InlineData(2150000, eLoadType.LoadMain)]
    public void Leaving_a_lost_challenge_always_takes_the_player_out(int mapId, eLoadType load)
    {
        var window = LoseOn(mapId);
        // Starting from a load type that no case expects proves that the tap is what changed it.
        LevelManager.Instance.LoadType = eLoadType.LoadMap;

        Host.Tap(window.Child("Button/GreenButton/Button").Path);

        Assert.Equal(load, LevelManager.Instance.LoadType);
    }

    [Fact]
    public void A_death_against_the_world_boss_is_recorded_through_the_only_button_shown()
    {
        var window = LoseOn(1200005);

        Host.Tap(window.Child("Button/GreenButton/Button").Path);

        // A defeat is stored as -1 in the place of a kill time.
        Assert.Equal(-1f, HomeManager.Instance.towerData.BossKillSecond[0]);
    }

    [Fact]
    public void A_tap_on_revive_with_exactly_the_price_brings_the_hero_back_and_spends_it_all()
    {
        // Set before the window opens, because the colour of the price is chosen then: "candle"
        // when it can be paid, "warning" when it cannot.
        Hero.CP = ResurgenceWindow.RevivePrice;
        Hero.Hp = 0;
        var window = LoseOn(MapId);
        Assert.Equal(Color.Named("candle"), window.Get<Label>("Cost/Text").Color);

        Host.Tap(window.Child("Button/YellowButton/Button").Path);

        Assert.Equal(0, Hero.CP);
        Assert.Equal(Hero.attribute.Hp, Hero.Hp);
        // Closing may destroy the node, so IsAlive is asked before Active is read.
        Assert.False(window.IsAlive() && window.Active);
    }

    [Fact]
    public void An_artifact_among_the_finds_takes_its_icon_from_the_equipment_pictures()
    {
        const string relic = "icon_relic_01";
        // The sprite exists in the Equipment group alone, so the slot can find it there and
        // nowhere else.
        Assets.Mount(
            new MemorySource
            {
                ["atlas/index.json"] =
                    $$"""{ "pages": [ { "file": "atlas/Common-0.png", "width": 16, "height": 16 } ], "sprites": { "Equipment/{{relic}}": { "page": 0, "x": 0, "y": 0, "w": 8, "h": 8 } } }""",
            }
        );
        ConfigPool.Instance.UpdateConfig(
            new ItemConfig
            {
                id = 71001,
                Type = BagItem.ArtifactType,
                Quality = 4,
                Icon = relic,
                Number = 1,
            }
        );
        // The finds map an item id to its count.
        MapManager.Instance.listSettlementItem[71001] = 1;

        var window = Windows.OpenWindow(WindowID.SettlementWindow)!.Node;

        var slot = window.Child("Scroll View/Viewport/Content/0/Item");
        Assert.True(slot.Active);
        Assert.Equal(relic, slot.Get<Image>("offset/Icon").Sprite?.Name);
    }

    /// <summary>
    /// A row holds five finds, so 2 fit in one row and 7 need a second.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(7, 2)]
    public void A_short_row_of_finds_sits_centred_and_a_longer_list_keeps_its_columns(int count, int rows)
    {
        for (var n = 1; n <= count; n++)
        {
            ConfigPool.Instance.UpdateConfig(
                new ItemConfig
                {
                    id = 71000 + n,
                    Quality = 4,
                    Number = 1,
                }
            );
            MapManager.Instance.listSettlementItem[71000 + n] = 1;
        }

        var window = Windows.OpenWindow(WindowID.SettlementWindow)!.Node;
        Host.Step();

        var content = window.Child("Scroll View/Viewport/Content");
        var cells = content.Children.Where(cell => cell.Active).Select(cell => cell.WorldRect).ToArray();
        Assert.Equal(count, cells.Length);
        var firstRow = cells.Take(5).ToArray();
        // The middle between the first cell's left edge and the last cell's right edge is the
        // centre of the row, whether it holds two cells or five.
        Assert.Equal(window.Child("Scroll View").WorldRect.Center.X, (firstRow[0].X + firstRow[^1].XMax) / 2, 0.01f);
        // A later row starts under the first column and the list is as tall as its rows.
        Assert.All(Enumerable.Range(5, System.Math.Max(0, count - 5)), i => Assert.Equal(cells[i - 5].X, cells[i].X, 0.01f));
        Assert.Equal(rows, cells.Select(cell => cell.Y).Distinct().Count());
        // Y grows upwards, so the distance from the first cell's top to the last cell's bottom is
        // the height of the rows.
        Assert.Equal(cells[0].YMax - cells[^1].Y, content.Size.Y, 0.01f);
    }
}
