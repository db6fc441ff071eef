/*
 * Turns a channel's login result, a JSON text, into a user login on the account server. A success
 * is parsed, its fields are picked by channel in ChannelLogin, and Login sends them; two channels
 * keep their credentials in fields first and send them only while the login window is open. The
 * isLoginAndroid flag, raised by Accept, makes later success results be ignored. A login overlay
 * waits during all this, so a path that sends nothing has to close it itself, while a sent login
 * closes it from the reply.
 */
using System;
using System.Collections.Generic;
using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class GameSDKListener
{
    /// <summary>
    /// These keys are public because DesktopPlatform.AnswerLogin builds its result with them, so
    /// both sides must keep the same spelling.
    /// </summary>
    public const string UserIdKey = "UserId";
    public const string TokenKey = "Token";
    public const string UsernameKey = "Username";
    public const string YybPlatKey = "yybplat";
    public const string PfKey = "pf";
    public const string PfKeyKey = "pf_key";
    public const string PayTokenKey = "payToken";
    public const string SignKey = "Sign";
    public const string BaseStrKey = "baseStr";
    public const string TsKey = "ts";
    public const string PlayerLevelKey = "playerLevel";
    public const string CpSignKey = "cpSign";
    const string LoginLog = "渠道登录 UserId = ";
    const string MissingKey = "platform: the login result lacks ";

    /// <summary>A channel login: one per run is taken to the account server (some channels take each one).</summary>
    public override void OnSDKLoginSuccess(string info)
    {
        if (WindowManager.Instance.isLoginAndroid)
            return;
        if (ReadObject(info) is not { } login)
        {
            CloseLoginOverlay();
            return;
        }
        try
        {
            // A key that a channel requires but the result lacks surfaces as KeyNotFoundException,
            // whose message is just the key's name; nothing has been sent by then.
            ChannelLogin((ePlatform)ZERAZ.ChannalId(), login);
        }
        catch (KeyNotFoundException missing)
        {
            Debuger.LogWarning(MissingKey + missing.Message);
            CloseLoginOverlay();
        }
    }

    /// <summary>
    /// The last three arguments of Login carry different things by channel: OPPO puts baseStr in
    /// the userName slot and Sign in cpSign, while Huawei puts the player level in dataBaseId and
    /// ts in userName.
    /// </summary>
    void ChannelLogin(ePlatform channel, JsonObject login)
    {
        switch (channel)
        {
            case ePlatform.Own:
                Accept();
                Login(Optional(login, UserIdKey), Optional(login, TokenKey), "", Optional(login, UsernameKey), "");
                break;
            case ePlatform.YYB:
                ChannelTwo(login);
                break;
            case ePlatform.VIVO:
                // No Accept here or for OPPO, so a repeated result sends a login again.
                Login(Required(login, UserIdKey), Required(login, TokenKey), "", "", "");
                break;
            case ePlatform.OPPO:
                var (oppoUser, oppoToken) = (Required(login, UserIdKey), Required(login, TokenKey));
                var (sign, baseStr) = (Required(login, SignKey), Required(login, BaseStrKey));
                Login(oppoUser, oppoToken, "", baseStr, sign);
                break;
            case ePlatform.Huawei:
                ChannelFive(login);
                break;
            case ePlatform.Xiaomi or ePlatform.Bilibili:
                // Both keys are read before Accept; a missing one throws while the flag is still
                // down, so a later complete result can still log in.
                var (user, token) = (Required(login, UserIdKey), Required(login, TokenKey));
                Accept();
                Login(user, token, "", "", "");
                break;
            case ePlatform.Jinli:
                KeepJinli(login);
                break;
            case ePlatform.MeiZu:
                KeepMeizu(login);
                break;
            default:
                // A channel without a login of its own: nothing is sent, so the wait ends here.
                CloseLoginOverlay();
                break;
        }
    }

    /// <summary>
    /// Checks everything before it changes any state. With yybplat "1" payToken must be present
    /// too, with "2" it need not be; pf and pf_key are only checked for presence and not passed on.
    /// </summary>
    void ChannelTwo(JsonObject login)
    {
        var plat = Required(login, YybPlatKey);
        var token = Required(login, TokenKey);
        var user = Required(login, UserIdKey);
        _ = Required(login, PfKey);
        _ = Required(login, PfKeyKey);
        if (plat == "1")
            _ = Required(login, PayTokenKey);
        // Text that is not a number is treated like a missing key, so "abc" ends in the same
        // warning and closed overlay.
        if (!int.TryParse(plat, out var platform))
            throw new KeyNotFoundException(YybPlatKey);
        ZERAZ.YYBPLAT = platform;
        Accept();
        Login(user, token, platform.ToString(System.Globalization.CultureInfo.InvariantCulture), "", "");
    }

    void ChannelFive(JsonObject login)
    {
        var ts = Required(login, TsKey);
        var user = Required(login, UserIdKey);
        var level = Required(login, PlayerLevelKey);
        var token = Required(login, TokenKey);
        var cpSign = Required(login, CpSignKey);
        Accept();
        ZERAZ.LoginSuccess();
        Login(user, token, level, ts, cpSign);
    }

    /// <summary>
    /// Stores the credentials in fields so that JinliLogin can also send them later. With the login
    /// window closed no request goes out, hence the overlay is closed here.
    /// </summary>
    void KeepJinli(JsonObject login)
    {
        jinliAcc = Optional(login, UserIdKey);
        jinliPas = Optional(login, TokenKey);
        jinliName = Optional(login, UsernameKey);
        Debuger.Log(LoginLog + jinliAcc);
        if (LoginWindowOpen())
            JinliLogin();
        else
            CloseLoginOverlay();
    }

    /// <summary>
    /// Works as KeepJinli does, but keeps no user name, so MeiZuLogin leaves that slot empty.
    /// </summary>
    void KeepMeizu(JsonObject login)
    {
        meizuAcc = Optional(login, UserIdKey);
        meizuPas = Optional(login, TokenKey);
        Debuger.Log(LoginLog + meizuAcc);
        if (LoginWindowOpen())
            MeiZuLogin();
        else
            CloseLoginOverlay();
    }

    /// <summary>Logs the kept Gionee login in on the account server.</summary>
    public void JinliLogin() => Login(jinliAcc, jinliPas, "", jinliName, "");

    /// <summary>Logs the kept Meizu login in on the account server.</summary>
    public void MeiZuLogin() => Login(meizuAcc, meizuPas, "", "", "");

    /// <summary>A failed channel login shows the channel's message; its button offers the login again.</summary>
    public override void OnSDKLoginFailed(string error)
    {
        var failure = ReadObject(error);
        // Closed before the null check, so an unreadable error text also ends the wait, only
        // without a dialog.
        CloseLoginOverlay();
        if (failure is null)
            return;
        WindowManager.Instance.SetOneButtonText(Text(failure, ErrorKey), RetryLogin);
    }

    /// <summary>
    /// On YYB the player goes back to LandingTypeWindow to choose a login type; other channels call
    /// the SDK's login directly.
    /// </summary>
    static void RetryLogin()
    {
        if (ZERAZ.ChannalId() == (int)ePlatform.YYB)
        {
            GlobalData.SetWeiXinOrQQLogin("");
            WindowManager.Instance.OpenWindow(WindowID.LandingTypeWindow);
        }
        else
            ZERAZ.SDK_HandLogin();
    }

    /// <summary>A change of account, taken as a new login whatever came before.</summary>
    public override void OnSDKChangeAccount(string info)
    {
        if (ReadObject(info) is not { } login)
        {
            CloseLoginOverlay();
            return;
        }
        // Bypasses both the isLoginAndroid check and ChannelLogin, filling the slots as the Own
        // channel does.
        Login(Optional(login, UserIdKey), Optional(login, TokenKey), "", Optional(login, UsernameKey), "");
    }

    /// <summary>
    /// Call this only after the required keys have been read, since OnSDKLoginSuccess returns at
    /// once from then on.
    /// </summary>
    static void Accept() => WindowManager.Instance.isLoginAndroid = true;

    /// <summary>Logs the channel's user in on the account server; the reply closes the overlay.</summary>
    static void Login(string user, string token, string dataBaseId, string userName, string cpSign)
    {
        Debuger.Log(LoginLog + user);
        NetManager.Instance.curServerId = HttpRequest.AccountServer;
        CloseWhenAnswered(() => NetAPI.UserLogin(CloseLoginOverlay, user, token, dataBaseId, userName, cpSign));
    }

    /// <summary>
    /// Runs a login request; when it could not be sent (a refused value, or another request still waiting) nothing will
    /// answer it, so the overlay closes at once.
    /// </summary>
    static void CloseWhenAnswered(Action send)
    {
        // NetManager raises InFlight as it posts, before the send returns. From 2, a posted login
        // gives 3 and the overlay stays for the reply; a refused one leaves 2 and closes it.
        var before = NetManager.InFlight;
        send();
        if (NetManager.InFlight == before)
            CloseLoginOverlay();
    }

    /// <summary>
    /// False both when the window does not exist and when it exists but is inactive.
    /// </summary>
    static bool LoginWindowOpen() => WindowManager.Instance.GetWindow(WindowID.LoginWindow) is { Active: true };

    static string Optional(JsonObject login, string key) => Text(login, key);

    /// <summary>
    /// Tests presence only: a key with an empty value passes.
    /// </summary>
    static string Required(JsonObject login, string key) => login.ContainsKey(key) ? Text(login, key) : throw new KeyNotFoundException(key);
}
