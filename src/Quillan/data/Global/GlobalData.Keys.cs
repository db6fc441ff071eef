using System.Globalization;
using Quillan.Engine;

namespace Quillan;

public static partial class GlobalData
{
    const string DataKeyPreference = "HVGameDataKey";

    /// <summary>
    /// The key of the save files and their names: the build's fixed prefix and the installation's creation time, made once
    /// and kept in the preferences. Only the first eight characters key the cipher, so they all lie in the prefix.
    /// </summary>
    public static string DataEncryptKey
    {
        get
        {
            var stored = Prefs.GetString(DataKeyPreference, "");
            if (stored.Length > 0)
                return stored;
            var key = GameSettings.Current.DataKeyPrefix + TransDateTimeToTimeSpan(Time.Now).ToString(CultureInfo.InvariantCulture);
            Prefs.SetString(DataKeyPreference, key);
            // Every save is sealed with this key, so it must reach the disk before the first save does: a key lost to a
            // crash would leave every save of the installation unreadable.
            Prefs.Save();
            return key;
        }
    }

    /// <summary>The key of the documents that are checked against the server.</summary>
    public static string ValidateDataEncryptKey => GameSettings.Current.ValidateKey;

    /// <summary>The key of the typed table reader.</summary>
    public static string CsvDataEncryptKey => GameSettings.Current.CsvKey;

    /// <summary>The device's identity text, which keys data that must not be readable on another device.</summary>
    public static string AndroidDataEncryptKey => ZERAZ.GetPhoneIden();
}
