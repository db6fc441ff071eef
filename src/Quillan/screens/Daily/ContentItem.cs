/*
 * Binds and fills one daily dungeon row. OnInit finds the nodes and wires the buttons, so it has
 * to run before the other methods touch them; ShowContent then writes the map's data and the day's
 * counts from HomeManager. A difficulty choice, a language change and a purchase go back through
 * ShowContent with the stored arguments. The difficulty list's state is spread over show, number,
 * the backdrop and the Active flags of the options and chosen labels, which have to change
 * together.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One daily dungeon: its three difficulties, the chosen one's name, levels, drops and opening day, the challenges left
/// today, the button that buys one more and the one that enters. A reused row: every fill sets every part it shows.
/// </summary>
public sealed partial class ContentItem : WindowItem
{
    public const int DropSlots = 5;
    /// <summary>
    /// The daily allowance of a weekday row, to which ShowContent adds the purchases; an activity
    /// row takes its count from HomeManager instead.
    /// </summary>
    public const int FreeChallenges = 3;

    const int LevelCaption = 251;
    const int LeftCaption = 252;
    const int DangerCaption = 253;
    const int DropsCaption = 254;
    const int EnterCaption = 255;
    const int OpenCaption = 896;
    const int EveryDayText = 904;
    const int FirstDifficultyText = 248;

    // The slots are drawn at three quarters of a bag slot; a settings picture is larger than an icon, so it shrinks further.
    const float IconScale = 0.75f;
    const float SettingsIconScale = 0.45f;
    const int CommonIconType1 = 10;
    const int CommonIconType2 = 11;
    const int SettingsIconType = 31;

    /// <summary>
    /// These three lists run in parallel: index 0 to 4 is the same drop slot's root, quality frame
    /// and icon.
    /// </summary>
    readonly List<Node> listProps = [];
    readonly List<Image> listQuality = [];
    readonly List<Image> listIcon = [];
    /// <summary>
    /// Runs in parallel with chosenLabels: index k - 1 holds option k here, the button in the list,
    /// and there the label shown once that option is chosen.
    /// </summary>
    readonly List<Node> listDifficulty = [];
    readonly List<Node> chosenLabels = [];
    Label SuggestLv = null!;
    Label DifficultyLv = null!;
    Label Residue = null!;
    Label MapName = null!;
    Label LimitTimeDes = null!;
    Label LimitTime = null!;
    Label Text01 = null!;
    Label Text03 = null!;
    Label Text05 = null!;
    Label Text06 = null!;
    Label Fight = null!;
    Node mask = null!;
    Node arrow = null!;
    Node arrowIcon = null!;
    Node UnUse = null!;
    Button Get = null!;
    Button Challenge = null!;
    int _residue = FreeChallenges;

    /// <summary>The window that made the row.</summary>
    public DailyWindow? Window { get; set; }

    /// <summary>The dungeon's maps, index 0 to 2 the three difficulties.</summary>
    public List<MapConfig>? mapConfigs { get; private set; }

    /// <summary>The chosen difficulty, an index into <see cref="mapConfigs"/>.</summary>
    public int number { get; private set; }

    public bool isDailyAct { get; private set; }

    /// <summary>
    /// Together with Index it keys an activity's counts, price and dates in HomeManager; a weekday
    /// row stores both but looks its counts up by map type.
    /// </summary>
    public int ActId { get; private set; }

    public int Index { get; private set; }

    /// <summary>Whether the difficulty list is open.</summary>
    public bool show { get; private set; }

    /// <summary>Challenges (or enters) left today as shown.</summary>
    public int Left => _residue;

    /// <summary>The map the enter button starts.</summary>
    public MapConfig? ChosenMap => mapConfigs is { } maps && number < maps.Count ? maps[number] : null;

    /// <summary>
    /// The button's own node holds this state; ShowContent sets it from the purchases left, and a
    /// purchase attempt that finds none left clears it.
    /// </summary>
    public bool BuyShown => Get.Node.Active;

    public override void OnInit()
    {
        MapName = Node.Get<Label>("TitleText");
        DifficultyLv = Node.Get<Label>("Text02");
        SuggestLv = Node.Get<Label>("Text07");
        Residue = Node.Get<Label>("Text04");
        LimitTimeDes = Node.Get<Label>("Text08");
        LimitTime = Node.Get<Label>("Text09");
        Text01 = Node.Get<Label>("Text01");
        Text03 = Node.Get<Label>("Text03");
        Text05 = Node.Get<Label>("Text05");
        Text06 = Node.Get<Label>("Text05/Text06");
        Challenge = Node.Get<Button>("Button");
        Fight = Node.Get<Label>("Button/fight");
        Get = Node.Get<Button>("Buy");
        arrow = Node.Child("Arrow");
        arrowIcon = Node.Child("Arrow/Icon");
        mask = Node.Child("mask");
        UnUse = Node.Child("UnUse");
        for (var k = 1; k <= DailyDungeons.Difficulties; k++)
        {
            var option = Node.Child("Difficulty" + k);
            // A for loop's variable is shared by the lambdas made in it, so without this copy each
            // option would pass the value k had after the loop ended.
            var choice = k;
            option.Get<Button>().OnClick.Set(() => ChooseDifficulty(choice));
            listDifficulty.Add(option);
            // The chosen label's node repeats the digit: option 2 is Difficulty2 and its label
            // Difficulty22.
            chosenLabels.Add(Node.Child($"Difficulty{k}{k}"));
        }
        for (var n = 1; n <= DropSlots; n++)
        {
            var slot = Node.Child("Prop0" + n);
            listProps.Add(slot);
            listQuality.Add(slot.Get<Image>("Quality"));
            listIcon.Add(slot.Get<Image>("Icon"));
            slot.Active = false;
        }
        // Stays hidden until ShowContent has a map to enter.
        Challenge.Node.Active = false;
        arrow.Get<Button>().OnClick.Set(ToggleList);
        mask.Get<Button>().OnClick.Set(CloseList);
        Get.OnClick.Set(OnBuy);
        Challenge.OnClick.Set(OnEnter);
        // Comes last because it walks both difficulty lists and uses the arrow, the backdrop and
        // both buttons bound above.
        ResetDifficultyLv();
    }

    public override void ChangeLanguage()
    {
        Localization.SetUIText(Text01, LevelCaption);
        Localization.SetUIText(Text03, LeftCaption);
        Localization.SetUIText(Text05, DropsCaption);
        Localization.SetUIText(Text06, DangerCaption);
        Localization.SetUIText(Fight, EnterCaption);
        Localization.SetUIText(LimitTimeDes, OpenCaption);
        for (var k = 0; k < DailyDungeons.Difficulties; k++)
        {
            // The three names have consecutive text ids: 248, 249 and 250 for k = 0, 1 and 2.
            Localization.SetUIText(listDifficulty[k].Get<Label>("Text"), FirstDifficultyText + k);
            Localization.SetUIText(chosenLabels[k].Get<Label>("Text"), FirstDifficultyText + k);
        }
        // The map name and opening day are localized inside ShowContent, so a filled row is shown
        // again; before the first fill there is nothing to redo.
        if (mapConfigs is not null)
            ShowContent(mapConfigs, isDailyAct, ActId, Index);
    }

    /// <summary>Back to the first difficulty with the list closed and no chosen label: option 1 shows alone.</summary>
    public void ResetDifficultyLv()
    {
        // Only the list is reset here. The texts and drops still belong to the earlier choice
        // until ShowContent runs again.
        number = 0;
        show = false;
        CloseArrow();
        foreach (var label in chosenLabels)
            label.Active = false;
        for (var k = 0; k < listDifficulty.Count; k++)
            listDifficulty[k].Active = k == 0;
        mask.Active = false;
    }

    void ToggleList()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        show = !show;
        mask.Active = show;
        // Open, the options all show. Closed, option 1 shows only while no label is chosen; after
        // choosing 2, closing hides the options and leaves label 2 standing for the choice.
        foreach (var option in listDifficulty)
            option.Active = show || (option == listDifficulty[0] && !AnyChosen());
        // Open, the arrow is turned over about its horizontal axis; the row's own buttons wait under the backdrop.
        arrowIcon.Scale = show ? new Vector2(1, -1) : Vector2.One;
        Get.Interactable = !show;
        Challenge.Interactable = !show;
    }

    /// <summary>
    /// Restores the arrow and the row's buttons only; the callers set show and the backdrop
    /// themselves.
    /// </summary>
    void CloseArrow()
    {
        arrowIcon.Scale = Vector2.One;
        Get.Interactable = true;
        Challenge.Interactable = true;
    }

    /// <summary>
    /// Read from the labels because number cannot tell: it is 0 both after a reset and after option
    /// 1 was chosen.
    /// </summary>
    bool AnyChosen() => chosenLabels.Exists(label => label.Active);

    void CloseList()
    {
        // Without this test a click on the backdrop with the list already closed would toggle it
        // open.
        if (!show)
            return;
        ToggleList();
    }

    /// <summary>Option k (1 to 3); a difficulty the dungeon lacks is ignored.</summary>
    public void ChooseDifficulty(int k)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        // With two maps, option 3 returns here and leaves the list and the earlier choice as they
        // were.
        if (mapConfigs is not { } maps || k < 1 || k > maps.Count)
            return;
        // Options count from 1 and maps from 0, so option 2 picks maps[1]. It is set before
        // ShowContent, which reads the map through ChosenMap.
        number = k - 1;
        for (var i = 0; i < chosenLabels.Count; i++)
            chosenLabels[i].Active = i == number;
        foreach (var option in listDifficulty)
            option.Active = false;
        mask.Active = false;
        CloseArrow();
        show = false;
        ShowContent(maps, isDailyAct, ActId, Index);
    }

    /// <summary>Shows one dungeon as a weekday row, or as entry <paramref name="index"/> of activity <paramref name="actId"/>.</summary>
    public void ShowContent(List<MapConfig>? config, bool isAct, int actId, int index)
    {
        // Hidden first and shown again only as the last step, so a null or empty config leaves the
        // row without an enter button.
        Challenge.Node.Active = false;
        isDailyAct = isAct;
        ActId = actId;
        Index = index;
        var home = HomeManager.Instance;
        _residue = isAct ? home.GetDailyActLeftEnter(actId, index) : FreeChallenges;
        mapConfigs = config;
        if (config is not { Count: > 0 })
            return;
        var type = config[0].MapType;
        LimitTime.Text = OpeningDay(type, actId, index);
        UnUse.Active = false;
        // number carries over from the previous fill, so it must lie below config.Count;
        // ResetDifficultyLv brings it back to 0.
        var map = ChosenMap!;
        // The names run crosswise to the contents: SuggestLv shows the map's difficulty, and
        // DifficultyLv shows SuggestLevel, the level OnEnter asks for.
        SuggestLv.Text = Number(map.difficulty);
        DifficultyLv.Text = Number(map.SuggestLevel);
        if (isAct)
        {
            _residue = home.GetDailyActLeftEnter(actId, index);
            Get.Node.Active = home.GetDailyActLeftBuyTime(actId, index) > 0;
        }
        else
        {
            var bought = home.GetDailyBuy(type);
            // Purchases add to the free challenges and runs subtract: 1 bought and 2 played gives
            // 1 + 3 - 2 = 2 left.
            _residue = bought + FreeChallenges - home.GetDailyChallenge(type);
            Get.Node.Active = bought < HomeManager.DailyBuySlots;
        }
        Residue.Text = Number(_residue);
        Localization.SetFont(MapName);
        MapName.Text = Localization.GetText(map.nameID);
        ShowDrops(map);
        Challenge.Node.Active = true;
    }

    /// <summary>
    /// The invariant culture keeps the number's format the same whatever the machine's regional
    /// settings.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The opening day of a dungeon by its first map's type; an activity's own dates for types 14 and 20.</summary>
    public static string OpeningDay(int type, int actId, int index) =>
        type switch
        {
            1 or 101 => Localization.GetUIText(897),
            2 or 102 => Localization.GetUIText(898),
            3 or 103 => Localization.GetUIText(899),
            4 or 104 => Localization.GetUIText(900),
            5 or 105 => Localization.GetUIText(901),
            6 or 106 or 116 or 126 or 136 or 146 => Localization.GetUIText(902),
            0 or 100 or 110 or 120 or 130 or 140 => Localization.GetUIText(903),
            14 or 20 => HomeManager.Instance.GetDailyActTime(actId, index),
            _ => Localization.GetUIText(EveryDayText),
        };

    void ShowDrops(MapConfig map)
    {
        var slot = 0;
        foreach (var pair in map.dropIcon ?? [])
        {
            // Pairs past the fifth filled slot, and null or short ones, are passed over without
            // using up a slot.
            if (slot >= DropSlots || pair is not { Length: >= 2 })
                continue;
            // The pair's first number is the kind, which selects the table, and the second is the
            // row's id in it.
            Config? row = pair[0] switch
            {
                BagManager.KindItem => ConfigPool.Instance.GetConfig<ItemConfig>(pair[1]),
                BagManager.KindEquipment => ConfigPool.Instance.GetConfig<EquipmentConfig>(pair[1]),
                _ => null,
            };
            if (row is null)
                continue;
            // The slot advances only for a row that was found, so filled slots have no gaps: of
            // five pairs with one unknown, slots 0 to 3 fill and 4 is hidden below.
            SetPropItem(slot++, row);
        }
        // A reused row may still show drops from its previous dungeon, so the slots left over are
        // switched off.
        for (; slot < DropSlots; slot++)
            listProps[slot].Active = false;
    }

    /// <summary>Fills drop slot <paramref name="index"/> with an equipment or item row.</summary>
    public void SetPropItem(int index, Config itemBase)
    {
        listProps[index].Active = true;
        var icon = listIcon[index];
        var quality = listQuality[index];
        var scale = IconScale;
        switch (itemBase)
        {
            case EquipmentConfig piece:
                icon.Sprite = UiSprites.Get(UiSprites.Equipment, piece.Icon);
                quality.Sprite = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(piece.Quality));
                break;
            case ItemConfig item:
                // The type decides only which sprite group holds the icon; an artifact's picture
                // lies with the equipment, yet its quality frame comes from the prop group like
                // any other item's.
                var group = item.Type switch
                {
                    CommonIconType1 or CommonIconType2 => UiSprites.Common,
                    SettingsIconType => "Settings",
                    BagItem.ArtifactType => UiSprites.Equipment,
                    _ => UiSprites.Prop,
                };
                icon.Sprite = UiSprites.Get(group, item.Icon);
                if (item.Type == SettingsIconType)
                    scale = SettingsIconScale;
                quality.Sprite = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(item.Quality));
                break;
        }
        // The size is taken from the sprite, so this follows the assignment above; the scale then
        // shrinks that native size, and is written on each fill because the slot may have held a
        // settings picture before.
        icon.SetNativeSize();
        icon.Node.Scale = new Vector2(scale, scale);
    }
}
