using System;

namespace Quillan;

public sealed partial class WindowManager
{
    /// <summary>
    /// Shows the guide step of a trigger the first time a player meets it; a step already shown, or a trigger without a step,
    /// does nothing. <paramref name="call"/> runs when the step is closed.
    /// </summary>
    public void OpenGuideStepWin(eGuideStepType type, Action? call = null)
    {
        var id = FirstGuideStep(type);
        if (id == 0 || PlayerManager.Instance.IsDoneGuide(id))
            return;
        OpenGuide(id, call);
    }

    /// <summary>Shows the guide step of a trigger again, whether or not the player has seen it.</summary>
    public void OpenWinGuide(eGuideStepType type, Action? call = null)
    {
        var id = FirstGuideStep(type);
        if (id != 0)
            OpenGuide(id, call);
    }

    /// <summary>Ends the guide step of a trigger as its close button would, when that step is the one showing.</summary>
    public void EndGuideStepShown(eGuideStepType type)
    {
        // Every change of the hero's health asks this; the step table is copied to be searched, so it is read only while a
        // step shows.
        if (GetWindow<GuideWindow>(WindowID.GuideWindow) is not { Active: true } guide)
            return;
        if (FirstGuideStep(type) is var id and not 0)
            guide.EndStepShown(id);
    }

    /// <summary>Whether the first step of a trigger would still show; false when no step has that trigger.</summary>
    public static bool IsGuideWaiting(eGuideStepType type)
    {
        var id = FirstGuideStep(type);
        return id != 0 && !PlayerManager.Instance.IsDoneGuide(id);
    }

    // A build without the guide screen still lets the feature that waits on the step go on.
    void OpenGuide(int id, Action? call)
    {
        var shown = call is null ? OpenWindow(WindowID.GuideWindow, id) : OpenWindow(WindowID.GuideWindow, id, call);
        if (shown is null)
            call?.Invoke();
    }

    static int FirstGuideStep(eGuideStepType type)
    {
        foreach (var row in ConfigPool.Instance.Rows<GuideStepConfig>())
        {
            if (row.BaseType == type)
                return row.id;
        }
        return 0;
    }
}
