namespace Quillan;

public sealed partial class ReincarnationWindow
{
    /// <summary>Diamonds the switch back to the first line costs.</summary>
    public const int SwitchPrice = 100;

    const int OnRebornLineText = 830;
    const int OnFirstLineText = 831;
    const int SwitchPriceText = 833;
    const int FirstRebirthQuestion = 925;
    const int TooFewDiamondsText = 70;
    const int NoAccountText = 332;
    const int FirstLine = 0;
    const int RebornLine = 1;

    static int ActionText() => PlayerManager.Instance.curPlayerData?.ReincarnState != FirstLine ? OnRebornLineText : OnFirstLineText;

    /// <summary>The action caption, the reward button and its dot, the take button and the reward list, from the profile.</summary>
    public void SetWinState()
    {
        var profile = PlayerManager.Instance.curPlayerData;
        Localization.SetUIText(btnsureText, ActionText());
        var waiting = profile is { IsGetReincarnReward: false };
        btnFirstReward.Node.Parent!.Active = waiting;
        firstPoint.Active = waiting && profile!.FirstReincarn;
        SetTakeButton(RebirthReward.IsWaiting);
        ShowRewards();
    }

    void OnSure()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var reborn = PlayerManager.Instance.curPlayerData?.FirstReincarn == true;
        switch (curType)
        {
            case eReincarnType.Second:
                WindowManager.Instance.ResetSkillDialoge(
                    "",
                    Localization.GetUIText(SwitchPriceText),
                    SwitchPrice,
                    SwitchToFirstLine,
                    null,
                    SetWindow.DiamondType
                );
                break;
            case eReincarnType.First when reborn:
                ReturnToRebornLine();
                break;
            case eReincarnType.First:
                WindowManager.Instance.SetTwoButtonText(Localization.GetUIText(FirstRebirthQuestion), UploadThenRebirth, null);
                break;
        }
    }

    // The switch back costs diamonds; too few changes nothing.
    void SwitchToFirstLine()
    {
        if (GameApp.player is not { } hero || PlayerManager.Instance.curPlayerData?.ReincarnState != RebornLine)
            return;
        if (hero.CP < SwitchPrice)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(TooFewDiamondsText), null);
            return;
        }
        PlayerManager.Instance.SetReincarnState(FirstLine);
        hero.UseCP(SwitchPrice, eChannelType.Reincarn);
        TaskManager.Instance.ChangeZeroReincarn();
        ReloadHub();
    }

    // The way back to the reborn line is free and sends nothing.
    void ReturnToRebornLine()
    {
        PlayerManager.Instance.SetReincarnState(RebornLine);
        TaskManager.Instance.ChangeFirstReincarn();
        ReloadHub();
    }

    // The first rebirth comes only after the cloud has the game: a failed upload shows the server's message and changes nothing.
    void UploadThenRebirth()
    {
        if (PlayerManager.Instance.curPlayerAccount is not { UserAccount.Length: > 0 } account)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(NoAccountText), null);
            return;
        }
        NetAPI.SaveData(FirstRebirth, account.UserAccount, account.UserPassword ?? "");
    }

    void FirstRebirth()
    {
        // A second answer to the same upload finds the rebirth made.
        if (PlayerManager.Instance.curPlayerData is not { FirstReincarn: false })
            return;
        WindowManager.Instance.CloseWindow(WindowID.SetWindow);
        PlayerManager.Instance.DoFirstRenicarn();
        ReloadHub();
    }

    void ReloadHub()
    {
        Close();
        var levels = LevelManager.Instance;
        levels.LoadType = eLoadType.LoadMain;
        levels.ChangeScene(nameof(SceneId.Main), false, false);
    }
}
