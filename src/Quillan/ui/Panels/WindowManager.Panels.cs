using System;

namespace Quillan;

/// <summary>The shortcuts that open the general dialog on its count slider or one of its settings panels.</summary>
public sealed partial class WindowManager
{
    /// <summary>Asks for a count; <paramref name="btn_sure"/> receives it.</summary>
    public void SetText2button1Slider(string title, int totalcount, int price, Action<int>? btn_sure, Action? btn_cancle, int type) =>
        Dialog(SetType.Text2button1Slider)?.SetText2button1Slider(title, totalcount, price, btn_sure, btn_cancle, type);

    public void SetSellQuickBagpack(BagQuickSellData data, int totalprice1, int totalprice2, Action? btn_sure, Action? btn_cancle) =>
        Dialog(SetType.SellAndSet)?.SetSellQuickBagpack(data, totalprice1, totalprice2, btn_sure, btn_cancle);

    public void SetFightGetSort(FightCollectData data) => Dialog(SetType.FightGet)?.SetFightGetSort(data);

    public void SetResolvePut(ResolveSetData data, Action? btn_sure, Action? btn_cancle) =>
        Dialog(SetType.ResolvePut)?.SetResolvePut(data, btn_sure, btn_cancle);
}
