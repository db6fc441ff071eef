using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>One row of the tower sweep's reward window: five cells with icon, frame, count, name and a map item's level.</summary>
public sealed class SweepTowerRewardItem : WindowItem
{
    public const int Cells = 5;
    const int TypeMap = 7;
    const int LevelText = 74;

    readonly List<Node> listgo4 = [];
    readonly List<Label> listpropname4 = [];
    readonly List<Label> listpropcount4 = [];
    readonly List<Label> listproplv4 = [];
    readonly List<Image> listpropQ4 = [];
    readonly List<Image> listpropIcon4 = [];
    readonly List<Vector2> places = [];

    public override void OnInit()
    {
        listgo4.Clear();
        listpropname4.Clear();
        listpropcount4.Clear();
        listproplv4.Clear();
        listpropQ4.Clear();
        listpropIcon4.Clear();
        places.Clear();
        for (var n = 1; n <= Cells; n++)
        {
            var cell = Node.Child("PropItem" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            listgo4.Add(cell);
            places.Add(cell.Position);
            listpropIcon4.Add(cell.Get<Image>("offset/Icon"));
            listpropQ4.Add(cell.Get<Image>("offset/Quality"));
            listpropcount4.Add(cell.Get<Label>("offset/Count"));
            listpropname4.Add(cell.Get<Label>("offset/Text"));
            listproplv4.Add(cell.Get<Label>("offset/lv"));
        }
    }

    /// <summary>
    /// Shows the first five stacks of <paramref name="list"/> and hides the other cells. A row that is the whole sweep
    /// (<paramref name="alone"/>) centres a short line of stacks; a row among others keeps to the grid's columns.
    /// </summary>
    public void ShowReward(List<ItemProp> list, bool alone = false)
    {
        for (var i = 0; i < listgo4.Count; i++)
        {
            listgo4[i].Active = i < list.Count;
            if (i < list.Count)
                ShowCell(i, list[i]);
        }
        UITools.CentreShown(listgo4, places, alone ? list.Count : Cells);
    }

    void ShowCell(int i, ItemProp stack)
    {
        var row = stack.configData;
        var icon = listpropIcon4[i];
        var group = row.Type is RewardLook.TypeGold or RewardLook.TypeDiamond ? UiSprites.Common : UiSprites.Prop;
        icon.OverrideSprite = UiSprites.Get(group, row.Icon);
        icon.SetNativeSize();
        listpropQ4[i].Sprite = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row.Quality));
        listpropcount4[i].Text = stack.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        listpropname4[i].Text = Localization.GetText(row.nameID);
        listproplv4[i].Text = row.Type == TypeMap ? MapLevel(row) : "";
        Localization.SetFont(listproplv4[i]);
        Localization.SetFont(listpropcount4[i]);
        Localization.SetFont(listpropname4[i]);
    }

    static string MapLevel(ItemConfig row) =>
        Localization.GetText(LevelText)
        + (ConfigPool.Instance.GetConfig<MapConfig>(row.MapID)?.difficulty ?? 0).ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
}
