using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class FreeMapBagPage
{
    public const int MapNameText = 190;
    public const int LevelsText = 191;
    public const int PreviewsText = 192;
    public const int UseText = 193;
    public const int CommonText = 189;
    public const int RareText = 626;
    public const int LegendaryText = 627;
    public const int PreviewCount = 9;
    public const int EquipmentPreview = 1;
    const float PreviewScale = 0.8f;
    const float MaskSeconds = 0.3f;

    Node Detail = null!;
    Label _name = null!;
    Label _desc = null!;
    Image _itemImageIcon = null!;
    Image _itemImageQuality = null!;
    Label _star = null!;
    Label _levels = null!;
    Node btnClose = null!;
    Button Btn_Use = null!;
    Label mapName = null!;
    Label playerLv = null!;
    Label spText = null!;
    Label btnuse = null!;
    readonly Node[] previewHolders = new Node[PreviewCount];

    /// <summary>The drop-preview slots, made the first time each holder is needed.</summary>
    public readonly BagItem?[] MapGetItems = new BagItem?[PreviewCount];

    /// <summary>The details on screen.</summary>
    public bool DetailShown => Detail.Active;

    public Button UseButton => Btn_Use;

    void BindDetail()
    {
        Detail = Node.Child("Detail");
        _name = Detail.Get<Label>("Title/Name");
        _desc = Detail.Get<Label>("Title/mapTitle");
        _itemImageIcon = Detail.Get<Image>("Title/Item/Icon");
        _itemImageQuality = Detail.Get<Image>("Title/Item/Quality");
        _star = Detail.Get<Label>("Title/Item/Star");
        _levels = Detail.Get<Label>("Info/Text1");
        mapName = Detail.Get<Label>("Title/mapName");
        playerLv = Detail.Get<Label>("Info/playerLv");
        spText = Detail.Get<Label>("Info/spText");
        Btn_Use = Detail.Get<Button>("Btn_Use");
        btnuse = Detail.Get<Label>("Btn_Use/btnuse");
        for (var i = 0; i < PreviewCount; i++)
            previewHolders[i] = Detail.Child("Info/Item" + (i + 1).ToString(CultureInfo.InvariantCulture));
        btnClose = Node.Child("Close");
        btnClose.Active = false;
        Detail.Active = false;
        UiClick.Set(btnClose, OnCloseDetail);
        Btn_Use.OnClick.Set(OnUse);
    }

    void DetailLanguage()
    {
        mapName.Text = UiText(MapNameText);
        playerLv.Text = UiText(LevelsText);
        spText.Text = UiText(PreviewsText);
        btnuse.Text = UiText(UseText);
        foreach (var label in (Label[])[_name, _desc, _star, mapName, playerLv, spText, btnuse])
            Localization.SetFont(label);
    }

    void HidePanel()
    {
        Detail.Active = false;
        btnClose.Active = false;
    }

    void ShowItemHeader(ItemConfig row)
    {
        _itemImageIcon.Sprite = UiSprites.Get(UiSprites.Prop, row.Icon);
        _itemImageQuality.Sprite = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality));
        _star.Text = Star(row);
    }

    /// <summary>
    /// The details of a map: name, rarity, level window and its drop previews. Use is offered unless the dungeon keeps to its
    /// level window and the hero is outside it.
    /// </summary>
    public void ShowInfo(ItemConfig row)
    {
        Detail.Active = true;
        btnClose.Active = true;
        var map = ConfigPool.Instance.GetConfig<MapConfig>(row.MapID);
        SetBtnUseGrey(!(map?.MapType == FreeMapWindow.LevelWindowMapType && !InLevelWindow(row)));
        _name.Text = Localization.GetText(row.nameID);
        _desc.Text = UiText(
            row.Quality switch
            {
                1 => CommonText,
                2 => RareText,
                _ => LegendaryText,
            }
        );
        _levels.Text = bosslevel(row);
        Localization.SetFont(_levels);
        ShowPreviews(Previews(row));
    }

    /// <summary>The rows a map's previews name, in order: kind 1 an equipment row, any other an item row; ids without a row are left out.</summary>
    public static List<Config> Previews(ItemConfig row)
    {
        var found = new List<Config>();
        foreach (var pair in row.DropIcon ?? [])
        {
            if (pair is not [var kind, var id, ..])
                continue;
            Config? preview =
                kind == EquipmentPreview
                    ? ConfigPool.Instance.GetConfig<EquipmentConfig>(id)
                    : ConfigPool.Instance.GetConfig<ItemConfig>(id);
            if (preview is not null)
                found.Add(preview);
        }
        return found;
    }

    void ShowPreviews(List<Config> previews)
    {
        for (var i = 0; i < PreviewCount; i++)
        {
            var slot = MapGetItems[i] ??= MakePreview(previewHolders[i]);
            if (i >= previews.Count)
            {
                slot.Show(false);
                continue;
            }
            ShowPreview(slot, previews[i]);
        }
    }

    static BagItem MakePreview(Node holder)
    {
        var template = ResourcesManager.Instance.GetResource<Node>(PropItemTemplate, WindowManager.WidgetFolder);
        var node = template?.Clone(holder) ?? new Node(PropItemTemplate, holder);
        node.Name = SlotTag;
        node.Position = Vector2.Zero;
        var slot = node.GetOrAdd<BagItem>();
        slot.Init();
        slot.Show(false);
        return slot;
    }

    /// <summary>
    /// One preview: equipment, and artifacts among the items, take their icon and frame from the equipment pictures, every other
    /// item from the item pictures; no badges, count or strengthening.
    /// </summary>
    public static void ShowPreview(BagItem slot, Config preview)
    {
        slot.Show(true);
        var level = GameApp.player?.Level ?? 0;
        var (group, icon, quality, star) = preview switch
        {
            EquipmentConfig piece => (UiSprites.Equipment, piece.Icon, piece.Quality, BagManager.lv(piece, level)),
            ItemConfig { Type: BagItem.ArtifactType } item => (UiSprites.Equipment, item.Icon, item.Quality, BagManager.Star(item, level)),
            ItemConfig item => (UiSprites.Prop, item.Icon, item.Quality, BagManager.Star(item, level)),
            _ => (UiSprites.Prop, "", 0, ""),
        };
        slot.Icon = UiSprites.Get(group, icon);
        slot.Quality = UiSprites.Get(group, ItemRule.GetQualityImageName(quality));
        slot.SetConfigData(preview);
        slot.New = slot.Lock = slot.Choose = false;
        slot.Strengthen = "";
        slot.Count = "";
        slot.Star = star;
        slot.offset.Find("Icon")?.Find<Image>()?.SetNativeSize();
        slot.Node.Scale = new Vector2(PreviewScale, PreviewScale);
    }

    /// <summary>Offers or withholds the Use button; a withheld one is greyed.</summary>
    public void SetBtnUseGrey(bool enable) => UITools.SetButtonEnabled(Btn_Use, enable);

    void OnCloseDetail()
    {
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        Detail.Active = false;
        SelectItem(null);
        btnClose.Active = false;
    }

    /// <summary>
    /// Puts the selected map to use: the profile takes its dungeon, one unit is spent and saved, and the free map shows the
    /// new main point; a short mask keeps taps off while it arrives.
    /// </summary>
    void OnUse()
    {
        PlayButton();
        var windows = WindowManager.Instance;
        windows.OpenGuideStepWin(eGuideStepType.LocatePoint);
        if (_currentSelect?.curItemBase is not ItemProp stack || stack.count < 1)
            return;
        var mapId = stack.configData.MapID;
        TreasureMapInUse.Use(mapId);
        stack.ChangeCount(1);
        ItemManager.Instance.WriteData(false);
        windows.OpenWindow(WindowID.UIMaskWindow);
        Detail.Active = false;
        if (windows.GetWindow<FreeMapWindow>(WindowID.FreeMapWindow) is { Active: true } freeMap)
            freeMap.UseNewMap(mapId);
        btnClose.Active = false;
        StartRoutine(DelayCloseUIMask());
    }

    IEnumerator DelayCloseUIMask()
    {
        yield return Wait.Seconds(MaskSeconds);
        WindowManager.Instance.CloseWindow(WindowID.UIMaskWindow);
    }
}
