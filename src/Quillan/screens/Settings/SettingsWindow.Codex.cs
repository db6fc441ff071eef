using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The equipment codex tab: the listed suits in ascending id, each under its title, six pieces to a row.</summary>
public sealed partial class SettingsWindow
{
    public const float PieceRowHeight = 100;
    const string CodexGridPath = "04/Grid";
    const string PieceTemplate = "EquipmentIllustrated";

    public IReadOnlyList<SettingsIllustratedTitle> CodexTitles => listequipttitle;

    public IReadOnlyList<EquipmentIllustratedItem> CodexRows => listequiptitem;

    /// <summary>Fills the codex again from the equipment table, reusing the rows made on earlier visits.</summary>
    public void InitEquiptSuit()
    {
        var grid = Node.Child(CodexGridPath);
        var suits = SettingsRules.CodexSuits(ConfigPool.Instance.GetListConfig<EquipmentConfig>());
        foreach (var row in listequiptitem)
            row.Node.Active = false;
        foreach (var title in listequipttitle)
            title.Node.Active = false;
        var layout = new GroupLayout<EquipmentIllustratedItem, EquipmentConfig>(
            listequiptitem,
            PieceTemplate,
            EquipmentIllustratedItem.CellCount,
            PieceRowHeight,
            (row, cut) => row.ShowEquip(cut)
        );
        var height = 0f;
        var rows = 0;
        for (var i = 0; i < suits.Count; i++)
        {
            var (suit, pieces) = suits[i];
            var title = RowAt(listequipttitle, i, TitleTemplate, grid);
            height = LayOutGroup(grid, title, t => t.ShowEquipt(suit), pieces, layout, ref rows, height);
        }
        grid.Size = new Vector2(ListWidth, height);
    }

    /// <summary>Shows a display copy of a piece, not stored anywhere, on the item panel.</summary>
    public void ShowEquiptDetail(EquipmentConfig piece)
    {
        if (EquipmentManager.Instance.ShowSuitEquitment(piece.id) is not { } copy)
            return;
        PieceDetail.Open();
        PieceDetail.SetPropInfo(copy, 0);
    }
}
