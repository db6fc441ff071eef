using System.Text;

namespace Quillan;

public static partial class ZERAZ
{
    public const int SystemTimeZone = 8;
    public const string ScreenSize = "7201280";
    public const int IdenCodeLength = 12;

    // The first four characters of an identity code come from this pool, which leaves out the letters and digits that are
    // easily mistaken for one another when a player reads the code out.
    const string IdenHeadPool = "acdefhjkmnprtuvwx47";
    const string IdenTailPool = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
    const int IdenHeadLength = 4;

    public static int GetsystemTimeZone() => SystemTimeZone;

    public static string GetScreenSize() => ScreenSize;

    public static string GetBundleId() => Utilities.ApplicationIdentifier;

    /// <summary>The stored identity code, made once an account record is current.</summary>
    public static string CreateIden() => CreateIden(PlayerManager.HasInstance && PlayerManager.Instance.curPlayerAccount is not null);

    /// <summary>
    /// The stored identity code, making and storing one when none is stored. While no account record is current
    /// (<paramref name="hasAccount"/> false) nothing is made and the stored code, empty, is returned.
    /// </summary>
    public static string CreateIden(bool hasAccount)
    {
        var stored = GlobalData.GetIdenCode();
        if (stored.Length > 0 || !hasAccount)
            return stored;
        var drawn = new char[IdenCodeLength];
        for (var i = 0; i < drawn.Length; i++)
        {
            var pool = i < IdenHeadLength ? IdenHeadPool : IdenTailPool;
            drawn[i] = pool[RandomHelper.Range(0, pool.Length)];
        }
        // Each place of the code takes any one of the drawn characters, so one may repeat and another be left out.
        var code = new StringBuilder(IdenCodeLength);
        for (var i = 0; i < IdenCodeLength; i++)
            code.Append(drawn[RandomHelper.Range(0, drawn.Length)]);
        GlobalData.SetIdenCode(code.ToString());
        return code.ToString();
    }
}
