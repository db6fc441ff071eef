using System.Collections.Frozen;
using System.Collections.Generic;

namespace Quillan.Wire;

public static partial class NetCmdKeys
{
    /// <summary>
    /// Keys whose values no log may show: credentials, identity, signatures, store receipts and tokens, and the saved
    /// documents that the cloud save carries.
    /// </summary>
    public static readonly FrozenSet<string> SecretKeys = new HashSet<string>(System.StringComparer.Ordinal)
    {
        UserPassword,
        NewUserPassword,
        IdentityID,
        RealName,
        CpSign,
        "sign",
        GooglePurchaseToken,
        AccessKey,
        IOSIAPAppOrder,
        PlayerAllData,
        PlayerRole,
        PlayerGirl,
        PlayerWare,
        PlayerRecharge,
        PlayerItem,
        PlayerSkill,
        PlayerEquip,
        PlayerTask,
        PlayerDailyTask,
        PlayerTower,
        PlayerPVPData,
        MonsterTeamData,
    }.ToFrozenSet(System.StringComparer.Ordinal);

    public static bool IsSecret(string key) => SecretKeys.Contains(key);
}
