using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A switch or a step plate. A floor with any keeps its way down locked until all are open; each opens once, for good.
/// A switch is used from beside it, a plate by walking onto it.
/// </summary>
public sealed class MechanismLadder : MapNode, MapEventBase
{
    const string MechanismFolder = "Art/Mechanism/";

    public Node? mechanism;
    public eMechanismType emechanismtype;

    /// <summary>The map style's sprite group, known once the view is made.</summary>
    public string name = "";

    /// <summary>The mechanism has been used in this view.</summary>
    public bool IsClick;

    public bool isOpen;

    public MechanismLadder(eMechanismType type, int x, int y)
    {
        emechanismtype = type;
        this.x = x;
        this.y = y;
    }

    bool IsSwitch => emechanismtype == eMechanismType.Switch;

    string Template => IsSwitch ? "Mechanism_Switch" : "Mechanism_Step";

    string SpriteName =>
        name.ToLowerInvariant()
        + (IsSwitch ? (isOpen ? "_switchopen_01" : "_switchclose_01") : (isOpen ? "_stepopen_01" : "_stepclose_01"));

    /// <summary>Opens the mechanism; the cell is passed on to the mini map.</summary>
    public void OnClick(int x, int y)
    {
        if (IsClick || isOpen)
            return;
        IsClick = true;
        isOpen = true;
        SoundManager.Instance.PlaySE(IsSwitch ? eSEType.SwitchOpen : eSEType.StepOpen);
        var run = MapManager.Instance;
        run.SetDownLadderLockState();
        run.DungeonScreen(evenClosed: true)?.ClickMechanism(x, y);
        SetSprite();
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.OpenMechanism, 1, 0, true);
        run.SaveCurMapData();
    }

    public override void CreateView(Node parTransform, bool check)
    {
        name = MapObjectView.StyleName();
        if (go is not null)
            Debuger.LogError(MapObjectView.ViewExists);
        go = MapObjectView.Create(MapObjectView.CellName("Mechanism", x, y), parTransform, x, y);
        mechanism = MapObjectView.Instantiate(Template, MechanismFolder, go);
        SetSprite();
        IsClick = false;
    }

    void SetSprite()
    {
        if (!mechanism.IsAlive() || mechanism!.FindInChildren<SpriteRenderer>(includeInactive: true) is not { } renderer)
            return;
        renderer.Sprite = SpriteManager.Instance.GetSprite(name, SpriteName);
        renderer.SortingOrder = MapObjectView.DepthOrder(y);
    }

    public override void ReleaseView()
    {
        if (mechanism.IsAlive())
            mechanism!.Destroy();
        mechanism = null;
        base.ReleaseView();
    }
}
