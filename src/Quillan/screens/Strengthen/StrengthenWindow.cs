using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The forge: a bench with one piece of equipment and the three works of the forge on its tabs, over the bag. A piece
/// dragged from the bag (or double-tapped there) goes on the bench and leaves the bag lists until it is taken back or the
/// forge closes; the tab's page takes the materials and does the work. The drags post the forge's events, which land here.
/// </summary>
public sealed partial class StrengthenWindow : BenchWindow
{
    Label pieceName = null!;
    Node pieceHint = null!;

    protected override string[] TabNames => ["TabStrengthen", "TabEnchant", "TabReform"];

    protected override string[] PageNames => [nameof(StrengthenPage), nameof(Enchantpage), nameof(Reformpage)];

    protected override helpWindwoType[] Helps => [helpWindwoType.Help_Strengthen, helpWindwoType.Help_Enchant, helpWindwoType.Help_Reform];

    /// <summary>The piece on the bench, or null.</summary>
    public Equipment? Piece { get; private set; }

    public UpgradeSlot PieceSlot { get; private set; } = null!;

    public new ForgePage Page => (ForgePage)base.Page;

    protected override void OnBenchInit()
    {
        Bag.Takes = row => Forge.IsRune(row) || Forge.IsBindingRune(row) || row.id == Forge.WhetstoneId;
        Bag.Place = OnPlace;
        PieceSlot = new UpgradeSlot(Child(WorkPath + "Piece/StrengthenItem"), DragItemType.StrengthenEquipmentToBag, BagTip);
        pieceName = Get<Label>(WorkPath + "Piece/Name");
        pieceHint = Child(WorkPath + "Piece/Hint");
        Listen();
    }

    public override void Close()
    {
        SetPiece(null);
        base.Close();
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        DrawPiece();
    }

    /// <summary>Puts a piece on the bench (null takes it off); the piece leaves the bag lists while it lies there.</summary>
    public void SetPiece(Equipment? piece)
    {
        if (Piece is { } old && old != piece)
            old.SetUseState(false, false);
        Piece = piece;
        piece?.SetUseState(true, false);
        PieceSlot.Hold(piece);
        DrawPiece();
        base.Redraw();
    }

    /// <summary>Redraws the bench after a work: the piece (gone when it is no longer held), the page and the bag.</summary>
    public override void Redraw() => SetPiece(Piece is { } piece && EquipmentManager.Instance.EquipmentList.Contains(piece) ? piece : null);

    void DrawPiece()
    {
        pieceHint.Active = Piece is null;
        pieceName.Text = Piece is null ? "" : Localization.GetText(Piece.equipmentConfig.nameID) + StrengthenPage.LevelSuffix(Piece);
        Localization.SetFont(pieceName);
    }

    protected override void LetPointerThrough(bool through)
    {
        PieceSlot.LetPointerThrough(through);
        base.LetPointerThrough(through);
    }
}
