using Quillan.Engine;

namespace Quillan;

/// <summary>The compass's result picture: it plays once, waits a moment, tells the compass and removes itself.</summary>
public sealed class BaguaResultEffect : Component
{
    const string CompassGroup = "Compass";
    const string Best = "ui_map_bagua_result_01";
    const string Middle = "ui_map_bagua_result_02";
    const string Lowest = "ui_map_bagua_result_03";
    const int LowestFrom = 3;
    const float EndDelay = 0.5f;

    public Animator? animator;
    public Image? result;
    public System.Action? End;
    public bool IsEnterDestory;

    protected override void Awake()
    {
        animator = Node.Find<Animator>();
        result = Node.Find("Text")?.Find<Image>();
    }

    /// <summary>The picture of a result distance: 0 the best, 1 and 2 the middle one, 3 and above the lowest.</summary>
    public void SetResult(int quality)
    {
        result ??= Node.Find("Text")?.Find<Image>();
        if (result is not null)
            result.Sprite = UiSprites.Get(CompassGroup, PictureOf(quality));
    }

    public static string PictureOf(int quality) =>
        quality switch
        {
            0 => Best,
            < LowestFrom => Middle,
            _ => Lowest,
        };

    protected override void Update()
    {
        if (IsEnterDestory || animator is null || animator.IsLooping || animator.NormalizedTime <= 1f)
            return;
        IsEnterDestory = true;
        After(EndDelay, Finish);
    }

    void Finish()
    {
        var end = End;
        End = null;
        end?.Invoke();
        Node.Destroy();
    }
}
