using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One choosable point of a map screen: a name, an icon and, while the player holds its story task, a panel with the map's
/// difficulty. Choosing it enters its dungeon map, or returns to the hub for the home point.
/// </summary>
public sealed partial class WorldMapPoint : WindowItem
{
    public const int HomeRow = 1000;
    const int LevelLabel = 74;
    const string ClickPath = "WorldMapPoint/Click";
    const string ExtensionIcon = "ui_map_point_05";
    const string MapGroup = "Map";
    const float ExtensionClickSize = 110;
    const string NamePlatePath = "WorldMapPoint/NamePlate";
    const float NamePlateMargin = 14;
    const float NamePlateWidth = 160;

    public Animator? mAppear;
    public Image? pointIcon;
    public Label? pointName;
    public Image? background;
    public Button? BtnPoint;
    public Node? Frame;
    public Label? difficulity;
    public Label? suggestPower;
    public Label? name1;
    Node? namePlate;

    public ExploreConfig? mExploreConfig;

    public int SetMapsourceType { get; set; }

    public int SetMapID { get; set; }

    /// <summary>A point of the main world: it has a row of type 1.</summary>
    public bool IsMainWorld => mExploreConfig is { Type: 1 };

    public override void OnInit()
    {
        mAppear = Node.Find<Animator>();
        pointIcon = Get<Image>("WorldMapPoint/Image");
        pointName = Get<Label>("WorldMapPoint/Text");
        background = Get<Image>("WorldMapPoint/BG");
        BtnPoint = Get<Button>("WorldMapPoint");
        Frame = Child("WorldMapPoint/Frame");
        difficulity = Get<Label>("WorldMapPoint/Text1");
        suggestPower = Get<Label>("WorldMapPoint/Text2");
        name1 = Get<Label>("WorldMapPoint/Text0");
        namePlate = Node.Find(NamePlatePath);
        background.Node.Active = false;
        Frame.Active = false;
        difficulity.Node.Active = false;
        suggestPower.Node.Active = false;
        name1.Node.Active = false;
        BtnPoint.OnClick.Set(OnChoose);
    }

    public override void ChangeLanguage()
    {
        Localization.SetFont(pointName);
        Localization.SetFont(difficulity);
        Localization.SetFont(suggestPower);
        Localization.SetFont(name1);
    }

    public override void SetValue(float value) { }

    public override void OnCoolingDown() { }

    /// <summary>Fills a point of the world map from its row: name, place, icon, whether it can be chosen, and the panel.</summary>
    public void SetExploreConfig(ExploreConfig row)
    {
        ChangeLanguage();
        mExploreConfig = row;
        pointName!.Text = row.Type == 1 ? Localization.GetText(row.Name) : "";
        if (row.Position.Length >= 2)
            Node.Position = new System.Numerics.Vector2(row.Position[0], row.Position[1]);
        BtnPoint!.Interactable = true;
        ApplyQuests(row);
        if (row.id == HomeRow)
            ShowHomeLook();
        FitNamePlate();
    }

    void ApplyQuests(ExploreConfig row)
    {
        var quests = row.Questid;
        if (quests.Length == 0)
        {
            BtnPoint!.Interactable = false;
            SetIcon(row.Icon1);
            return;
        }
        if (quests[0] < 1)
        {
            BtnPoint!.Interactable = false;
            SetIcon(row.Icon2);
            return;
        }
        var tasks = TaskManager.Instance;
        foreach (var id in quests)
        {
            if (!tasks.HasTask(id))
                continue;
            SetIcon(row.Icon2);
            ShowMapMessage(true);
            PlayAnimation(true);
            return;
        }
        if (row.Type == 1 && row.Mapid >= 1)
            BtnPoint!.Interactable = false;
        SetIcon(System.Array.Exists(quests, tasks.IsCompleteMainTask) ? row.Icon3 : row.Icon1);
        ShowMapMessage(false);
        PlayAnimation(false);
    }

    void ShowHomeLook()
    {
        BtnPoint!.Node.Active = true;
        Frame!.Active = true;
        background!.Node.Active = false;
        difficulity!.Node.Active = false;
        suggestPower!.Node.Active = false;
        name1!.Node.Active = false;
        pointName!.Node.Active = true;
        FitNamePlate();
    }

    // The plate under the name goes with it: shown while the name is, as wide as its words with a margin, never wider than
    // the gap between the pins below.
    void FitNamePlate()
    {
        if (namePlate is null || pointName is null)
            return;
        var shown = pointName.Node.Active && pointName.Text.Length > 0;
        namePlate.Active = shown;
        if (shown)
            namePlate.Size = new System.Numerics.Vector2(
                System.MathF.Min(pointName.PreferredWidth + NamePlateMargin, NamePlateWidth),
                namePlate.Size.Y
            );
    }

    void SetIcon(string name) => pointIcon!.Sprite = UiSprites.Get(MapGroup, name);

    /// <summary>Fills an extension point: a name, the map it enters and the kind of its run modifiers.</summary>
    public void SetPointName(string name, int mapid, int maptype)
    {
        ChangeLanguage();
        if (Node.Find(ClickPath) is { } click)
            click.Size = new System.Numerics.Vector2(ExtensionClickSize, ExtensionClickSize);
        pointName!.Text = name;
        BtnPoint!.Interactable = true;
        SetIcon(maptype > 0 ? ExtensionIcon + "_" + maptype.ToString(System.Globalization.CultureInfo.InvariantCulture) : ExtensionIcon);
        SetMapsourceType = maptype;
        SetMapID = mapid;
        FitNamePlate();
    }

    /// <summary>With true, the difficulty and the name of the point's map go on its panel; false changes nothing.</summary>
    public void ShowMapMessage(bool show)
    {
        if (!show || !IsMainWorld || ConfigPool.Instance.GetConfig<MapConfig>(mExploreConfig!.Mapid) is not { } map)
            return;
        ChangeLanguage();
        difficulity!.Text = Localization.GetText(LevelLabel) + map.difficulty.ToString(System.Globalization.CultureInfo.InvariantCulture);
        name1!.Text = Localization.GetText(mExploreConfig.Name);
    }

    /// <summary>Shows the panel with its name line, or the plain name without it.</summary>
    public void PlayAnimation(bool enable)
    {
        Frame!.Active = enable;
        background!.Node.Active = enable;
        difficulity!.Node.Active = enable;
        name1!.Node.Active = enable;
        suggestPower!.Node.Active = false;
        pointName!.Node.Active = !enable;
        FitNamePlate();
    }

    public void PlayAppear()
    {
        if (mAppear is null)
            return;
        mAppear.Enabled = true;
        if (mAppear.State is { } state)
            mAppear.Play(state);
    }
}
