namespace Quillan;

public sealed partial class PlayerManager
{
    public bool IsDoneGuide(int guideId) => doneGuideList.Contains(guideId);

    /// <summary>Whether the first guide step of a kind is done; a kind no step has answers for guide 0.</summary>
    public bool IsDoneGuide(eGuideStepType type)
    {
        foreach (var row in ConfigPool.Instance.Rows<GuideStepConfig>())
        {
            if (row.BaseType == type)
                return IsDoneGuide(row.id);
        }
        return IsDoneGuide(0);
    }

    /// <summary>Records a finished guide and writes the profile; one already recorded writes nothing.</summary>
    public void DoneGuide(int guideId)
    {
        if (doneGuideList.Contains(guideId))
            return;
        doneGuideList.Add(guideId);
        WriteData(false);
    }

    /// <summary>Puts an item on a shortcut position, in the working map and in the profile; the caller saves.</summary>
    public void UpDateShortCut(int configid, int thepos)
    {
        doneShortCutList[thepos] = configid;
        if (Profile is { } data)
        {
            data.fightShortCutId ??= new();
            data.fightShortCutId[thepos] = configid;
        }
    }

    /// <summary>Clears a shortcut position; the caller saves.</summary>
    public void RemoveShortCut(int configid, int thepos)
    {
        doneShortCutList.Remove(thepos);
        Profile?.fightShortCutId?.Remove(thepos);
    }
}
