using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public static partial class GlobalData
{
    const string PlayServerKey = "PlayServer";
    const string AccountKey = "curUserAccount167";
    const string PasswordKey = "curUserPassword167";
    const string UserIdKey = "curUserID167";
    const int FirstServer = 1;
    const int SecondServer = 2;

    public static string UserAccount => AccountKey;
    public static string UserPassword => PasswordKey;
    public static string UserID => UserIdKey;

    /// <summary>The chosen server while the server choice is on; otherwise always the first.</summary>
    public static int CurServer() => GameSettings.Current.ConnectRelease ? Prefs.GetInt(PlayServerKey, 0) : FirstServer;

    public static void SetServer(int server)
    {
        if (GameSettings.Current.ConnectRelease)
            Prefs.SetInt(PlayServerKey, server);
    }

    /// <summary>
    /// Binds a saved record stamped with <paramref name="stamped"/> to the server now chosen: a record of another server
    /// starts afresh (<paramref name="restart"/>) and takes this server's stamp; an unstamped record is adopted only by the
    /// first server; a record of this server is left alone. <paramref name="stampAndSave"/> writes the stamp and saves.
    /// </summary>
    public static void BindToServer(int stamped, Action restart, Action<int> stampAndSave)
    {
        var current = CurServer();
        if (stamped != 0 && stamped != current)
        {
            restart();
            stampAndSave(current);
        }
        else if (stamped == 0 && current is 0 or FirstServer)
            stampAndSave(FirstServer);
    }

    public static string GetAccount() => Prefs.GetString(PerServer(AccountKey), "");

    public static void SetAccount(string account) => Prefs.SetString(PerServer(AccountKey), account);

    public static string GetUserId() => Prefs.GetString(PerServer(UserIdKey), "");

    public static void SetUserId(string userId) => Prefs.SetString(PerServer(UserIdKey), userId);

    /// <summary>
    /// The account password, from the protected store. One left in the plain preferences by an earlier version is moved
    /// there on first reading.
    /// </summary>
    public static string GetPassword()
    {
        var key = PerServer(PasswordKey);
        if (Prefs.HasKey(key))
        {
            Secrets.Set(key, Prefs.GetString(key, ""));
            Prefs.DeleteKey(key);
        }
        return Secrets.Get(key) ?? "";
    }

    public static void SetPassword(string password) => Secrets.Set(PerServer(PasswordKey), password);

    /// <summary>The account names of the first and second server.</summary>
    public static string[] GetAllAccount() => [Prefs.GetString(AccountKey, ""), Prefs.GetString(ForServer(AccountKey, SecondServer), "")];

    /// <summary>The last cloud-load time texts of the first and second server.</summary>
    public static string[] GetAllLoadTime() =>
        [Prefs.GetString(LoadDataKey, ""), Prefs.GetString(ForServer(LoadDataKey, SecondServer), "")];

    /// <summary>The name of a per-server preference for the current server: the bare name for servers 0 and 1.</summary>
    public static string PerServer(string baseName) => ForServer(baseName, CurServer());

    static string ForServer(string baseName, int server) =>
        server is 0 or FirstServer ? baseName : baseName + server.ToString(CultureInfo.InvariantCulture);
}
