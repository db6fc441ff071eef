/*
 * Keeps one drawing in a slot and derives everything else on the page from it. TakeDrawing lets in
 * only stacks that have a recipe, Draw looks the recipe up again to show result, needs and gold,
 * and Work crafts from whatever the slot holds. The drawing itself stays in the bag's item list
 * while it is shown.
 */
namespace Quillan;

/// <summary>
/// The design drawing page: a drawing dropped in the slot shows the piece its recipe makes and what it takes besides the
/// drawing; the button makes the piece.
/// </summary>
public sealed class DrawingPage : BenchPage
{
    const int SucceededText = 1592;
    const int NotADrawing = 1591;

    UpgradeSlot drawing = null!;
    UpgradeSlot result = null!;
    Quillan.Engine.Label needs = null!;

    protected override void OnPageInit()
    {
        drawing = new UpgradeSlot(Node.Child("EquipDragTip"), DragItemType.SynthesisPropToBag, Bench.BagTip);
        // DragItemType.None makes this a slot that only shows: Hold never lets its content be
        // dragged.
        result = new UpgradeSlot(Node.Child("Result"), DragItemType.None, null);
        needs = Node.Get<Quillan.Engine.Label>("Needs");
    }

    public void TakeDrawing(ItemProp stack)
    {
        if (Synthesis.RecipeOfDrawing(stack.configData) is null)
        {
            UpgradeTexts.Toast(NotADrawing);
            return;
        }
        SoundManager.Instance.PlaySE(eSEType.PassScroll);
        drawing.Hold(stack);
        Draw();
    }

    public override void Draw()
    {
        // When the held stack has left the item list, for instance used up, another stack of the
        // same row takes its place; with none left the slot empties and the page goes blank below.
        if (drawing.Item is ItemProp stack && !ItemManager.Instance.ItemList.Contains(stack))
            drawing.Hold(ItemManager.Instance.GetConfigIDItem(stack.configID) is [var next, ..] ? next : null);
        if (drawing.Item is not ItemProp held || Synthesis.RecipeOfDrawing(held.configData) is not { } recipe)
        {
            result.Hold(null);
            needs.Text = "";
            ShowGold(0);
            return;
        }
        var row = ConfigPool.Instance.GetConfig<EquipmentConfig>(recipe.ResultId);
        // This piece is made only for the picture and is not added to the equipment. An unknown
        // row leaves the result empty, while needs and gold are still shown.
        result.Hold(row is null ? null : new Equipment(row));
        var cost = Synthesis.Cost(recipe, 1);
        needs.Text = SynthesisTexts.Needs(cost.Items);
        ShowGold(cost.Gold);
        Localization.SetFont(needs);
    }

    public override void GiveBack(int index)
    {
        drawing.Hold(null);
        Draw();
    }

    protected override void ClearSlots() => drawing?.Hold(null);

    public override void LetPointerThrough(bool through) => drawing.LetPointerThrough(through);

    protected override ForgeResult Work()
    {
        // An empty slot becomes NoRecipe, so the press still gets a toast.
        var outcome = drawing.Item is ItemProp held ? Synthesis.Craft(held.configData) : ForgeResult.NoRecipe;
        UpgradeTexts.Tell(outcome, SucceededText, SucceededText);
        return outcome;
    }
}
