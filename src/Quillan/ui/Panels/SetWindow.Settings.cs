using System;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The settings panels: the quick-sell qualities, the pickup filter and the dismantle qualities. Each shows one toggle per
/// quality, collects the player's changes as pending flags and writes and saves the record only on confirm, and only when a
/// flag differs.
/// </summary>
public sealed partial class SetWindow
{
    public const int DropSetConfirmed = 1;

    const string ResolveRow = "1";
    const string Logged = "True";
    const string NotLogged = "False";

    static readonly SettingFlag<BagQuickSellData>[] quickSellFlags =
    [
        new("1/White", d => d.SellWhiteEquip, (d, v) => d.SellWhiteEquip = v, "白色装备  "),
        new("2/White", d => d.SellWhiteMaterial, (d, v) => d.SellWhiteMaterial = v, "白色材料  "),
        new("1/Blue", d => d.SellBlueEquip, (d, v) => d.SellBlueEquip = v, "蓝色装备  "),
        new("2/Blue", d => d.SellBlueMaterial, (d, v) => d.SellBlueMaterial = v, "蓝色材料  "),
        new("1/Purple", d => d.SellPurpleEquip, (d, v) => d.SellPurpleEquip = v, "紫色装备  "),
        new("2/Purple", d => d.SellPurpleMaterial, (d, v) => d.SellPurpleMaterial = v, "紫色材料  "),
    ];

    static readonly SettingFlag<FightCollectData>[] pickupFlags =
    [
        new("1/White", d => d.GetWhiteEquip, (d, v) => d.GetWhiteEquip = v, ""),
        new("2/White", d => d.GetWhiteMaterial, (d, v) => d.GetWhiteMaterial = v, ""),
        new("1/Blue", d => d.GetBlueEquip, (d, v) => d.GetBlueEquip = v, ""),
        new("2/Blue", d => d.GetBlueMaterial, (d, v) => d.GetBlueMaterial = v, ""),
        new("1/Purple", d => d.GetPurpleEquip, (d, v) => d.GetPurpleEquip = v, ""),
        new("2/Purple", d => d.GetPurpleMaterial, (d, v) => d.GetPurpleMaterial = v, ""),
    ];

    static readonly SettingFlag<ResolveSetData>[] resolveFlags =
    [
        new("1/White", d => d.ResolveWhiteEquip, (d, v) => d.ResolveWhiteEquip = v, "分解白色装备  "),
        new("1/Blue", d => d.ResolveBlueEquip, (d, v) => d.ResolveBlueEquip = v, "分解蓝色装备  "),
        new("1/Purple", d => d.ResolvePurpleEquip, (d, v) => d.ResolvePurpleEquip = v, "分解紫色装备  "),
        new("1/Orange", d => d.ResolveOrangeEquip, (d, v) => d.ResolveOrangeEquip = v, "分解橙色装备  "),
    ];

    static ReChargeManager Records => ReChargeManager.Instance;

