namespace Quillan;

/// <summary>
/// The native platform layer behind the bridge: static methods called by name, and the device's own answers. A host that
/// provides none gets the desktop layer.
/// </summary>
public interface INativePlatform
{
    /// <summary>Calls a native method that returns a whole number.</summary>
    int CallInt(string method, params object[] args);

    /// <summary>Calls a native method that returns a switch.</summary>
    bool CallBool(string method, params object[] args);

    /// <summary>Calls a native method that answers later, if at all, by a message to the boot object.</summary>
    void Call(string method, params object[] args);

    /// <summary>The device's language and country as US-English display names, such as "Chinese" and "Taiwan".</summary>
    (string Language, string Country) Locale { get; }

    /// <summary>The device's unique identifier.</summary>
    string DeviceUniqueIdentifier { get; }
}
