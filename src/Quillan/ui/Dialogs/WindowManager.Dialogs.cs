using System;

namespace Quillan;

/// <summary>The shortcuts that open the general dialog in one mode and fill it in one step.</summary>
public sealed partial class WindowManager
{
    public void SetTwoButtonText(string content, Action? btn_sure, Action? btn_cancle) =>
        Dialog(SetType.Text2Button)?.SetTwoButtonText(content, btn_sure, btn_cancle);

    /// <summary>A one-button message; the frame stays at its lowered place. False when no dialog could open.</summary>
    public bool SetOneButtonText(string content, Action? btn_sure)
    {
        if (Dialog(SetType.Text1Button) is not { } dialog)
            return false;
        dialog.SetOneButtonText(content, btn_sure);
        dialog.SetMissionPos();
        return true;
    }

    public void ResetSkillDialoge(string text1, string text2, int totalcount, Action? btn_sure, Action? btn_cancle, int type) =>
        Dialog(SetType.ResetSkill)?.ResetSkillDialoge(text1, text2, totalcount, btn_sure, btn_cancle, type);

    public void UseLuoPanDialoge(int totalcount1, int totalcount2, Action? btn_sure1, Action? btn_sure2, Action? btn_cancle) =>
        Dialog(SetType.UseLuoPan)?.UseLuoPanDialoge(totalcount1, totalcount2, btn_sure1, btn_sure2, btn_cancle);

    public void SetSellBagpack(string content, int totalprice1, int totalprice2, Action? btn_sure, Action? btn_cancle) =>
        Dialog(SetType.SellBagpack)?.SetSellBagpack(content, totalprice1, totalprice2, btn_sure, btn_cancle);

    /// <summary>A collected monster's unlock or upgrade cost, in the sale's panel.</summary>
    public void UpMonsterLv(
        string content,
        int monsterId,
        bool lockState,
        int costNum1,
        int costNum2,
        long ItemId1,
        int ItemId2,
        Action? btn_sure,
        Action? btn_cancle
    ) =>
        Dialog(SetType.SellBagpack)?.UpMonsterLv(content, monsterId, lockState, costNum1, costNum2, ItemId1, ItemId2, btn_sure, btn_cancle);

    /// <summary>A collected monster's unlock (while locked) or upgrade cost, in the sale's panel.</summary>
    public void UpMonsterLv(
        string content,
        MonsterInfo monster,
        int costNum1,
        int costNum2,
        long ItemId1,
        int ItemId2,
        Action? btn_sure,
        Action? btn_cancle
    ) => UpMonsterLv(content, monster.id, monster.lockState, costNum1, costNum2, ItemId1, ItemId2, btn_sure, btn_cancle);

    public void SetButtonFree(Action? btn_sure, Action? returnfree, Action? btn_cancle) =>
        Dialog(SetType.ReturnFree)?.SetButtonFree(btn_sure, returnfree, btn_cancle);

    public void ResetGame(string content, string des, Action? btn_sure, Action? btn_cancle) =>
        Dialog(SetType.ResetGame)?.ResetGame(content, des, btn_sure, btn_cancle);

    /// <summary>Opens the general dialog in that mode; null when it cannot be made.</summary>
    public SetWindow? Dialog(SetType mode)
    {
        OpenWindow(WindowID.SetWindow, (int)mode);
        return GetWindow<SetWindow>(WindowID.SetWindow);
    }
}
