/*
 * Drives the settings window through simulated taps and checks both what it shows and what it
 * changes elsewhere: preferences, audio players, language, tasks and other windows. The base class
 * prepares tables, hero and language, and tests begin by opening the window through OpenSettings,
 * which also dismisses the guide step. Taps take full paths from the UI root, while node lookups
 * are relative to the window. Several tests close and reopen the window, to see that state is read
 * afresh and that a closed window no longer follows events.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tests.Screens.Settings;

public sealed class SettingsWindowTests : SettingsTest
{
    const string Music = Root + "01/Top/Music/";
    const string Sound = Root + "01/Top/Sound/";

    // A tap on a slider's track at a share of its length, from its left end.
    void TapSlider(string row, float share)
    {
        // The row constants carry the Root prefix that Host.Tap needs, but Child looks below the
        // window's own node, so the prefix is cut off first.
        var rect = Settings.Node.Child(row[Root.Length..] + "Slider/Track").WorldRect;
        Host.TapAt(new Vector2(rect.X + rect.Width * share, rect.Center.Y));
        Host.Step();
    }

    [Fact]
    public void Every_tab_opens_by_a_tap_and_each_opening_starts_on_the_settings_tab()
    {
        OpenSettings();
        // Tab indexes start at 0 and their page nodes at "01". The loop ends on tab 3, so the
        // later opening on the settings tab shows a reset rather than a leftover.
        for (var tab = 0; tab < 4; tab++)
        {
            TapTab(tab);
            Assert.Equal(tab, Settings.CurrentTab);
            Assert.True(Settings.Node.Child("0" + (tab + 1)).Active);
        }
        Host.Tap(Root + "Bottom/TitleDown/Title/Title_Exit");
        Host.Step();
        Assert.False(Settings.Active);
        OpenSettings();
        Assert.Equal(SettingsWindow.SettingsTab, Settings.CurrentTab);
    }

    [Fact]
    public void The_header_follows_a_nickname_given_at_registration_while_the_window_is_open()
    {
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount { UserAccount = "linche", UserName = "Lin Che" };
        OpenSettings();
        const string Name = "Top/Title/Name/Name_NameText";
        Assert.Equal("Lin Che", LabelAt(Name).Text);

        // The reply holds a command and a user id but no name, so "Rook" has to come from the
        // argument of the registration call.
        Server.Answer = _ => "cmdId=6001&userId=7";
        NetAPI.UserRegiste(null, "wickwright", "pass+/=1", "Rook");
        // The request finishes asynchronously; pumping until nothing is in flight and the account
        // has changed keeps the label check from running too early.
        Assert.True(Pump(() => NetManager.InFlight == 0 && PlayerManager.Instance.curPlayerAccount?.UserName == "Rook"));
        Host.Step();
        Assert.Equal("Rook", LabelAt(Name).Text);

        // Closed, the window stops listening; opened again, it shows the name as it stands.
        Host.Tap(Root + "Bottom/TitleDown/Title/Title_Exit");
        Host.Step();
        PlayerManager.Instance.curPlayerAccount!.UserName = "Wren";
        // Posting the event by hand gives a listener left over from the closed window its chance
        // to write "Wren", which the next line would catch.
        EventDispatcher.PostEvent(FightingEvents.OnPlayerPropertyChange, null);
        Assert.Equal("Rook", LabelAt(Name).Text);
        OpenSettings();
        Assert.Equal("Wren", LabelAt(Name).Text);
    }

    [Theory]
    [InlineData("BagPage", WindowID.BagWindow)]
    [InlineData("SkillPage", WindowID.SkillWindow)]
    public void The_bottom_bar_swaps_the_settings_for_the_bag_or_the_skills(string button, WindowID next)
    {
        OpenSettings();
        Host.Tap(Root + "Bottom/TitleDown/" + button);
        Host.Step();
        // A swap needs both halves: the settings closed and the other window open.
        Assert.False(Settings.Active);
        Assert.True(Windows.GetWindow(next) is { Active: true });
    }

    [Fact]
    public void Volumes_snap_to_tenths_and_reach_the_music_and_effect_players()
    {
        OpenSettings();
        Assert.Equal("10", LabelAt("01/Top/Music/Number").Text);

        // A share of 0.02 lies below the first rounding point at 0.05, so it snaps to 0.
        TapSlider(Music, 0.02f);
        Assert.Equal(0f, GlobalData.GetBgmVolume());
        Assert.Equal("0", LabelAt("01/Top/Music/Number").Text);
        Assert.Equal(0f, SoundManager.Instance.GetBgmPlayer().Volume);
        // At zero the minus button has nothing left to take, so the volume must not go negative.
        Host.Tap(Music + "min/Button");
        Assert.Equal(0f, GlobalData.GetBgmVolume());
        Host.Tap(Music + "max/Button");
        Host.Tap(Music + "max/Button");
        // Two presses of one tenth each lead from 0 to 0.2. The comparison allows three decimals
        // because tenths are inexact as floats.
        Assert.Equal(0.2f, GlobalData.GetBgmVolume(), 3);
        Assert.Equal("2", LabelAt("01/Top/Music/Number").Text);

        TapSlider(Sound, 0.62f);
        Assert.Equal(0.6f, GlobalData.GetSeVolume(), 3);
        Assert.Equal(0.6f, SoundManager.Instance.GetSePlayer().Volume, 3);
        Assert.Equal("6", LabelAt("01/Top/Sound/Number").Text);
        Host.Tap(Sound + "max/Button");
        Host.Tap(Sound + "max/Button");
        Host.Tap(Sound + "max/Button");
        Host.Tap(Sound + "max/Button");
        // From 0.6 four presses reach 1.0, so this fifth one tests the upper limit. The checks
        // that follow allow no tolerance: the volume must be exactly 1.
        Host.Tap(Sound + "max/Button");
        Assert.Equal(1f, GlobalData.GetSeVolume());
        Assert.Equal(1f, Settings.Node.Get<Slider>("01/Top/Sound/Slider").Value);
    }

    [Fact]
    public void The_move_mode_is_one_choice_of_two_stored_under_its_preference()
    {
        OpenSettings();
        var walk = Settings.Node.Get<Toggle>("01/Top/VirtualKey/VirtualKey1");
        var pad = Settings.Node.Get<Toggle>("01/Top/VirtualKey/VirtualKey2");
        Assert.True(walk.IsOn);
        Host.Tap(Root + "01/Top/VirtualKey/VirtualKey2");
        // The pad is stored as 1 and walking as 0. The fallback of -1 matches neither, so a
        // preference that was not written fails the comparison.
        Assert.Equal((true, false, 1), (pad.IsOn, walk.IsOn, Prefs.GetInt("MoveType", -1)));
        Host.Tap(Root + "Bottom/TitleDown/Title/Title_Exit");
        Host.Step();
        // Reopening checks that the toggles come up matching the choice made before closing.
        OpenSettings();
        Assert.Equal((true, false), (pad.IsOn, walk.IsOn));
        Host.Tap(Root + "01/Top/VirtualKey/VirtualKey1");
        Assert.Equal((false, true, 0), (pad.IsOn, walk.IsOn, Prefs.GetInt("MoveType", -1)));
    }

    [Fact]
    public void The_header_follows_the_money_while_open_and_the_badge_names_the_vip_level()
    {
        OpenSettings();
        var hero = GameApp.player!;
        hero.ChangeGold(250, eChannelType.KillMonster);
        // No Host.Step comes between the change and this check, so the label has to be updated
        // within ChangeGold itself and not on a later frame.
        Assert.Equal(hero.Gold.ToString(System.Globalization.CultureInfo.InvariantCulture), LabelAt("Top/Title/Money/Amount").Text);
        Settings.Close();
        // The label can still be read after closing. Its text is kept so that the next change of
        // gold can be shown to leave it alone.
        var shown = LabelAt("Top/Title/Money/Amount").Text;
        hero.ChangeGold(250, eChannelType.KillMonster);
        Assert.Equal(shown, LabelAt("Top/Title/Money/Amount").Text);
        // The level is padded to two digits, and a missing level counts as 0.
        Assert.Equal(["ui_vip_text_v00", "ui_vip_text_v07", "ui_vip_text_v12"], new int?[] { null, 7, 12 }.Select(UiSprites.VipBadge));
    }

    [Fact]
    public void Back_and_reset_wait_for_the_second_story_task()
    {
        OpenSettings();
        // Actions 1 and 2 are back and reset, which wait for the task; 3 and 4 are available from
        // the start.
        Assert.False(Settings.IsActionEnabled(1));
        Assert.False(Settings.IsActionEnabled(2));
        Assert.True(Settings.IsActionEnabled(3));
        Assert.True(Settings.IsActionEnabled(4));
        Settings.Close();
        // The tasks are completed while the window is closed, so the buttons are judged on the
        // next opening.
        FinishOpeningTasks();
        OpenSettings();
        Assert.True(Settings.IsActionEnabled(1));
        Assert.True(Settings.IsActionEnabled(2));
        // With no reset made yet, the cooldown label must be empty rather than show a zero.
        Assert.Equal("", LabelAt("01/Exit02/cooltime").Text);
    }

    [Fact]
    public void Another_language_redraws_the_screens_still_open_and_restarts_at_the_login()
    {
        // This window is opened first and left open beneath the settings, so its title can later
        // prove that screens already on display are redrawn.
        var agreement = Windows.OpenWindow(WindowID.AgreementWindow)!;
        Host.Step();
        OpenSettings();
        Host.Tap(Root + "01/Top/Language/Button");
        var english = Settings.Node.Get<Toggle>("Language/1/003");
        Assert.True(english.IsOn);
        // The current language is on but cannot be tapped, so the player cannot switch it off and
        // leave nothing chosen.
        Assert.False(english.Interactable);
        Assert.Equal(UiText(SettingsWindow.ChooseLanguageText), LabelAt("Language/1/01").Text);
        Host.Tap(Root + "Language/1/001");
        Assert.False(english.IsOn);
        // Choosing a toggle is not enough; the language changes on this confirmation. It must then
        // be stored, close the settings and bring up the loading window.
        Host.Tap(Root + "Language/GreenButton/Button");
        Host.Step();

        Assert.Equal(eLanguage.zhCN, Debuger.language);
        Assert.Equal(1, GlobalData.GetLanguageState());
        Assert.False(Settings.Active);
        Assert.True(Windows.GetWindow(WindowID.LoadingWindow) is { Active: true });
        Assert.Equal("用户协议", agreement.Node.Get<Label>("Title_Text").Text);
    }

    [Fact]
    public void Confirming_the_same_language_stores_it_and_keeps_the_window_open()
    {
        OpenSettings();
        Host.Tap(Root + "01/Top/Language/Button");
        Host.Tap(Root + "Language/GreenButton/Button");
        // The value is written even though nothing changed, but no restart follows: the window
        // stays and just the language panel closes.
        Assert.Equal((int)eLanguage.English, GlobalData.GetLanguageState());
        Assert.True(Settings.Active);
        Assert.False(Settings.Node.Child("Language").Active);
    }

    [Fact]
    public void Before_the_second_main_task_a_tap_on_the_greyed_back_or_reset_button_names_the_task_that_opens_them()
    {
        // Inside a dungeon an unlocked back button opens the SetWindow dialog, so its absence
        // shows that the gate stopped the tap, and its presence at the end shows that the gate has
        // opened.
        PlayerManager.Instance.InMapScene = true;
        OpenSettings();
        foreach (var button in new[] { "01/Exit01", "01/Exit02" })
        {
            Assert.False(Settings.Node.Get<Button>(button).Interactable);
            // The button is not interactable, yet the tap must still be noticed, since the toast
            // is what tells the player how to unlock it.
            Host.Tap(Root + button);
            Host.Step();
            var toast = Windows.GetWindow<TipWindow>(WindowID.TipWindow);
            Assert.True(toast is { Active: true }, button);
            Assert.Equal("Opens once the main task “Sharpening” is done", toast!.Node.Get<Label>("Normal/Text").Text);
            Assert.False(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
            // Closing the toast makes the second button raise its own, instead of passing on the
            // one left from the first.
            Windows.CloseWindow(WindowID.TipWindow);
        }

        Settings.Close();
        FinishOpeningTasks();
        OpenSettings();
        Host.Tap(Root + "01/Exit01");
        Host.Step();
        Assert.False(Windows.GetWindow(WindowID.TipWindow) is { Active: true });
        Assert.True(Windows.GetWindow(WindowID.SetWindow) is { Active: true });
    }

    [Fact]
    public void Inside_a_dungeon_the_other_languages_cannot_be_chosen_the_cloud_save_is_off_and_back_asks_first()
    {
        // The tasks must be done first; otherwise the back button would answer with the toast and
        // the dialog would not open.
        FinishOpeningTasks();
        PlayerManager.Instance.InMapScene = true;
        OpenSettings();
        Host.Tap(Root + "01/Exit01");
        Host.Step();
        var dialog = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;
        Assert.Equal(UiText(SettingsWindow.LeaveDungeonText), dialog.Node.Get<Label>("Mission/Content01/Text").Text);
        // The red button declines, so the settings must still be there afterwards.
        Host.Tap("UIRoot/UIWin/SetWindow/Mission/Content01/RedButton/Button");
        Host.Step();
        Assert.True(Settings.Active);
        Host.Tap(Root + "01/Top/Language/Button");
        // Even the toggle of the current language is locked here, and the heading changes to say
        // that languages are switched in camp.
        Assert.All(new[] { "001", "002", "003" }, t => Assert.False(Settings.Node.Get<Toggle>("Language/1/" + t).Interactable));
        Assert.Equal(UiText(SettingsWindow.LanguageInCampText), LabelAt("Language/1/01").Text);
        // Action 4 is the cloud save, which is enabled outside a dungeon.
        Assert.False(Settings.IsActionEnabled(4));
        Assert.True(Settings.Node.Child("01/Exit01/Text3").Active);
    }

    [Fact]
    public void A_tapped_portrait_opens_its_monster_rated_and_a_tap_on_the_shade_closes_it()
    {
        OpenSettings();
        TapTab(SettingsWindow.BestiaryTab);
        var row = Settings.BestiaryRows[0];
        var cell = row.CellNodes[0];
        // The monster is taken from the cell before the tap, so the panel is compared with what
        // the portrait stood for, whichever monster the tables put first.
        var monster = row.MonsterOf(cell)!;
        Host.Tap(cell);
        Host.Step();
        var detail = Settings.MonsterDetail;
        Assert.True(detail.Active);
        Assert.Same(monster, detail.mMonsterConfig);
        Assert.Equal(Localization.GetText(monster.nameID), detail.Node.Get<Label>("Text").Text);
        var bounds = SettingsRules.RatingsOf(monster).Hp;
        Assert.Equal(UiText(SettingsRules.Rating(monster.Hp, bounds.Item1, bounds.Item2)), detail.Node.Get<Label>("2/Text01").Text);
        // This point lies on the shade beside the detail panel; a tap there has to close it.
        Host.TapAt(new Vector2(-340, 620));
        Host.Step();
        Assert.False(detail.Active);
    }

    [Fact]
    public void The_bestiary_lists_every_shipped_monster_up_to_999_once_in_its_group()
    {
        OpenSettings();
        TapTab(SettingsWindow.BestiaryTab);
        // Inactive rows and cells are skipped, so what is counted is what the player can see.
        var listed = Settings
            .BestiaryRows.Where(r => r.Node.Active)
            .SelectMany(r => r.CellNodes.Where(c => c.Active).Select(r.MonsterOf))
            .Select(m => m!.id)
            .ToList();
        // A group of 0 or less means the monster is not listed. Both id lists are sorted before
        // comparing, because the screen orders monsters by group.
        var expected = ConfigPool.Instance.GetListConfig<MonsterConfig>().Where(m => SettingsRules.BestiaryGroup(m) > 0).Select(m => m.id);
        Assert.Equal(expected.Order(), listed.Order());
        Assert.Equal(listed.Count, listed.Distinct().Count());
        var shownTitles = Settings.BestiaryTitles.Count(t => t.Node.Active);
        var rows = Settings.BestiaryRows.Count(r => r.Node.Active);
        // The scrolled grid must be exactly as tall as its visible titles and rows together; a
        // shorter one would cut off the end, a taller one would leave blank space.
        Assert.Equal(
            shownTitles * SettingsWindow.TitleHeight + rows * SettingsWindow.PortraitRowHeight,
            Settings.Node.Child("03/Grid").Size.Y
        );
    }

    [Fact]
    public void The_codex_shows_a_suit_title_with_its_level_and_a_tapped_piece_on_the_item_panel()
    {
        // The suit and its pieces go into the config pool before the window opens, so the codex
        // finds them when its tab is drawn.
        ConfigPool.Instance.UpdateConfig(
            new SuitConfig
            {
                id = 11,
                SuitName = 3200001,
                SuitLv = 30,
            }
        );
        // Seven pieces get ids 9100 to 9106; the eighth, 9200, is at level 1 and must be left out.
        var pieces = Enumerable.Range(0, 7).Select(i => Piece(9100 + i, suit: 11, level: 30)).ToList();
        pieces.Add(Piece(9200, suit: 11, level: 1));
        foreach (var piece in pieces)
            ConfigPool.Instance.UpdateConfig(piece);
        OpenSettings();
        TapTab(SettingsWindow.CodexTab);

        var title = Settings.CodexTitles.First(t => t.Node.Active);
        // The title is built from the suit name, text 74 and the level, here 30.
        Assert.Equal(Localization.GetText(3200001) + Localization.GetText(74) + "30", title.Text);
        var rows = Settings.CodexRows.Where(r => r.Node.Active).ToList();
        var shown = rows.SelectMany(r => r.CellNodes.Where(c => c.Active).Select(r.PieceOf)).ToList();
        Assert.Contains(shown, p => p!.id == 9106);
        Assert.DoesNotContain(shown, p => p!.id == 9200);
        var first = rows[0];
        var cell = first.CellNodes.First(c => first.PieceOf(c)?.id == 9100);
        Host.Tap(cell);
        Host.Step();
        Assert.True(Settings.PieceDetail.Active);
        Assert.True(Settings.PieceDetail.Node.Child("Info").Active);
        Assert.Contains(Localization.GetText(pieces[0].nameID), Settings.PieceDetail.Node.Get<Label>("Info/Name").Text);
        // Showing a piece in the panel must not put it in the hero's bag.
        Assert.DoesNotContain(EquipmentManager.Instance.BagEquipmentList, e => e.configID == 9100);
    }

    // A piece like the shipped helmet, under another id, suit and level.
    static EquipmentConfig Piece(int id, int suit, int level)
    {
        var table = System.IO.Path.Combine(RepositoryRoot, "content", "tables", "items", "EquipmentConfig.csv");
        // The comma in the prefix keeps longer ids such as 10031 from matching. The first cell is
        // the id and is replaced before parsing, while suit and level are overridden on the
        // finished object.
        var cells = System.IO.File.ReadLines(table).First(l => l.StartsWith("1003,", System.StringComparison.Ordinal)).Split(',');
        cells[0] = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return new EquipmentConfig(cells) { Suit = suit, Level = level };
    }
}
