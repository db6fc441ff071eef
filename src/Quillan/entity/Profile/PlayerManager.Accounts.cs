using System.Text.Json.Nodes;

namespace Quillan;

public sealed partial class PlayerManager
{
    /// <summary>
    /// Whether a store's saved "UserAccount" names another account than the one logged in. A document without one, or read
    /// while no named account is logged in, belongs to whoever plays.
    /// </summary>
    public static bool IsOtherAccount(JsonNode? owner) =>
        owner is JsonValue value && value.TryGetValue<string>(out var name) && LoggedAccount is { } account && account != name;

    /// <summary>Puts the logged-in account's name under "UserAccount" when one is known.</summary>
    public static void StampAccount(JsonObject document, string key)
    {
        if (LoggedAccount is { } account)
            document[key] = account;
    }

    /// <summary>The same for a document written straight to bytes.</summary>
    public static void StampAccount(SaveJsonWriter json, string key)
    {
        if (LoggedAccount is { } account)
            json.Text(key, account);
    }
}
