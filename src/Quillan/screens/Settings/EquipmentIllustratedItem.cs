/*
 * Fills one codex row with equipment: the base row hides its cells, calls ShowCell for each piece
 * that fits, and turns a tap into Open, which asks the settings window for that piece's details.
 */
using System.Collections.Generic;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>A row of up to six pieces of the equipment codex, each with its picture, quality frame and level.</summary>
public sealed class EquipmentIllustratedItem : IllustratedRow<EquipmentConfig>
{
    /// <summary>
    /// The base row takes this many children of the grid by index, so the grid needs at least six.
    /// </summary>
    public const int CellCount = 6;
    public const string EquipmentGroup = "Equipment";

    protected override int Cells => CellCount;

    /// <summary>
    /// The base row overwrites entries without clearing them, so a cell hidden by a shorter list
    /// still gives its earlier piece.
    /// </summary>
    public EquipmentConfig? PieceOf(Node cell) => ShownIn(cell);

    public void ShowEquip(IReadOnlyList<EquipmentConfig>? list) => Show(list);

    protected override void ShowCell(Node cell, EquipmentConfig piece)
    {
        var picture = cell.Get<Image>("0");
        picture.Sprite = UiSprites.Get(EquipmentGroup, piece.Icon);
        picture.SetNativeSize();
        cell.Get<Image>("Image").Sprite = UiSprites.Get(EquipmentGroup, ItemRule.GetQualityImageName(piece.Quality));
        cell.Get<Label>("Star").Text =
            Localization.GetText(SettingsIllustratedTitle.LevelText) + piece.Level.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Open(SettingsWindow settings, EquipmentConfig piece) => settings.ShowEquiptDetail(piece);
}
