/*
 * Covers the fight window's header, floor line, candle light and low health warning. Some tests
 * call static helpers with plain numbers and need no window; the others set hero or map state,
 * read Fight to open the window, and then compare labels, images and flags. Later changes to the
 * hero reach the header when OnPlayerPropertyChange is posted, so tests that alter him after
 * opening send that event.
 */
using Quillan.Engine;

namespace Quillan.Tests.Screens.Fight;

public class FightWindowTests : FightTest
{
    /// <summary>
    /// In the 2200001 range the number past 2200000 is split into tens counted from one: 10 gives
    /// 1-10 and 11 gives 2-1. The trial id drops the level and shows the map name, and a plain id
    /// shows level and name.
    /// </summary>
    [Theory]
    [InlineData(2200001, "Lv.3  1-1")]
    [InlineData(2200010, "Lv.3  1-10")]
    [InlineData(2200011, "Lv.3  2-1")]
    [InlineData(2100003, "Trial  Crypt")]
    [InlineData(40, "Lv.3  Crypt")]
    public void A_map_is_titled_by_its_kind(int id, string title)
    {
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = 901, English = "Crypt" });
        Assert.Equal(
            title,
            FightWindow.MapTitle(
                new MapConfig
                {
                    id = id,
                    difficulty = 3,
                    nameID = 901,
                }
            )
        );
    }

    [Fact]
    public void The_floor_line_counts_the_floor_out_of_the_map_floors()
    {
        MapManager.Instance.currLevel = 4;
        _ = Fight;
        Assert.Equal("4/10F", Fight.Node.Get<Label>("Top/Map/Map_Text1").Text);
    }

    /// <summary>
    /// Four stages over 100 steps make bands of 25: 75 and up is stage 5, 50 to 74 is 4, 25 to 49
    /// is 3, and 1 to 24 is 2. A full candle stays at 5 and does not open a sixth stage.
    /// </summary>
    [Theory]
    [InlineData(100, 5)]
    [InlineData(99, 5)]
    [InlineData(75, 5)]
    [InlineData(74, 4)]
    [InlineData(50, 4)]
    [InlineData(49, 3)]
    [InlineData(25, 3)]
    [InlineData(24, 2)]
    [InlineData(1, 2)]
    public void The_candle_light_dims_by_stages_as_the_steps_run_out(int steps, int stage)
    {
        var global = new GlobalConfig { CandleMax = 100, CandleStage = 4 };
        Assert.Equal(stage, FightWindow.CandleStage(steps, 100, global));
    }

    [Fact]
    public void A_spent_candle_darkens_the_screen_and_a_trap_blows_a_lit_one_out()
    {
        ConfigPool.Instance.UpdateConfig(
            new GlobalConfig
            {
                id = 1,
                CandleMax = 100,
                CandleStage = 4,
            }
        );
        Hero.WalkCount = 60;
        Hero.UseCandle = true;
        // 60 steps fall in the 50 to 74 band. The candle is set up beforehand because this read
        // opens the window.
        Assert.Equal(4, Fight.LightStage);

        Fight.CrushOutCandle();
        Assert.False(Hero.UseCandle);
        // Stage 1 lies below the 2 to 5 of a lit candle and swaps the normal shadow for the dark
        // one.
        Assert.Equal(1, Fight.LightStage);
        Assert.True(Fight.Node.Get<Image>("Fight_ShadowDark").Enabled);
        Assert.False(Fight.Node.Get<Image>("Fight_Shadow").Enabled);
    }

    [Fact]
    public void The_low_health_warning_follows_the_call_only_while_the_window_is_open()
    {
        Fight.SetLowHpWarn(true);
        Assert.True(Fight.LowHpWarnShown);

        Windows.CloseWindow(WindowID.FightWindow);
        // Fight still returns the closed window here, so the flag can be read; the call is ignored
        // and the warning stays until reopening clears it.
        Fight.SetLowHpWarn(false);
        Assert.True(Fight.LowHpWarnShown);

        Windows.OpenWindow(WindowID.FightWindow);
        Assert.False(Fight.LowHpWarnShown);
    }

    /// <summary>
    /// The limit is inclusive: 400 of 1000 is exactly four tenths and warns, while 401 does not.
    /// </summary>
    [Theory]
    [InlineData(400, true)]
    [InlineData(401, false)]
    [InlineData(0, true)]
    public void Each_change_of_the_hero_bars_raises_or_drops_the_warning_at_four_tenths(long hp, bool warned)
    {
        _ = Fight;
        Hero.Hp = hp;
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
        Assert.Equal(warned, Fight.LowHpWarnShown);

        // ReSet must drop the warning by itself, with no event posted by the test.
        Hero.ReSet();
        Assert.False(Fight.LowHpWarnShown);
    }

    [Fact]
    public void The_header_shows_the_hero_bars_and_its_own_name_without_a_full_account()
    {
        Hero.Hp = 250;
        // An empty UserAccount makes the header fall back to the hero's own name, although a
        // UserName is set.
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserName = "Wren", UserAccount = "" };
        _ = Fight;
        var title = Fight.Node.Child("Top/TitleUp");
        Assert.Equal("250/1000", title.Get<Label>("Life/Life_Number").Text);
        Assert.Equal(0.25f, title.Get<Slider>("Life/Progress").Value, 3);
        Assert.Equal(Hero.PlayerName, title.Get<Label>("Name/Name_Number").Text);

        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserName = "Wren", UserAccount = "wren@home" };
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null, []);
        Assert.Equal("Wren", title.Get<Label>("Name/Name_Number").Text);
    }

    /// <summary>
    /// The level prefix differs in width between languages, so the fit is checked in each of the
    /// three.
    /// </summary>
    [Theory]
    [InlineData(eLanguage.zhCN)]
    [InlineData(eLanguage.zhHantCN)]
    [InlineData(eLanguage.English)]
    public void A_three_digit_level_fits_beside_the_heros_name(eLanguage language)
    {
        ConfigPool.Instance.UpdateConfig(
            new TextConfig
            {
                id = FightWindow.LevelPrefix,
                text = "等级",
                zhHantCN = "等級",
                English = "Lv.",
            }
        );
        Debuger.language = language;
        Hero.cachePlayerData = new PlayerData { Level = 160 };
        _ = Fight;
        var name = Fight.Node.Child("Top/TitleUp/Name");
        var level = name.Get<Label>("Name_Hp");

        Assert.EndsWith("160", level.Text, StringComparison.Ordinal);
        // A long level can fail in two ways, by outgrowing its own box or by reaching into the
        // name beside it, so both are checked.
        Assert.False(level.Overflows, $"{level.Text} runs out of its box");
        Assert.False(level.Node.WorldRect.Overlaps(name.Get<Label>("Name_Number").Node.WorldRect), "the level runs into the name");
    }
}
