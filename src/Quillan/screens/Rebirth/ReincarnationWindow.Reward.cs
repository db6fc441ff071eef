using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public sealed partial class ReincarnationWindow
{
    const int TakenText = 347;
    const int CommonIconTypes1 = 10;
    const int CommonIconTypes2 = 11;
    const int CommonIconTypes3 = 18;

    /// <summary>Whether the reward pop-up is showing.</summary>
    public bool RewardShown => RewardObj.Active;

    void OnOpenReward()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        ShowRewardPopup(true);
    }

    void OnCloseReward()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        ShowRewardPopup(false);
    }

    // While the pop-up shows, the screen beneath it takes no taps.
    void ShowRewardPopup(bool shown)
    {
        RewardObj.Active = shown;
        Node.Get<Group>("Bottom").Interactable = !shown;
        Node.Get<Group>("Top").Interactable = !shown;
    }

    // The take button works only after the first rebirth, and greys out the moment the reward is paid.
    void SetTakeButton(bool enabled)
    {
        btnGet.Interactable = enabled;
        foreach (var image in btnGet.Node.FindAllInChildren<Image>(includeInactive: true))
        {
            if (enabled)
                UITools.RemoveImageGrey(image);
            else
                UITools.SetImageGrey(image);
        }
        if (btnGet.Node.Find<Image>() is { } own)
        {
            if (enabled)
                UITools.RemoveImageGrey(own);
            else
                UITools.SetImageGrey(own);
        }
    }

    void OnTakeReward()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (!RebirthReward.Take())
            return;
        SetTakeButton(false);
        btnFirstReward.Node.Parent!.Active = false;
        firstPoint.Active = false;
        RefreshRewardPoints();
        WindowManager.Instance.SetOneButtonText(Localization.GetUIText(TakenText), () => ShowRewardPopup(false));
    }

    static void RefreshRewardPoints()
    {
        var windows = WindowManager.Instance;
        windows.GetWindow<MainWindow>(WindowID.MainWindow)?.RewardPoint();
        windows.GetWindow<MapWorldWindow>(WindowID.MapWorldWindow)?.RewardPoint();
    }

    // The reward as its pop-up lists it, in the first eight slots; only a row with items has a list.
    void ShowRewards()
    {
        var entries = RebirthReward.Row is { Item.Length: > 0 } ? RebirthReward.Entries() : [];
        for (var i = 0; i < listRewards.Count; i++)
        {
            if (i < entries.Count && Thing(entries[i]) is { } thing)
                SetPropItem(listRewards[i], thing, entries[i].Count);
            else
                listRewards[i].Show(false);
        }
    }

    static ItemBase? Thing(RebirthRewardEntry entry) =>
        entry.Kind == BagManager.KindEquipment
            ? EquipmentManager.Instance.CreateEquitment(entry.Id)
            : ItemManager.Instance.CreateItem(entry.Id, entry.Count);

    /// <summary>Fills a slot as the bag shows the thing, every mark cleared, currencies' icons from "Common", with its name.</summary>
    public static void SetPropItem(BagItem item, ItemBase itemBase, int count)
    {
        item.ShowItem(itemBase);
        item.New = false;
        item.Lock = false;
        item.Choose = false;
        item.Select = false;
        item.UnUse = false;
        item.BagLock = false;
        if (itemBase is ItemProp stack)
        {
            var row = stack.configData;
            item.Count = row.Number >= 2 ? Amount(count) : "";
            if (row.Type is CommonIconTypes1 or CommonIconTypes2 or CommonIconTypes3)
                item.Icon = UiSprites.Get(UiSprites.Common, row.Icon);
            SetName(item, row.nameID);
        }
        else if (itemBase is Equipment piece)
            SetName(item, piece.equipmentConfig.nameID);
    }

    const int Thousand = 1000;
    const int TenThousand = 10000;

    /// <summary>A count that fits a slot: from ten thousand on, in thousands ("100K") or, in Chinese, in ten thousands ("10万", "10萬").</summary>
    public static string Amount(int count)
    {
        if (count < TenThousand)
            return count.ToString(CultureInfo.InvariantCulture);
        return Debuger.language switch
        {
            eLanguage.English => (count / Thousand).ToString(CultureInfo.InvariantCulture) + "K",
            eLanguage.zhHantCN => (count / TenThousand).ToString(CultureInfo.InvariantCulture) + "萬",
            _ => (count / TenThousand).ToString(CultureInfo.InvariantCulture) + "万",
        };
    }

    static void SetName(BagItem item, int nameId)
    {
        if ((item.Name ?? item.ItemName) is not { } name)
            return;
        Localization.SetFont(name);
        name.Text = Localization.GetText(nameId);
        name.Node.Active = true;
    }
}
