namespace Quillan;

/// <summary>
/// A page of the forge. Opening it counts as opening its screen for the tasks, offers its guide step and plays its music.
/// </summary>
public abstract class ForgePage : BenchPage
{
    public StrengthenWindow Owner => (StrengthenWindow)Bench;

    /// <summary>The screen the tasks count and the music is chosen by.</summary>
    protected abstract TaskOpenWindow Screen { get; }

    protected abstract eGuideStepType GuideStep { get; }

    protected Equipment? Piece => Owner.Piece;

    public override void OnOpen(params object[] args)
    {
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.UIOPEN, (int)Screen, 1, 0, true);
        WindowManager.Instance.OpenGuideStepWin(GuideStep);
        WindowManager.Instance.PlayWindowMusic(Screen.ToString());
        Draw();
    }

    /// <summary>A material dropped on the page or double-tapped in the bag; by default the page takes none.</summary>
    public virtual void TakeStack(ItemProp stack, ForgeDrop place) => UpgradeTexts.Toast(UpgradeTexts.WrongPlace);
}
