using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A page of the forge: its materials' slots, what the work will cost, and the button that does it. Opening it counts as
/// opening its screen for the tasks, offers its guide step and plays its music.
/// </summary>
public abstract class ForgePage : WindowPage
{
    const string InkColour = "ink";
    const string ShortColour = "crimson";

    Label gold = null!;

    public StrengthenWindow Owner { get; set; } = null!;

    /// <summary>The screen the tasks count and the music is chosen by.</summary>
    protected abstract TaskOpenWindow Screen { get; }

    protected abstract eGuideStepType GuideStep { get; }

    protected Equipment? Piece => Owner.Piece;

    public override void OnInit()
    {
        gold = Node.Get<Label>("Cost/Gold");
        Node.Get<Button>("Go").OnClick.Set(OnGo);
        OnPageInit();
    }

    protected abstract void OnPageInit();

    public override void OnOpen(params object[] args)
    {
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.UIOPEN, (int)Screen, 1, 0, true);
        WindowManager.Instance.OpenGuideStepWin(GuideStep);
        WindowManager.Instance.PlayWindowMusic(Screen.ToString());
        Draw();
    }

    public override void OnClose() => ClearSlots();

    public override void ChangeLanguage()
    {
        if (Active)
            Draw();
    }

    /// <summary>Redraws the page for the piece on the bench.</summary>
    public abstract void Draw();

    /// <summary>The gold the work will cost; hidden without a price.</summary>
    protected void ShowGold(int amount)
    {
        gold.Node.Parent!.Active = amount > 0;
        gold.Text = UpgradeTexts.Gold(amount);
        gold.Color = Color.Named((GameApp.player?.Gold ?? 0) >= amount ? InkColour : ShortColour);
    }

    /// <summary>A material dropped on the page or double-tapped in the bag; by default the page takes none.</summary>
    public virtual void TakeStack(ItemProp stack, ForgeDrop place) => UpgradeTexts.Toast(UpgradeTexts.WrongPlace);

    /// <summary>The material of slot <paramref name="index"/> dragged back to the bag.</summary>
    public virtual void GiveBack(int index) { }

    /// <summary>Empties the page's own slots.</summary>
    protected virtual void ClearSlots() { }

    public virtual void LetPointerThrough(bool through) { }

    void OnGo()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var result = Work();
        UpgradeTexts.Sound(result);
        Owner.Redraw();
    }

    /// <summary>Does the page's work and says how it went.</summary>
    protected abstract ForgeResult Work();
}
