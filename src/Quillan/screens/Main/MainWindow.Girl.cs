using Quillan.Engine;

namespace Quillan;

public sealed partial class MainWindow
{
    const string GirlRootPath = "GirlRoot";
    const string DefaultFigure = "ch_Girl";
    const string FigureFolder = "Art/Char/";
    const string BackgroundFolder = "Art/Texture/";
    const string BackgroundPicture = "Picture";
    const string TouchAnimation = "Touch01";
    const int FirstGardenOutfit = 102;

    Node? _girlRoot;
    Rig? girl;
    int track;
    int completeNum;
    bool IsPlaying;

    /// <summary>The next animation track of the companion; it only grows.</summary>
    public int SetTrack
    {
        get => track;
        set => track = value;
    }

    /// <summary>Puts the companion in the chosen outfit, keeping the figure when it already wears it.</summary>
    public void InitGirl()
    {
        _girlRoot = Child(GirlRootPath);
        var figure = FigureName();
        if (_girlRoot.Children.Count > 0)
        {
            var first = _girlRoot.Children[0];
            if (first.Name == figure)
                return;
            first.Destroy();
        }
        if (ResourcesManager.Instance.GetResource<Node>(figure, FigureFolder) is not { } template)
            return;
        var node = template.Clone();
        node.Name = figure;
        node.WorldPosition = System.Numerics.Vector2.Zero;
        node.SetParent(_girlRoot);
        node.Position = System.Numerics.Vector2.Zero;
        TouchArea(node, _girlRoot);
        girl = node.Find<Rig>();
        if (girl is null)
            return;
        IsPlaying = false;
        girl.Play(Entity.StandAnimation, true, track);
        UiClick.Set(node, OnTouchGirl);
    }

    // The figure takes taps over the area that the root marks out above her feet, whatever her scale.
    static void TouchArea(Node figure, Node root)
    {
        figure.Pivot = new System.Numerics.Vector2(0.5f, 0);
        var scale = figure.Scale;
        figure.Size = new System.Numerics.Vector2(root.Size.X / scale.X, root.Size.Y / scale.Y);
    }

    // The outfit's figure, and the outfit's room behind her; her own dress keeps the room as it is.
    string FigureName()
    {
        if (UseMarenSkinId < 1 || ItemManager.Instance.GetItem(UseMarenSkinId) is not { configData: { } row })
            return DefaultFigure;
        var reborn = PlayerManager.Instance.curPlayerData?.ReincarnState is not (null or 0);
        var picture = (row.id < FirstGardenOutfit, reborn) switch
        {
            (true, false) => "ui_main_bg_01",
            (true, true) => "ui_main_bg_02",
            (false, false) => "ui_main_bg_03",
            (false, true) => "ui_main_bg_04",
        };
        if (ResourcesManager.Instance.GetResource<Node>(picture, BackgroundFolder) is { } room)
            bg.OverrideSprite = room.Get<Image>(BackgroundPicture).Sprite;
        return row.MapBanner is { Length: > 0 } banner ? banner : DefaultFigure;
    }

    /// <summary>The sprite the hub's background shows over its own picture: an outfit's room, or none.</summary>
    public Sprite? BackgroundOverride => bg.OverrideSprite;

    /// <summary>The companion's figure now in the hub.</summary>
    public Rig? Girl => girl;

    void OnTouchGirl()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (IsPlaying || girl is null)
            return;
        completeNum++;
        IsPlaying = true;
        girl.Play(TouchAnimation, false, track);
        track++;
        girl.Completed += OnGirlAnimationEnd;
        ShowGrilTalk(true);
        EmailPoint.Active = _pointActive;
    }

    // Every registration hears every pass of every track; only an unanswered touch takes her back to standing.
    void OnGirlAnimationEnd(string animation)
    {
        if (completeNum < 1 || girl is null)
            return;
        completeNum--;
        girl.Play(Entity.StandAnimation, true, track);
        track++;
        IsPlaying = false;
    }

    /// <summary>
    /// A talk line of one of the partners at the inn, at her intimacy level, under her name; spoken aloud when
    /// <paramref name="PlaySound"/> is set.
    /// </summary>
    public void ShowGrilTalk(bool PlaySound)
    {
        if (HubTalk.Pick() is not { } line)
            return;
        talkSpeaker = line.Partner;
        talkText = TextNumber(line.Row.Dialog);
        ShowTalkLine();
        if (PlaySound)
            SoundManager.Instance.GetSePlayer().Play(line.Row.Sound, false);
    }

    int talkSpeaker = HubTalk.FirstPartner;
    int talkText;

    // The speaker's name and her words in the language of the moment.
    void ShowTalkLine()
    {
        var name = ConfigPool.Instance.GetConfig<FriendattributeConfig>(talkSpeaker)?.nameID ?? 0;
        _storyName.Text = Localization.GetText(name);
        _storyContent.Text = talkText == 0 ? "" : Localization.GetText(talkText);
    }

    /// <summary>The partner whose words the hub shows now.</summary>
    public int TalkSpeaker => talkSpeaker;

    // A game text named by a number in a table cell; 0, which gives the empty text, for an empty or unreadable cell.
    static int TextNumber(string cell) =>
        int.TryParse(cell, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
            ? id
            : 0;
}
