using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Rows that show only their number and a picture, from the kit's list row: the list's own sample data, for the workbench's
/// pictures and its frame-time run.
/// </summary>
public sealed class NumberedRowsAdapter : BaseAdpater
{
    public const string RowTemplate = "Kit/ListRow";

    static readonly string[] Icons =
    [
        "Equipment/icon_sword_01",
        "Equipment/icon_helmet_02",
        "Equipment/icon_ring_03",
        "Equipment/icon_boots_04",
        "Equipment/icon_sword_05",
    ];

    readonly int count;
    readonly Node? template;

    public NumberedRowsAdapter(int count)
    {
        this.count = count;
        template = Assets.Load<Node>(RowTemplate);
        size = template?.Size ?? new Vector2(672, 104);
        if (template is null)
            Log.Error($"ListRow template \"{RowTemplate}\" is missing: the sample rows stay empty");
    }

    /// <summary>Views made so far; stays near the number of rows in sight however far the list scrolls.</summary>
    public int ViewsMade { get; private set; }

    public override int GetCount() => count;

    public override ItemView GetView(int index, ItemView convertView)
    {
        if (convertView.View is null && template is not null)
        {
            convertView.View = template.Clone();
            ViewsMade++;
        }
        if (convertView.View is { } view)
        {
            view.Get<Label>("Title").Text = "#" + (index + 1).ToString(CultureInfo.InvariantCulture);
            view.Get<Image>("Icon").Sprite = Assets.Sprite(Icons[index % Icons.Length]);
        }
        return convertView;
    }
}
