using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>A row of up to six pieces of the equipment codex, each with its picture, quality frame and level.</summary>
public sealed class EquipmentIllustratedItem : WindowItem
{
    public const int Cells = 6;
    public const string EquipmentGroup = "Equipment";

    readonly Dictionary<Node, EquipmentConfig> dicClick = [];
    readonly List<Node> listEquip = [];
    Node monsterGrid = null!;

    public IReadOnlyList<Node> CellNodes => listEquip;

    public EquipmentConfig? PieceOf(Node cell) => dicClick.GetValueOrDefault(cell);

    public override void OnInit()
    {
        monsterGrid = Node.Child("Grid");
        for (var i = 0; i < Cells; i++)
        {
            var cell = monsterGrid.Children[i];
            listEquip.Add(cell);
            cell.Active = false;
            cell.Get<Button>().OnClick.Set(() => Tap(cell));
        }
    }

    public void ShowEquip(IReadOnlyList<EquipmentConfig>? list)
    {
        if (list is null)
            return;
        foreach (var cell in listEquip)
            cell.Active = false;
        for (var i = 0; i < list.Count && i < Cells; i++)
        {
            var cell = listEquip[i];
            var piece = list[i];
            cell.Active = true;
            var picture = cell.Get<Image>("0");
            picture.Sprite = UiSprites.Get(EquipmentGroup, piece.Icon);
            picture.SetNativeSize();
            cell.Get<Image>("Image").Sprite = UiSprites.Get(EquipmentGroup, ItemRule.GetQualityImageName(piece.Quality));
            cell.Get<Label>("Star").Text =
                Localization.GetText(SettingsIllustratedTitle.LevelText) + piece.Level.ToString(CultureInfo.InvariantCulture);
            dicClick[cell] = piece;
        }
    }

    void Tap(Node cell)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (
            WindowManager.Instance.GetWindow<SettingsWindow>(WindowID.SettingsWindow) is { } settings
            && dicClick.TryGetValue(cell, out var piece)
        )
            settings.ShowEquiptDetail(piece);
    }
}
