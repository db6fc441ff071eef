namespace Quillan.Engine;

/// <summary>The current host's protected store (see <see cref="SecretStore"/>).</summary>
public static class Secrets
{
    public static string? Get(string name) => Host.Current.Secrets.Get(name);

    public static void Set(string name, string value) => Host.Current.Secrets.Set(name, value);

    public static void Delete(string name) => Host.Current.Secrets.Delete(name);
}
