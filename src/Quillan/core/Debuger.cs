using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The game's logger and the run flags read everywhere. Messages reach the engine console only while <see cref="EnableLog"/>
/// is on; plain messages then also go to "Log.txt", which is deleted while logging is off so that a device keeps no stale log.
/// </summary>
public static partial class Debuger
{
    public const string kFileName = "Log.txt";

    static readonly HostLocal<bool> enableLog = new(() => false);
    static readonly HostLocal<bool> storyLock = new(() => true);
    static readonly HostLocal<bool> eggShell = new(() => true);
    static readonly HostLocal<eLanguage> currentLanguage = new(() => eLanguage.zhCN);
    static readonly HostLocal<int> serverId = new(() => 1);

    /// <summary>Logging on; other parts of the game also take it as the developer mode.</summary>
    public static bool EnableLog
    {
        get => enableLog.Value;
        set => enableLog.Value = value;
    }

    /// <summary>Developer switch: payments run as test payments while it is on.</summary>
    public static bool StoryLock
    {
        get => storyLock.Value;
        set => storyLock.Value = value;
    }

    /// <summary>Developer switch: with <see cref="EnableLog"/> it waives several cool-downs.</summary>
    public static bool EggShell
    {
        get => eggShell.Value;
        set => eggShell.Value = value;
    }

    /// <summary>The current language of all texts.</summary>
    public static eLanguage language
    {
        get => currentLanguage.Value;
        set
        {
            currentLanguage.Value = value;
            Screen.Script = ScriptOf(value);
            Screen.RefreshTexts();
        }
    }

    /// <summary>The build target.</summary>
    public static int serverid
    {
        get => serverId.Value;
        set => serverId.Value = value;
    }

    /// <summary>The writing system the screens draw a language in, so that Chinese takes the letterforms of its own script.</summary>
    static Script ScriptOf(eLanguage value) =>
        value switch
        {
            eLanguage.zhCN => Script.Simplified,
            eLanguage.zhHantCN => Script.Traditional,
            _ => Script.Latin,
        };
}
