using Quillan.Engine;

namespace Quillan;

/// <summary>A reusable row or slot of a list, with a cooldown mask at "offset/CDMask".</summary>
public abstract class WindowItem : Component
{
    public const string CdMaskPath = "offset/CDMask";
    const string NoMask = "cd img is null";

    bool inited;
    Image? cdMaskImage;

    /// <summary>A cooldown countdown is showing.</summary>
    public bool coolingDown { get; protected set; }

    /// <summary>The cooldown mask, found on first use and kept; null when the item has none.</summary>
    public Image? CdMaskImage => cdMaskImage.IsAlive() ? cdMaskImage : cdMaskImage = Node.Find(CdMaskPath)?.Find<Image>();

    public abstract void OnInit();

    public virtual void ChangeLanguage() { }

    /// <summary>Lists call this each time they bind the item: set-up the first time, the language every time.</summary>
    public void Init()
    {
        if (!inited)
        {
            OnInit();
            inited = true;
        }
        ChangeLanguage();
    }

    /// <summary>Shows a cooldown of that many seconds; 0 ends it at once.</summary>
    public virtual void SetValue(float value)
    {
        if (CdMaskImage is not { } mask)
        {
            Debuger.LogError(NoMask);
            return;
        }
        if (value == 0)
        {
            coolingDown = false;
            mask.FillAmount = 0;
            mask.Node.Active = false;
            return;
        }
        coolingDown = true;
        mask.Node.Active = true;
        mask.FillAmount = 1;
        mask.TweenFill(0, value).WithEase(Ease.Linear).OnComplete(OnCoolingDown);
    }

    /// <summary>Ends a cooldown: clears the flag and hides the mask.</summary>
    public virtual void OnCoolingDown()
    {
        coolingDown = false;
        if (CdMaskImage is { } mask)
            mask.Node.Active = false;
    }
}
