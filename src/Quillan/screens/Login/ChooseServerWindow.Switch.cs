/*
 * Moves the game to the picked server once the player confirms. Confirm asks first, or only gives
 * notice while that server's cool-down runs. Either switch then goes through LeaveCurrentServer
 * before it resets the account and the game data. A server without an account leads to the title,
 * a stored account to login and its cloud save.
 */
namespace Quillan;

public sealed partial class ChooseServerWindow
{
    void Confirm()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var windows = WindowManager.Instance;
        if (chooseServer == GlobalData.CurServer())
        {
            Close();
            return;
        }
        // Servers count from 1 and lefttime from 0: server 2 with 754 seconds left reads
        // lefttime[1] and gets the notice.
        if (changeAcc.Length == 0)
            windows.SetTwoButtonText(Localization.GetUIText(SwitchWithoutAccountText), SwitchToEmptyServer, null);
        else if (lefttime[chooseServer - 1] < 1)
            windows.SetTwoButtonText(Localization.GetUIText(SwitchWithAccountText), SwitchToAccount, null);
        else
            windows.SetOneButtonText(Localization.GetUIText(CoolingText), null);
    }

    // The title that was there when the switch was confirmed forgets its cool-down: it belonged to the other server.
    void LeaveCurrentServer()
    {
        var login = WindowManager.Instance.GetWindow<LoginWindow>(WindowID.LoginWindow);
        PlayerManager.Instance.DeleteAllData();
        GlobalData.SetServer(chooseServer);
        if (login is not null)
        {
            login.SetLefttime = 0;
            login.CalculateLoadDataTime();
        }
    }

    void SwitchToEmptyServer()
    {
        LeaveCurrentServer();
        var players = PlayerManager.Instance;
        players.ResetAccount("", "", "", "");
        players.ResetAllGameData();
        Close();
        WindowManager.Instance.OpenWindow(WindowID.LoginWindow);
    }

    void SwitchToAccount()
    {
        // Has to come first, since the stored account read below is that of the current server.
        LeaveCurrentServer();
        var players = PlayerManager.Instance;
        players.ResetAccount(changeAcc, GlobalData.GetPassword(), GlobalData.GetLoadDataTime(), GlobalData.GetSaveDataTime());
        players.ResetAllGameData();
        Close();
        var account = GlobalData.GetAccount();
        var password = GlobalData.GetPassword();
        // The save is requested only from the login's callback, with the account and password
        // captured above.
        NetAPI.UserLogin(() => NetAPI.LoadData(null, account, password), account, password, "", "", "");
    }
}
