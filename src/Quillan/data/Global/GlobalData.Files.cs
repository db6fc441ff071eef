/*
 * Turns the logical names of save documents into the file names they have on disk, by encrypting
 * each name with the installation's data key. Each property passes a fixed logical name to the
 * shared lookup, which answers from a cache or encrypts and remembers the result. Reading the data
 * key creates and stores it when none is kept yet, so even asking for a name can write the
 * preferences.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public static partial class GlobalData
{
    /// <summary>
    /// Keyed by logical name; each entry also carries the key and vector it was made with, so a
    /// stale name can be recognised.
    /// </summary>
    static readonly HostLocal<Dictionary<string, (string Key, string InitVector, string Name)>> fileNames = new(() => []);

    /// <summary>
    /// The literal is the cipher's input: changing it yields another file name, and a save already
    /// written under the old one would no longer be found.
    /// </summary>
    public static string PlayerManagerFile => FileNameOf("PlayerManager");
    public static string PlayerHomeFile => FileNameOf("HomeManager");
    public static string PlayerPVPFile => FileNameOf("PVPDataManager");
    public static string PlayerTowerFile => FileNameOf("TowerManager");
    public static string PlayerWarehouseFile => FileNameOf("WarehouseManager");
    public static string PlayerRechargeFile => FileNameOf("HVRechargeManager");
    public static string PlayerUnDoneReceiptFile => FileNameOf("HVUnDoneRecharge");
    public static string PlayerItemFile => FileNameOf("ItemManager");
    public static string PlayerSkillFile => FileNameOf("SkillManager");
    public static string PlayerEquipFile => FileNameOf("EquipmentManager");
    public static string PlayerTaskFile => FileNameOf("TaskManager");
    public static string PlayerDailyTaskFile => FileNameOf("DailyTaskManager");
    /// <summary>
    /// The 110 suffix belongs to the encrypted name, so it must stay as stable as the rest of the
    /// literal.
    /// </summary>
    public static string PlayerMapTemporary => FileNameOf("MapTemporary110");
    public static string PlayerTemporaryManagerFile => FileNameOf("TemporaryPlayerManager110");
    public static string PlayerTemporaryHomeFile => FileNameOf("TemporaryHomeManager110");
    public static string PlayerTemporaryWarehouseFile => FileNameOf("TemporaryWarehouseManager110");
    public static string PlayerTemporaryRechargeFile => FileNameOf("TemporaryRechargeManager110");
    public static string PlayerTemporaryItemFile => FileNameOf("TemporaryItemManager110");
    public static string PlayerTemporarySkillFile => FileNameOf("TemporarySkillManager110");
    public static string PlayerTemporaryEquipFile => FileNameOf("TemporaryEquipmentManager110");
    public static string PlayerTemporaryTaskFile => FileNameOf("TemporaryTaskManager110");
    public static string PlayerTemporaryDailyTaskFile => FileNameOf("TemporaryDailyTaskManager110");

    /// <summary>
    /// The file of a document: its logical name encrypted like a document with the data key, without '/' and '\', plus ".txt".
    /// </summary>
    public static string FileNameOf(string logicalName)
    {
        // Made once per key and vector: a store asks for its file at every save, and the cipher is the costly part.
        var key = DataEncryptKey;
        var initVector = GameSettings.Current.InitVector;
        var names = fileNames.Value;
        // A hit counts only if both key and vector still match; otherwise the name is made again
        // below.
        if (names.TryGetValue(logicalName, out var known) && known.Key == key && known.InitVector == initVector)
            return known.Name;
        // Either slash would act as a path separator, so "ab/c\d" becomes "abcd.txt". Dropping
        // characters loses information, so the logical name cannot in general be decrypted from
        // the file name.
        var name = LocalArchive.Encrypt(logicalName, key)!.Replace("/", "").Replace("\\", "") + ".txt";
        // Assigning through the indexer replaces a stale entry, where Add would throw on the
        // existing logical name.
        names[logicalName] = (key, initVector, name);
        return name;
    }
}
