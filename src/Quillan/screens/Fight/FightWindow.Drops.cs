using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightWindow
{
    public const string BannerExit = "GetRight";
    public const float PollSeconds = 0.05f;
    public static readonly Vector2 BannerStart = new(-470, 377);
    const int ExploreItemType = 8;
    const int MapItemType = 7;
    const int WeaponType = 1;
    const int AntiqueQuality = 4;
    const float SettingsIconScale = 0.65f;
    const string AttackKey = "Atk";
    const string SpeedKey = "AtkSpeed";
    const string LowerAttack = "LowerLimitAtk";
    const string UpperAttack = "UpperLimitAtk";
    const string EquipmentGroup = "Equipment";
    const string Unmet = " <color=#ff0000>";
    const string UnmetEnd = "</color>";

    Node dropItemNode = null!;
    Animator? dropitemGet;
    Label Name = null!;
    Label FightText = null!;
    Node FightPower = null!;
    Image Quality = null!;
    Image Icon = null!;
    Label Star = null!;
    Label count = null!;
    Label[] InfoText = null!;
    FightAntiquePage antique = null!;
    float intenval;
    bool waitActiveFlase;

    // Each drop's banner folds the task panel a moment after it comes up; the routines are kept, so a drop makes none.
    RoutinePool<DelaySteps> closeTasks = null!;

    void BindBanner()
    {
        dropItemNode = Node.Child("Top/Get");
        dropitemGet = dropItemNode.Find<Animator>();
        dropItemNode.Active = false;
        FightText = Node.Get<Label>("Top/Get/FightText");
        FightPower = Node.Child("Top/Get/FightPower");
        Name = Node.Get<Label>("Top/Get/Name");
        Quality = Node.Get<Image>("Top/Get/PropItem/Quality");
        Icon = Node.Get<Image>("Top/Get/PropItem/Icon");
        Star = Node.Get<Label>("Top/Get/PropItem/Star");
        count = Node.Get<Label>("Top/Get/PropItem/count");
        InfoText = [Node.Get<Label>("Top/Get/Info01"), Node.Get<Label>("Top/Get/Info02"), Node.Get<Label>("Top/Get/Info03")];
        InfoText[2].Node.Active = false;
        antique = Node.Get<FightAntiquePage>("Fight/Antique");
        antique.Node.Active = false;
        closeTasks = new(this, () => new DelaySteps(PollSeconds, CloseTaskForBanner));
        closeTasks.Ready(1);
    }

    /// <summary>The banner is on show, from its entry to the end of its exit.</summary>
    public bool BannerShown => dropItemNode.Active;

    public bool BannerLeaving => waitActiveFlase;

    /// <summary>
    /// A drop was picked up. An explore item opens the found-item pop-up instead of the banner, and may teach the skill of its
    /// name; equipment and every other item stack take the banner, which starts again from its entry for each drop.
    /// </summary>
    public void OnDropItem(ItemBase? item)
    {
        if (item is ItemProp stack)
        {
            if (stack.configData.Type == ExploreItemType)
            {
                antique.Open(stack);
                if (SkillOfItem(stack.configData) is { } skill)
                    Announce(skill);
            }
            WriteCandleCount();
            if (stack.configData.Type == ExploreItemType)
                return;
        }
        else if (item is not Equipment)
            return;
        dropItemNode.Active = false;
        ShowDropItem(item);
        dropItemNode.WorldPosition = Node.WorldPosition + BannerStart;
        dropItemNode.Active = true;
        waitActiveFlase = false;
        DelayCloseTask();
    }

    static SkillConfig? SkillOfItem(ItemConfig row)
    {
        foreach (var skill in ConfigPool.Instance.GetListConfig<SkillConfig>())
        {
            if (skill.id <= HighestSkillRow && skill.nameID == row.nameID)
                return skill;
        }
        return null;
    }

    /// <summary>Fills the banner with a drop: a piece with its level, score and first attributes, a stack with its count.</summary>
    public void ShowDropItem(ItemBase item)
    {
        count.Text = "";
        if (item is Equipment piece)
            ShowDropEquipment(piece);
        else if (item is ItemProp stack)
            ShowDropStack(stack);
        Icon.SetNativeSize();
    }

    void ShowDropEquipment(Equipment piece)
    {
        var row = piece.equipmentConfig;
        Name.Text = Localization.GetText(row.nameID);
        Icon.Sprite = UiSprites.Get(EquipmentGroup, row.Icon);
        Icon.Node.Scale = Vector2.One;
        Quality.Sprite = UiSprites.Get(EquipmentGroup, ItemRule.GetQualityImageName(row.Quality));
        Star.Text = lv(row);
        FightPower.Active = true;
        FightText.Text = Number(EquipmentManager.Instance.EquipmentScore(piece));
        ShowAttributeLines(true);
        var lines = AttributeLines(piece);
        for (var i = 0; i < InfoText.Length; i++)
            InfoText[i].Text = i < lines.Count ? lines[i] : "";
        if (row.Quality >= AntiqueQuality)
            antique.Open(piece);
    }

    /// <summary>
    /// The banner's two attribute lines: a weapon's attack range and speed; any other piece its first two base attributes, a
    /// zero value leaving its line empty. Lines the piece lacks are empty, never an earlier drop's.
    /// </summary>
    public static List<string> AttributeLines(Equipment piece)
    {
        var row = piece.equipmentConfig;
        var attributes = piece.baseAttribute;
        if (row.Type == WeaponType)
        {
            var low = attributes.GetValueOrDefault(LowerAttack);
            var high = attributes.GetValueOrDefault(UpperAttack);
            return
            [
                ItemRule.GetAttributeName(AttackKey) + Number(low) + "-" + Number(high),
                ItemRule.GetAttributeName(SpeedKey) + Localization.GetText(row.SpeedName),
            ];
        }
        var lines = new List<string>();
        foreach (var (key, value) in attributes)
        {
            if (lines.Count == 2)
                break;
            lines.Add(value == 0 ? "" : ItemRule.GetAttributeName(key) + Number(value));
        }
        return lines;
    }

    void ShowDropStack(ItemProp stack)
    {
        var row = stack.configData;
        // Gold and diamonds keep their icons in the common group, like every window that shows a reward.
        var look = RewardLook.Of(row, SettingsIconScale);
        Name.Text = look.Name;
        look.Paint(Icon, Quality);
        FightText.Text = "";
        Star.Text = row.Type == MapItemType ? Stars(row) : "";
        count.Text = Number(stack.count);
        FightPower.Active = false;
        ShowAttributeLines(false);
    }

    void ShowAttributeLines(bool show)
    {
        InfoText[0].Node.Active = show;
        InfoText[1].Node.Active = show;
    }

    /// <summary>The piece's level, in red when the hero has not reached it.</summary>
    public static string lv(EquipmentConfig row)
    {
        var level = Localization.GetText(LevelPrefix) + Number(row.Level);
        return GameApp.player is { } hero && hero.Level < row.Level ? Unmet + level + UnmetEnd : level;
    }

    /// <summary>A map item's difficulty, in red when the hero's level is outside the item's range.</summary>
    public static string Stars(ItemConfig row)
    {
        var difficulty = ConfigPool.Instance.GetConfig<MapConfig>(row.MapID)?.difficulty ?? 0;
        var text = Localization.GetText(LevelPrefix) + Number(difficulty);
        var level = GameApp.player?.Level ?? 0;
        return level >= row.UseLevel && level <= row.Target ? text : Unmet + text + UnmetEnd;
    }

    /// <summary>Starts the drop's own routine that folds the task panel away 0.05 s after its banner comes up.</summary>
    Routine DelayCloseTask() => closeTasks.Start(closeTasks.Take());

    // The banner folds the task panel away while it is up, unless a story plays or the panel is folded already.
    void CloseTaskForBanner()
    {
        if (!StoryActive() && TaskUnfolded && TaskGO.ActiveInHierarchy)
        {
            taskIsPlaying = true;
            taskanimator?.Play(TaskClose);
        }
    }

    static bool StoryActive() => WindowManager.Instance.GetWindow(WindowID.StoryWindow) is { Active: true };

    /// <summary>The banner leaves after its entry, but waits while the player makes room in the bag for the pick-up or a dialog is up.</summary>
    public override void OnUpdate()
    {
        if (dropitemGet is null)
            return;
        intenval += Time.Delta;
        taskaniCount += Time.Delta;
        PollTask();
        if (!dropItemNode.ActiveInHierarchy || intenval < PollSeconds)
            return;
        intenval = 0;
        if (dropitemGet.NormalizedTime <= 1)
            return;
        if (waitActiveFlase)
        {
            dropItemNode.Active = false;
            waitActiveFlase = false;
            if (!StoryActive() && lastState == 1 && !TaskUnfolded)
            {
                taskIsPlaying = true;
                taskanimator?.Play(TaskOpen);
            }
        }
        else if (!WaitingForRoom())
            DropItemPlayEnd();
    }

    // The make-room dialog is open, or the bag screen it leads to holds the pick-up that waits for room; a bag the player opened
    // for other reasons lets the banner go.
    static bool WaitingForRoom() =>
        WindowManager.Instance.GetWindow<BagWindow>(WindowID.BagWindow) is { Active: true, AddItem: not null }
        || WindowManager.Instance.GetWindow(WindowID.SetWindow) is { Active: true };

    /// <summary>The pick-up that waited for room was admitted: the banner leaves at once.</summary>
    public void DropItemPlayEnd()
    {
        dropitemGet?.Play(BannerExit);
        waitActiveFlase = true;
    }
}
