using Quillan.Engine;

namespace Quillan;

/// <summary>The application's data folder, in which the save files and the log live, and the resource server's address.</summary>
public static class ResourcesProperties
{
    static readonly HostLocal<string> serverAddr = new(() => "");
    static readonly HostLocal<string> serverVersion = new(() => "");
    static readonly HostLocal<string?> serverBundleAddr = new(() => "");

    /// <summary>The host's data folder in normal form with a final "/"; the host already gives each application its own.</summary>
    public static string PersistentDataPathRoot => PathHelper.NormalizePath(Host.Current.DataFolder).TrimEnd('/') + "/";

    public static string? ResourcesServerBundleAddr => serverBundleAddr.Value;

    public static string ResourcesServerAddr
    {
        get => serverAddr.Value;
        set => Store(serverAddr, value);
    }

    public static string ResourcesVersion
    {
        get => serverVersion.Value;
        set => Store(serverVersion, value);
    }

    public static void CreatePersistentPath() => PathHelper.CreateDirectory(PersistentDataPathRoot);

    public static string GetPersistentDataPath(string name) => PersistentDataPathRoot + name;

    static void Store(HostLocal<string> field, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return;
        serverBundleAddr.Value = null;
        field.Value = value.EndsWith('/') ? value : value + "/";
    }
}
