using System;
using System.Collections.Generic;
using Quillan.Wire;

namespace Quillan;

/// <summary>
/// The eleven save documents of a cloud save, joined as key=document with '&amp;', packed with gzip and Base64. A
/// document's own '&amp;' can stand only inside a JSON string, where the escape "\u0026" reads back as the same text,
/// so it is written that way before joining and the payload still splits cleanly.
/// </summary>
public static class CloudPayload
{
    public const string AmpersandEscape = "\\u0026";

    /// <summary>The documents in payload order, with the files they live in and whether they are validated files.</summary>
    public static readonly IReadOnlyList<(string Key, Func<string> File, bool Validated)> Documents =
    [
        (NetCmdKeys.PlayerRole, () => GlobalData.PlayerManagerFile, false),
        (NetCmdKeys.PlayerGirl, () => GlobalData.PlayerHomeFile, false),
        (NetCmdKeys.PlayerWare, () => GlobalData.PlayerWarehouseFile, false),
        (NetCmdKeys.PlayerRecharge, () => GlobalData.PlayerRechargeFile, false),
        (NetCmdKeys.PlayerItem, () => GlobalData.PlayerItemFile, false),
        (NetCmdKeys.PlayerSkill, () => GlobalData.PlayerSkillFile, false),
        (NetCmdKeys.PlayerEquip, () => GlobalData.PlayerEquipFile, false),
        (NetCmdKeys.PlayerTask, () => GlobalData.PlayerTaskFile, false),
        (NetCmdKeys.PlayerDailyTask, () => GlobalData.PlayerDailyTaskFile, false),
        (NetCmdKeys.PlayerTower, () => GlobalData.PlayerTowerFile, true),
        (NetCmdKeys.PlayerPVPData, () => GlobalData.PlayerPVPFile, true),
    ];

    /// <summary>The permanent files as one packed payload; a missing file is an empty document.</summary>
    public static string PackLocalFiles()
    {
        var pairs = new List<KeyValuePair<string, string>>(Documents.Count);
        foreach (var (key, file, validated) in Documents)
        {
            var document = validated ? LocalArchive.ReadValidate(file()) : LocalArchive.Read(file());
            pairs.Add(new(key, document.Replace("&", AmpersandEscape, StringComparison.Ordinal)));
        }
        return ZipHelper.GZipCompressString(FormText.Join(pairs));
    }

    /// <summary>The documents of a packed payload by key; false when it does not unpack.</summary>
    public static bool TryUnpack(string packed, out Dictionary<string, string> documents)
    {
        documents = [];
        if (!ZipHelper.TryGZipDecompressString(packed, out var text))
            return false;
        documents = FormText.Parse(text);
        return true;
    }
}
