namespace Quillan;

/// <summary>
/// The synthesis window: item recipes, design drawings and resolving on three tabs over the bag. The bag lifts what the tab
/// shown works with (a recipe's first material, a drawing, or a piece to resolve) and the drags post the synthesis events,
/// which land on the page shown.
/// </summary>
public sealed class SynthesisWindow : BenchWindow, ISynthesisScreen
{
    public const int ItemsTab = 0;
    public const int DrawingsTab = 1;
    public const int ResolveTab = 2;

    protected override string[] TabNames => ["TabItems", "TabDrawings", "TabResolve"];

    protected override string[] PageNames => ["Page0", "Page1", "Page2"];

    protected override helpWindwoType[] Helps =>
        [helpWindwoType.Help_ItemSynthesis, helpWindwoType.Help_EquipmentSynthesis, helpWindwoType.Help_Resolve];

    /// <summary>1 while the drawings tab is shown, which is where a slot dragged back gives back a drawing.</summary>
    public int synthesisType => TabIndex;

    public ItemPage Items => Get<ItemPage>(WorkPath + "Page0");

    public DrawingPage Drawings => Get<DrawingPage>(WorkPath + "Page1");

    public ResolvePage Resolving => Get<ResolvePage>(WorkPath + "Page2");

    protected override void OnBenchInit()
    {
        Bag.StackKind = DragItemType.PropToSynthesis;
        Bag.Place = OnPlace;
        EventDispatcher.AddObserver(this, SynthesisEvents.OnSynthesisMaterialDrop, args => OnTab(ItemsTab, args, Items.TakeMaterial));
        EventDispatcher.AddObserver(this, SynthesisEvents.OnSynthesisEquipDrawDrop, args => OnTab(DrawingsTab, args, Drawings.TakeDrawing));
        EventDispatcher.AddObserver(
            this,
            SynthesisEvents.OnSynthesisMaterialTakeOff,
            args => OnTab(ItemsTab, args, _ => Items.GiveBack(0))
        );
        EventDispatcher.AddObserver(
            this,
            SynthesisEvents.OnSynthesisEquipDrawTakeOff,
            args => OnTab(DrawingsTab, args, _ => Drawings.GiveBack(0))
        );
        EventDispatcher.AddObserver(this, SynthesisEvents.OnSynthesisEquipmentDrop, OnPieceDrop);
        EventDispatcher.AddObserver(this, SynthesisEvents.OnSynthesisEquipmentTakeOff, OnPieceTakeOff);
    }

    /// <summary>The bag lifts what the tab works with; everything else stays put, dimmed.</summary>
    protected override void OnPageShown(int index)
    {
        Bag.PieceKind = index == ResolveTab ? DragItemType.EquipmentToSynthesis : DragItemType.None;
        Bag.Takes = index switch
        {
            ItemsTab => row => Synthesis.RecipeOf(row.id) is not null,
            DrawingsTab => row => Synthesis.RecipeOfDrawing(row) is not null,
            _ => _ => false,
        };
    }

    bool OnTab(int tab, object[]? args, System.Action<ItemProp> take)
    {
        if (Active && TabIndex == tab && StackOf(args) is { } stack)
            take(stack);
        return false;
    }

    bool OnPieceDrop(object[]? args)
    {
        if (Active && TabIndex == ResolveTab && PieceOf(args) is { } piece)
            Resolving.Add(piece);
        return false;
    }

    bool OnPieceTakeOff(object[]? args)
    {
        if (Active && TabIndex == ResolveTab && PieceOf(args) is { } piece)
            Resolving.Remove(piece);
        return false;
    }

    /// <summary>A double tap in the bag does what a drop on the tab's slot does.</summary>
    void OnPlace(ItemBase item)
    {
        switch (TabIndex, item)
        {
            case (ItemsTab, ItemProp stack):
                Items.TakeMaterial(stack);
                break;
            case (DrawingsTab, ItemProp stack):
                Drawings.TakeDrawing(stack);
                break;
            case (ResolveTab, Equipment piece):
                Resolving.Add(piece);
                break;
        }
    }
}
