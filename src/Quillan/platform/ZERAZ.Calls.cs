namespace Quillan;

/// <summary>The calls that ask the native layer to log in, report play, show its menu button or leave the game.</summary>
public static partial class ZERAZ
{
    public const string NativeInit = "native_sdk_Init";
    public const string NativeLogin = "native_sdk_login";
    public const string NativeHandLogin = "native_sdk_handlogin";
    public const string NativeLoginSuccess = "native_sdk_loginsuccess";
    public const string NativeGameBegin = "native_sdk_gamebegin";
    public const string NativeGameOn = "native_sdk_gameongoing";
    public const string NativeGameEnd = "native_sdk_gameend";
    public const string NativeLoginOut = "native_sdk_loginout";
    public const string NativeRoleInfo = "native_sdk_roleinfo";
    public const string NativeMenuButton = "native_sdk_menubtn";
    public const string NativeWxSession = "native_wxsdkSession";
    public const string NativeWxTimeline = "native_wxsdkTimeline";

    /// <summary>The social choice of channel 2 and what the native login takes for it.</summary>
    public const string QQChoice = "QQ";
    public const string WeiXinChoice = "WeiXin";
    public const int QQLogin = 1;
    public const int WeiXinLogin = 2;

    public const int QuitQuestionText = 558;

    const string LoginLog = "登录，渠道号=";
    const string QQLog = "QQ login";
    const string WeiXinLog = "WX login";
    const string QuitLog = "退出游戏！";
    const string OfflineLog = "离线奖励计时开始！";
    const string ClipboardLog = "input = ";

    static int Channel => ChannalId();

    static bool IsChannel(ePlatform platform) => Channel == (int)platform;

    /// <summary>Starts the Tencent store's SDK.</summary>
    public static void YYB_Init() => Native.Call(NativeInit);

    /// <summary>Starts the channel login behind the connecting overlay; the login result closes the overlay.</summary>
    public static void SDK_Login()
    {
        Debuger.Log(LoginLog + Channel);
        var windows = WindowManager.Instance;
        windows.IsSendRoleInfo = false;
        windows.OpenWindow(WindowID.NetConnetWindow);
        if (IsChannel(ePlatform.YYB))
            SocialLogin();
        else if (IsChannel(ePlatform.Own))
            windows.CloseWindow(WindowID.NetConnetWindow);
        else
            Native.Call(NativeLogin);
    }

    static void SocialLogin()
    {
        switch (GlobalData.GetWeiXinOrQQLogin())
        {
            case QQChoice:
                Debuger.Log(QQLog);
                Native.Call(NativeLogin, QQLogin);
                break;
            case WeiXinChoice:
                Debuger.Log(WeiXinLog);
                Native.Call(NativeLogin, WeiXinLogin);
                break;
            default:
                // The choice window stores a choice before any login; without one nothing can answer, so the overlay goes.
                WindowManager.Instance.CloseWindow(WindowID.NetConnetWindow);
                break;
        }
    }

    /// <summary>A manual re-login after a failure: the next login result is accepted again.</summary>
    public static void SDK_HandLogin()
    {
        var windows = WindowManager.Instance;
        windows.OpenWindow(WindowID.NetConnetWindow);
        windows.isLoginAndroid = false;
        if (HasNativeLogin())
            Native.Call(NativeHandLogin);
        else
            // Nothing is asked, so no login result will come to close the overlay.
            windows.CloseWindow(WindowID.NetConnetWindow);
    }

    public static void SwitchAccount()
    {
        var windows = WindowManager.Instance;
        windows.isLoginAndroid = false;
        windows.OpenWindow(WindowID.NetConnetWindow);
        if (HasNativeLogin())
            Native.Call(NativeLogin);
        else
            windows.CloseWindow(WindowID.NetConnetWindow);
    }

    /// <summary>The Google-store build and the publisher's own channel log in through the account windows only.</summary>
    static bool HasNativeLogin() => Debuger.serverid != (int)eServerId.Google && !IsChannel(ePlatform.Own);

    public static void LoginSuccess() => HuaweiReport(NativeLoginSuccess);

    public static void GameBegin() => HuaweiReport(NativeGameBegin);

    public static void GameOn() => HuaweiReport(NativeGameOn);

    public static void GameEnd() => HuaweiReport(NativeGameEnd);

    static void HuaweiReport(string method)
    {
        if (IsChannel(ePlatform.Huawei))
            Native.Call(method);
    }

    /// <summary>The back key: the store's exit on the stores that have one, else the game's own question.</summary>
    public static void LoginOut()
    {
        switch ((ePlatform)Channel)
        {
            case ePlatform.VIVO or ePlatform.OPPO or ePlatform.Jinli or ePlatform.MeiZu:
                Native.Call(NativeLoginOut);
                break;
            case ePlatform.Huawei:
                Native.Call(NativeGameEnd);
                break;
            default:
                Debuger.Log(QuitLog);
                WindowManager.Instance.SetTwoButtonText(Localization.GetUIText(QuitQuestionText), QuitGame, null);
                break;
        }
    }

    /// <summary>Asks the engine to quit; a player in the hub or a run has the offline reward's clock started first.</summary>
    public static void QuitGame()
    {
        Engine.Host.Current.RequestQuit();
        StampOfflineStart();
    }

    /// <summary>Stamps the start of the offline reward when a recharge record is loaded and the hub or a run is on screen.</summary>
    public static void StampOfflineStart()
    {
        if (!ReChargeManager.HasInstance || ReChargeManager.Instance.curRechargeData is null)
            return;
        var hub = WindowManager.Instance.GetWindow(WindowID.MainWindow) is { Active: true };
        var inMap = PlayerManager.HasInstance && PlayerManager.Instance.InMapScene;
        if (!hub && !inMap)
            return;
        Debuger.Log(OfflineLog);
        ReChargeManager.Instance.SaveLoginTime();
    }

    /// <summary>Reports the role once per channel login, to the vivo store only.</summary>
    public static void SendRoleInfo(string Userid, string Lv, string Name, string Serverid, string ServerName)
    {
        var windows = WindowManager.Instance;
        if (windows.IsSendRoleInfo || !IsChannel(ePlatform.VIVO))
            return;
        windows.IsSendRoleInfo = true;
        Native.Call(NativeRoleInfo, Userid, Lv, Name, Serverid, ServerName);
    }

    public static void SetSDKMenuBtnState(bool isShow) => Native.Call(NativeMenuButton, isShow);

    public static void WXSDKSession() => Native.Call(NativeWxSession);

    public static void WXSDKTimeline() => Native.Call(NativeWxTimeline);

    /// <summary>The clipboard is not served; the text is only logged.</summary>
    public static void CopyToClipboard(string input) => Debuger.Log(ClipboardLog + input);
}
