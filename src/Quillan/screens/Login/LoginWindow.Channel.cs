namespace Quillan;

public sealed partial class LoginWindow
{
    const string LoggedInLog = "islogin = ";

    /// <summary>
    /// A store-channel build shows the start button only once the channel login is done in this run, or once the version
    /// check has passed and the channel login has been started. Gionee and Meizu log in with what the platform listener
    /// kept; without a listener the start button stays hidden.
    /// </summary>
    void ChannelLogin()
    {
        var windows = WindowManager.Instance;
        Debuger.Log(LoggedInLog + windows.isLoginAndroid);
        if (windows.isLoginAndroid)
        {
            ShowStart();
            return;
        }
        NetAPI.AndroidGetVersion(AfterVersionCheck);
    }

    void AfterVersionCheck()
    {
        switch (ZERAZ.ChannalId())
        {
            case (int)ePlatform.Jinli:
                if (GameSDKListener.Current is not { } gionee)
                    return;
                gionee.JinliLogin();
                break;
            case (int)ePlatform.MeiZu:
                if (GameSDKListener.Current is not { } meizu)
                    return;
                meizu.MeiZuLogin();
                break;
            default:
                ZERAZ.SDK_Login();
                break;
        }
        ShowStart();
    }
}
