using Quillan.Engine;

namespace Quillan;

/// <summary>A page of a bench: its slots, what its work will cost, and the button that does it.</summary>
public abstract class BenchPage : WindowPage
{
    const string InkColour = "ink";
    const string ShortColour = "crimson";

    Label gold = null!;

    public BenchWindow Bench { get; set; } = null!;

    public override void OnInit()
    {
        gold = Node.Get<Label>("Cost/Gold");
        Node.Get<Button>("Go").OnClick.Set(OnGo);
        OnPageInit();
    }

    protected abstract void OnPageInit();

    public override void OnOpen(params object[] args) => Draw();

    public override void OnClose() => ClearSlots();

    public override void ChangeLanguage()
    {
        if (Active)
            Draw();
    }

    /// <summary>Redraws the page.</summary>
    public abstract void Draw();

    /// <summary>The gold the work will cost, in red when more than is held; hidden without a price.</summary>
    protected void ShowGold(int amount)
    {
        gold.Node.Parent!.Active = amount > 0;
        gold.Text = UpgradeTexts.Gold(amount);
        gold.Color = Color.Named((GameApp.player?.Gold ?? 0) >= amount ? InkColour : ShortColour);
    }

    /// <summary>The thing of slot <paramref name="index"/> dragged back to the bag.</summary>
    public virtual void GiveBack(int index) { }

    /// <summary>Empties the page's own slots.</summary>
    protected virtual void ClearSlots() { }

    public virtual void LetPointerThrough(bool through) { }

    void OnGo()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        UpgradeTexts.Sound(Work());
        Bench.Redraw();
    }

    /// <summary>Does the page's work and says how it went.</summary>
    protected abstract ForgeResult Work();
}
