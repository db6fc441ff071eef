using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The summary of a run the player leaves: the gold, the experience and the notable finds, or on the world boss the fight's
/// time and the honour it earned. Its one button closes it and runs the leaving action the opener stored.
/// </summary>
public sealed class SettlementWindow : Window, ISettlementScreen
{
    public const int SlotCount = 20;
    public const int TitleText = 513;
    public const int ExpLabel = 514;
    public const int GoldLabel = 515;
    public const int ButtonText = 516;
    public const int FindsText = 517;
    public const int TimeLabel = 1048;
    public const int HonourLabel = 1049;
    public const int HonourItem = 6;
    const float SlotScale = 0.8f;
    const int NotableQuality = 3;
    const int ExploreItemType = 8;
    const float SettingsIconScale = 0.6f;

    readonly BagItem[] slots = new BagItem[SlotCount];
    Label title = null!;
    Label finds = null!;
    Label expLabel = null!;
    Label expValue = null!;
    Label goldLabel = null!;
    Label goldValue = null!;
    Label buttonText = null!;

    public Action? SureCallback { get; set; }

    public override void OnInit()
    {
        title = Node.Get<Label>("TitleText");
        finds = Node.Get<Label>("Titletext");
        expLabel = Node.Get<Label>("ExpText01");
        expValue = Node.Get<Label>("ExpText02");
        goldLabel = Node.Get<Label>("MoneyText01");
        goldValue = Node.Get<Label>("MoneyText02");
        buttonText = Node.Get<Label>("Button/Text1");
        UiClick.Set(Node.Child("Button"), OnSure);
        var content = Node.Child("Scroll View/Viewport/Content");
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = content.Child(i.ToString(CultureInfo.InvariantCulture)).Child("Item").Get<BagItem>();
            slot.Init();
            slot.Show(false);
            slots[i] = slot;
        }
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetFont(expValue);
        Localization.SetFont(goldValue);
        Localization.SetUIText(title, TitleText);
        Localization.SetUIText(finds, FindsText);
        Localization.SetUIText(expLabel, ExpLabel);
        Localization.SetUIText(goldLabel, GoldLabel);
        Localization.SetUIText(buttonText, ButtonText);
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        var run = MapManager.Instance;
        if (run.GetMapConfig() is { } map && TowerMaps.InWorldBossBand(map.id))
        {
            ShowWorldBoss();
            return;
        }
        goldValue.Text = run.SettlementGold.ToString(CultureInfo.InvariantCulture);
        expValue.Text = run.SettlementExp.ToString(CultureInfo.InvariantCulture);
        Fill(InitAllItems());
    }

    void ShowWorldBoss()
    {
        Localization.SetUIText(expLabel, TimeLabel);
        Localization.SetUIText(goldLabel, HonourLabel);
        // A boss left standing is no kill: the summary promises no glory for it.
        var beaten = !MapManager.Instance.BossStands();
        var seconds = beaten ? FightingManager.Instance.FightTime : 0;
        var honour = beaten ? Honour(seconds, HomeManager.Instance.towerData.HonorNum) : 0;
        expValue.Text = seconds.ToString(CultureInfo.InvariantCulture);
        goldValue.Text = honour.ToString(CultureInfo.InvariantCulture);
        var shown = new List<ItemBase>();
        if (honour > 0 && ItemManager.Instance.CreateItem(HonourItem, honour) is { } item)
            shown.Add(item);
        Fill(shown);
    }

    /// <summary>
    /// The honour of a world-boss fight of <paramref name="seconds"/>: double within 5 s, then 1.5, 1.25 and the base up to a
    /// minute; after that a tenth less for every further six seconds, never below a tenth nor above nine tenths.
    /// </summary>
    public static int Honour(float seconds, int baseHonour) =>
        seconds switch
        {
            > 0 and <= 5 => 2 * baseHonour,
            > 5 and <= 10 => (int)(1.5f * baseHonour),
            > 10 and <= 30 => (int)(1.25f * baseHonour),
            > 30 and <= 60 => baseHonour,
            _ => (int)(Math.Clamp(1f - (seconds - 60f) / 60f, 0.1f, 0.9f) * baseHonour),
        };

    /// <summary>The run's notable finds: orange and red items and map pieces and relics first, then orange and red equipment.</summary>
    public List<ItemBase> InitAllItems()
    {
        var run = MapManager.Instance;
        var shown = new List<ItemBase>();
        foreach (var (row, count) in run.listSettlementItem)
        {
            if (ItemManager.Instance.CreateItem(row, count) is { } item && IsNotable(item.configData))
                shown.Add(item);
        }
        foreach (var id in run.listSettlementEquip)
        {
            if (EquipmentManager.Instance.GetEquitment(id) is { } piece && piece.equipmentConfig.Quality > NotableQuality)
                shown.Add(piece);
        }
        return shown;
    }

    static bool IsNotable(ItemConfig row) => row.Quality > NotableQuality || row.Type is 26 or 32;

    void Fill(List<ItemBase> shown)
    {
        for (var i = 0; i < SlotCount; i++)
        {
            // An empty cell takes no room in the grid, so a short row of finds sits centred and only a long list scrolls.
            slots[i].Node.Parent!.Active = i < shown.Count;
            if (i < shown.Count)
                SetPropItem(slots[i], shown[i]);
            else
                slots[i].Show(false);
        }
    }

    /// <summary>Shows one find in a slot: its icon and quality frame, its count and the level it asks for.</summary>
    public static void SetPropItem(BagItem item, ItemBase itemBase)
    {
        item.Show(true);
        item.BagLock = false;
        item.New = item.Lock = item.Select = item.UnUse = false;
        item.Choose = false;
        item.Node.Scale = new Vector2(SlotScale, SlotScale);
        item.Strengthen = "";
        var level = GameApp.player?.Level ?? 0;
        var icon = item.offset.Child("Icon");
        switch (itemBase)
        {
            case ItemProp prop:
                var row = prop.configData;
                item.Count = row.Type == ExploreItemType ? "" : prop.count.ToString(CultureInfo.InvariantCulture);
                item.Star = BagManager.Star(row, level);
                var look = RewardLook.Of(row, SettingsIconScale);
                item.Icon = look.Icon;
                icon.Scale = Vector2.One * look.IconScale;
                item.Quality = look.Quality;
                item.SetConfigData(row);
                break;
            case Equipment piece:
                var config = piece.equipmentConfig;
                item.SetValue(0);
                item.Count = "";
                item.Star = BagManager.lv(config, level);
                item.Icon = UiSprites.Get(UiSprites.Equipment, config.Icon);
                icon.Scale = Vector2.One;
                item.Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(config.Quality));
                item.SetConfigData(config);
                break;
        }
        item.SetItemBase(itemBase);
    }

    void OnSure()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Close(false);
        var leave = SureCallback;
        SureCallback = null;
        leave?.Invoke();
    }
}
