using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The item synthesis page: a material dropped in the slot chooses the recipe that starts with it; the stepper says how many
/// times to make it, from one up to what the materials and gold held pay for; the result and what it takes are shown.
/// </summary>
public sealed class ItemPage : BenchPage
{
    const int SucceededText = 1592;

    UpgradeSlot material = null!;
    UpgradeSlot result = null!;
    Label needs = null!;
    Label count = null!;

    /// <summary>The recipe chosen, or null.</summary>
    public SynthesizeConfig? Recipe { get; private set; }

    /// <summary>How many syntheses the button makes.</summary>
    public int Times { get; private set; } = 1;

    public UpgradeSlot MaterialSlot => material;

    protected override void OnPageInit()
    {
        material = new UpgradeSlot(Node.Child("MaterialItem"), DragItemType.SynthesisPropToBag, Bench.BagTip);
        result = new UpgradeSlot(Node.Child("Result"), DragItemType.None, null);
        needs = Node.Get<Label>("Needs");
        count = Node.Get<Label>("Times/Box/Count");
        Node.Get<Button>("Times/Minus").OnClick.Set(() => Step(-1));
        Node.Get<Button>("Times/Plus").OnClick.Set(() => Step(1));
    }

    void Step(int by)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Times += by;
        Draw();
    }

    public void TakeMaterial(ItemProp stack)
    {
        if (Synthesis.RecipeOf(stack.configID) is not { } recipe)
        {
            UpgradeTexts.Toast(UpgradeTexts.NoRecipe);
            return;
        }
        SoundManager.Instance.PlaySE(eSEType.GetGem);
        Recipe = recipe;
        Times = 1;
        material.Hold(stack);
        Draw();
    }

    public override void Draw()
    {
        if (material.Item is ItemProp stack && !ItemManager.Instance.ItemList.Contains(stack))
            material.Hold(ItemManager.Instance.GetConfigIDItem(stack.configID) is [var next, ..] ? next : null);
        if (Recipe is not { } recipe || material.Item is null)
        {
            Recipe = null;
            result.Hold(null);
            needs.Text = "";
            count.Text = "";
            ShowGold(0);
            return;
        }
        Times = System.Math.Clamp(Times, 1, System.Math.Max(1, Synthesis.MostTimes(recipe)));
        if (ConfigPool.Instance.GetConfig<ItemConfig>(recipe.ResultId) is { } row)
            result.Hold(new ItemProp(0, row) { count = recipe.ResultNum * Times });
        var cost = Synthesis.Cost(recipe, Times);
        needs.Text = SynthesisTexts.Needs(cost.Items);
        count.Text = Times.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ShowGold(cost.Gold);
        Localization.SetFont(needs);
    }

    public override void GiveBack(int index)
    {
        material.Hold(null);
        Draw();
    }

    protected override void ClearSlots()
    {
        material?.Hold(null);
        Recipe = null;
    }

    public override void LetPointerThrough(bool through) => material.LetPointerThrough(through);

    protected override ForgeResult Work() => Synthesize();

    /// <summary>Makes the chosen recipe <see cref="Times"/> times, or says why not.</summary>
    public ForgeResult Synthesize()
    {
        var outcome = Recipe is { } recipe ? Synthesis.Synthesize(recipe, Times) : ForgeResult.NoRecipe;
        UpgradeTexts.Tell(outcome, SucceededText, SucceededText);
        if (outcome == ForgeResult.Succeeded)
            Times = 1;
        return outcome;
    }
}