    /// <summary>
    /// The quick-sell settings with the totals of the sale they select. While the shop is open, each change makes the shop
    /// work its selection out again from a preview copy and fill this panel anew.
    /// </summary>
    public void SetSellQuickBagpack(BagQuickSellData data, int totalprice1, int totalprice2, Action? btn_sure, Action? btn_cancle)
    {
        if (PanelFor(SetType.SellAndSet) is not { } panel)
            return;
        var mData = new BagQuickSellData();
        var request = new SettingsRequest<BagQuickSellData>(panel, data, quickSellFlags);
        request.CopyInto(mData);
        var shopwin = WindowManager.Instance.GetWindow(WindowID.ShopWindow) as IQuickSellScreen;
        request.Bind(
            (flag, v) =>
            {
                if (v == flag.Get(data))
                    return;
                LogChange(flag, v);
                flag.Set(mData, v);
                if (shopwin is Window { Active: true })
                    shopwin.ResetQuickSell(mData);
            }
        );
        SetText(panel, "Text04", Number(totalprice1));
        SetText(panel, "Text03", Number(totalprice2));
        SetClickDelegate(
            panel.Child("GreenButton/Button"),
            () =>
            {
                PlayThen(eSEType.Button, btn_sure);
                if (request.Differs(Records.bagQuickSellData))
                    Records.SaveBagSellSet(request.CopyInto(data));
            },
            iscancle: false
        );
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: true);
    }

    /// <summary>
    /// The pickup filter of fights. Its confirm records that the player has set the filter once; neither of its buttons runs
    /// a parked action. Called while the dialog shows another mode, it closes the dialog.
    /// </summary>
    public void SetFightGetSort(FightCollectData data)
    {
        if (PanelFor(SetType.FightGet) is not { } panel)
        {
            Close();
            return;
        }
        var request = new SettingsRequest<FightCollectData>(panel, data, pickupFlags);
        request.Bind((_, _) => { });
        UiClick.Set(
            panel.Child("GreenButton/Button"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                GlobalData.SetDropSetState(DropSetConfirmed);
                WindowManager.Instance.CloseWindow(WindowID.SetWindow, false, null);
                if (request.Differs(data))
                    Records.SaveFightGetSet(request.CopyInto(data));
            }
        );
        SetClickDelegate(panel.Child("RedButton/Button"), () => SoundManager.Instance.PlaySE(eSEType.Close), iscancle: false);
    }

    /// <summary>The qualities of equipment that the one-key dismantle takes.</summary>
    public void SetResolvePut(ResolveSetData data, Action? btn_sure, Action? btn_cancle)
    {
        if (PanelFor(SetType.ResolvePut) is not { } panel)
            return;
        var request = new SettingsRequest<ResolveSetData>(panel, data, resolveFlags);
        request.Bind(
            (flag, v) =>
            {
                if (v != flag.Get(data))
                    LogChange(flag, v);
            }
        );
        SpreadQualities(panel);
        SetClickDelegate(
            panel.Child("GreenButton/Button"),
            () =>
            {
                PlayThen(eSEType.Button, btn_sure);
                if (request.Differs(Records.resolveSetData))
                    Records.SaveResolvePut(request.CopyInto(data));
            },
            iscancle: false
        );
        BindCancel(panel, "RedButton/Button", btn_cancle, iscancle: true);
    }

    /// <summary>The dismantle's four quality words in one line, each at full size with equal gaps between them.</summary>
    static void SpreadQualities(Node panel) =>
        UITools.SpreadWords(panel.Child(ResolveRow), resolveFlags.Select(flag => panel.Child(flag.Toggle)).ToArray());

    static void LogChange<T>(SettingFlag<T> flag, bool value) => Debuger.Log(flag.Label + (value ? Logged : NotLogged));

    /// <summary>One flag of a settings record and the toggle that shows it, by its path under the panel.</summary>
    sealed record SettingFlag<T>(string Toggle, Func<T, bool> Get, Action<T, bool> Set, string Label);

    /// <summary>One fill of a settings panel: the record shown, and a pending flag per toggle that only the confirm writes.</summary>
    sealed class SettingsRequest<T>
    {
        readonly Toggle[] toggles;
        readonly SettingFlag<T>[] flags;
        readonly bool[] pending;

        /// <summary>Shows the record's flags on the toggles and takes them as the pending flags.</summary>
        public SettingsRequest(Node panel, T data, SettingFlag<T>[] flags)
        {
            this.flags = flags;
            toggles = flags.Select(flag => panel.Get<Toggle>(flag.Toggle)).ToArray();
            pending = flags.Select(flag => flag.Get(data)).ToArray();
            for (var i = 0; i < flags.Length; i++)
                toggles[i].SetWithoutNotify(pending[i]);
        }

        /// <summary>Makes this request's handlers the toggles' change actions: each sets its pending flag, then runs <paramref name="changed"/>.</summary>
        public void Bind(Action<SettingFlag<T>, bool> changed)
        {
            for (var i = 0; i < flags.Length; i++)
            {
                var index = i;
                toggles[i]
                    .OnValueChanged.Set(v =>
                    {
                        pending[index] = v;
                        changed(flags[index], v);
                    });
            }
        }

        public bool Differs(T record)
        {
            for (var i = 0; i < flags.Length; i++)
            {
                if (pending[i] != flags[i].Get(record))
                    return true;
            }
            return false;
        }

        /// <summary>Writes the pending flags into <paramref name="record"/> and returns it.</summary>
        public T CopyInto(T record)
        {
            for (var i = 0; i < flags.Length; i++)
                flags[i].Set(record, pending[i]);
            return record;
        }
    }
}
