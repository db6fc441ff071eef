using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan;

public sealed partial class LoginWindow
{
    public const string ItemsExport = "AllItems.txt";
    public const string EquipmentExport = "AllEquips.txt";
    public const string MainTasksExport = "AllMains.txt";
    const int MainLine = 1;

    /// <summary>
    /// A developer's export of every item, every piece of equipment and every main task with its localised name, one
    /// entry each such as {1,"Gold(Lv1)"}, written to three files in the data folder.
    /// </summary>
    public static void GetItemEquipMain()
    {
        var pool = ConfigPool.Instance;
        LocalArchive.Write(ItemsExport, Entries(pool.GetListConfig<ItemConfig>().Select(r => (r.id, Levelled(r.nameID, r.UseLevel)))));
        LocalArchive.Write(
            EquipmentExport,
            Entries(pool.GetListConfig<EquipmentConfig>().Select(r => (r.id, Levelled(r.nameID, r.Level))))
        );
        var mains = pool.GetListConfig<QuestConfig>().Where(r => r.BaseType == MainLine);
        LocalArchive.Write(MainTasksExport, Entries(mains.Select(r => (r.id, Localization.GetText(ParseId(r.Name))))));
    }

    static string Levelled(int nameId, int level) =>
        Localization.GetText(nameId) + "(Lv" + level.ToString(CultureInfo.InvariantCulture) + ")";

    static int ParseId(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    static string Entries(IEnumerable<(int Id, string Name)> rows) =>
        string.Join(",", rows.Select(row => "{" + row.Id.ToString(CultureInfo.InvariantCulture) + ",\"" + row.Name + "\"}"));
}
