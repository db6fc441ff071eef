namespace Quillan;

/// <summary>The build targets; the network and payment layers choose addresses and behaviour by it.</summary>
public enum eServerId
{
    iOSServer = 1,
    Android1 = 13,
    Google = 14,
    Neiwang1 = 21,
    Neiwang2 = 22,
}
