using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Plays story scenes: runs of story lines, one command each (talk with heads, a background, a full-screen picture, an
/// effect, a full-screen text, an item note, the end). A line starts when the step flag is set, and its routines set the
/// flag again, at once, after their fades or when the player clicks to continue. Closing brings back the music of the
/// screen or map behind and runs <see cref="closeCall"/>.
/// </summary>
public sealed partial class StoryWindow : Window
{
    public const int SkipTextId = 208;
    const float DialogueY = -500;
    const float NameX = -200;
    const float NameY = -425;
    const float TalkX = -29;
    const float TalkY = -530;

    readonly List<StoryConfig> listcurStoryConfig = [];
    int doindex;
    bool doNext;
    bool IsFirst;
    bool IsneedReset = true;
    bool ShowAll;
    int _layTime;
    Routine advance = null!;

    Node Story = null!;
    Node Mask = null!;
    Node _left = null!;
    Node _leftHead = null!;
    Node _right = null!;
    Node Right_Char = null!;
    Node rightchar = null!;
    Node _rightHead = null!;
    Label _charName = null!;
    Node _ContentBg = null!;
    Node _main_Bg = null!;
    Image Main_defaultBg = null!;
    Node btn_continum = null!;
    Label _talkContent = null!;
    Node _screenPic = null!;
    Label _screenText = null!;
    Node _screenEffect = null!;
    Node SkipGo = null!;
    Label _skipText = null!;

    /// <summary>Runs once when the window closes, then is cleared; the hub sets it while a scene plays over it.</summary>
    [NotCloned]
    public Action? closeCall { get; set; }

    /// <summary>The index of the line in play; a copy of the window starts at its own first line, so it is not copied.</summary>
    [NotCloned]
    public int SetDoindex
    {
        get => doindex;
        set => doindex = value;
    }

    /// <summary>The lines of the scene in play order.</summary>
    public IReadOnlyList<StoryConfig> Lines => listcurStoryConfig;

    /// <summary>The line in play, or none.</summary>
    public StoryConfig? CurrentLine => doindex >= 0 && doindex < listcurStoryConfig.Count ? listcurStoryConfig[doindex] : null;

    public override void OnInit()
    {
        base.OnInit();
        InitWindow();
    }

    void InitWindow()
    {
        Bind();
        advance = PrepareRoutine(DoNext());
        _charName.Text = "";
        _talkContent.Text = "";
        Main_defaultBg.Color = new Color(0, 0, 0, 1);
        Story.Active = true;
        SkipGo.Active = true;
        var proceed = btn_continum.Get<Button>();
        proceed.OnClick.Clear();
        proceed.OnClick.Add(() =>
        {
            SoundManager.Instance.PlaySE(eSEType.Story);
            GoOn();
        });
        EventTriggerListener.Get(SkipGo).onClick = _ =>
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            SkipStory();
        };
        EventTriggerListener.Get(Story.Child("FastShow")).onClick = _ => ShowAll = true;
        Lay();
    }

    void Bind()
    {
        Story = Node.Child("Story");
        Mask = Node.Child("Story/Mask");
        _left = Node.Child("Story/Left");
        _leftHead = _left.Child("CharRoot");
        _right = Node.Child("Story/Right");
        Right_Char = _right.Child("Right_Char");
        rightchar = Right_Char.Child("rightchar");
        _rightHead = rightchar.Child("CharRoot");
        _charName = Node.Get<Label>("Story/Name");
        _ContentBg = Node.Child("Story/ContentBg");
        _main_Bg = Node.Child("Story/Main_Bg");
        Main_defaultBg = Node.Get<Image>("Story/Main_defaultBg");
        btn_continum = Node.Child("Story/Button");
        _talkContent = Node.Get<Label>("Story/TalkContent");
        _screenPic = Node.Child("Story/ScreenPic");
        _screenText = Node.Get<Label>("Story/ScreenText");
        _screenEffect = Node.Child("Story/ScreenEffect");
        SkipGo = Node.Child("Skip/Button");
        _skipText = Node.Get<Label>("Skip/Button/Text");
    }

    // The dialogue sits on the bottom bar and the skip button on the top bar of a tall screen.
    void Lay()
    {
        var windows = WindowManager.Instance;
        var bottom = windows.BottomBarOffset;
        _ContentBg.Position = new Vector2(0, DialogueY + bottom.Y);
        _charName.Node.Position = new Vector2(NameX, NameY + bottom.Y);
        _talkContent.Node.Position = new Vector2(TalkX, TalkY + bottom.Y);
        foreach (var node in (Node[])[btn_continum, _right, _left, Mask])
            node.Position = bottom;
        SkipGo.Position = windows.TopBarOffset;
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetFont(_charName);
        Localization.SetFont(_talkContent);
        Localization.SetFont(_screenText);
        Localization.SetUIText(_skipText, SkipTextId);
        RedrawWords();
    }

    // A talk line that waits for its click shows its name and whole words again in the language now chosen.
    void RedrawWords()
    {
        if (!Active || CurrentLine is not { StoryType: (int)StoryType.STORY_TALK } line || !btn_continum.Active)
            return;
        SetName(line);
        if (line.Dialogue > 0)
            _talkContent.Text = Localization.GetText(line.Dialogue);
    }

    /// <summary>Opens with a list of line ids; while a scene plays, the new lines follow the ones already queued.</summary>
    public override void Open(params object[] args)
    {
        if (!Active)
        {
            FirstState();
            listcurStoryConfig.Clear();
            IsFirst = true;
            // The music player and the music that closing brings back are made now, so that the scene's last frame reads no
            // file and makes no player.
            SoundManager.Instance.GetBgmPlayer();
            MusicBehind();
        }
        base.Open(args);
        // Lines are queued at once, so a scene that arrives in the frame in which the one before it ends still plays.
        if (args is [IEnumerable<int> ids, ..])
            AddLines(ids);
        if (listcurStoryConfig.Count > 0 && IsFirst)
        {
            IsFirst = false;
            doindex = 0;
            doNext = true;
        }
    }

    void AddLines(IEnumerable<int> ids)
    {
        foreach (var id in ids)
        {
            if (ConfigPool.Instance.GetConfig<StoryConfig>(id) is { } line)
                listcurStoryConfig.Add(line);
        }
    }

    /// <summary>Hides both speakers, the screen and talk texts and the continue button.</summary>
    public void FirstState()
    {
        _left.Active = false;
        _right.Active = false;
        _screenText.Node.Active = false;
        _talkContent.Node.Active = false;
        btn_continum.Active = false;
    }

    public override void OnUpdate()
    {
        if (!doNext)
            return;
        doNext = false;
        if (doindex >= listcurStoryConfig.Count)
        {
            StoryEnd();
            return;
        }
        IsneedReset = false;
        // Words still typing belong to the line before; they must not offer a continue to this one.
        if (typing is not null)
            StopRoutine(typing);
        typing = null;
        var line = listcurStoryConfig[doindex];
        if (line.DefaultBg is [var r, var g, var b, var a, ..])
            Main_defaultBg.Color = new Color(r / 255f, g / 255f, b / 255f, a / 255f);
        StartLine(line);
    }

    void StartLine(StoryConfig line)
    {
        switch ((StoryType)line.StoryType)
        {
            case StoryType.STORY_TALK:
                StartRoutine(StoryTalk(line));
                break;
            case StoryType.STORY_BACKGROUND:
                StartRoutine(StoryBackGround());
                break;
            case StoryType.STORY_SCREEN:
                StartRoutine(StoryScreen());
                break;
            case StoryType.STORY_GETITEM:
                StartRoutine(StoryGetItem());
                break;
            case StoryType.STORY_EFFECT:
                StoryEffect();
                break;
            case StoryType.STORY_TEXTANIMA:
                StoryTextAnima();
                break;
            case StoryType.STORY_END or StoryType.STORY_FINISH when doindex < listcurStoryConfig.Count - 1:
                // A scene queued behind this one, such as the next task's opening after a task's closing, plays on from a
                // clear stage instead of closing with this one.
                FirstState();
                GoOn();
                break;
            case StoryType.STORY_END or StoryType.STORY_FINISH:
                StoryEnd();
                break;
            default:
                // An unknown command holds the scene on its line; the skip button still ends it.
                break;
        }
    }

    /// <summary>Starts an advance: the next line begins in the frame after next.</summary>
    public void AutoDoNext()
    {
        if (Node.ActiveInHierarchy)
            GoOn();
    }

    /// <summary>
    /// Starts the advance, made with the window and started over each time, so that a scene going on by itself makes nothing
    /// new. An advance under way is left to finish: it goes on from the line in play, as a second one would.
    /// </summary>
    void GoOn()
    {
        if (!advance.IsRunning)
            RestartRoutine(advance);
    }

    /// <summary>
    /// The advance that a fade or an effect starts when it ends; dropped when its line has gone on already (by a click or a
    /// skip), so that it does not carry the scene past the line after it.
    /// </summary>
    Action AdvanceOf(int line) =>
        () =>
        {
            if (doindex == line)
                AutoDoNext();
        };

    /// <summary>The advance: one frame later the step flag is set for the next line.</summary>
    public System.Collections.IEnumerator DoNext() => new AdvanceSteps(this);

    // A line goes on once: a click and the end of its fade in the same frame would otherwise skip the line after it.
    void GoOnFrom(int from)
    {
        if (doindex != from)
            return;
        if (IsneedReset)
            FirstState();
        doNext = true;
        doindex++;
        btn_continum.Active = false;
    }

    /// <summary>The advance's steps: note the line in play, wait a frame, then go on from it; they start over on a reset.</summary>
    sealed class AdvanceSteps(StoryWindow story) : System.Collections.IEnumerator
    {
        bool waited;
        int from;

        public object? Current => null;

        public bool MoveNext()
        {
            if (waited)
            {
                story.GoOnFrom(from);
                return false;
            }
            from = story.doindex;
            waited = true;
            return true;
        }

        public void Reset() => waited = false;
    }

    public void StoryEnd() => WindowManager.Instance.CloseWindow(WindowID.StoryWindow);

    /// <summary>Ends the scene: its heads, background and pictures go, the backdrop clears, and the window closes two frames later.</summary>
    public void SkipStory()
    {
        doindex = listcurStoryConfig.Count;
        StopAllRoutines();
        DestroyChildren(_leftHead);
        DestroyChildren(_rightHead);
        DestroyChildren(_main_Bg);
        Main_defaultBg.Color = new Color(0, 0, 0, 0);
        DestroyChildren(_screenPic);
        _charName.Text = "";
        _talkContent.Text = "";
        _screenText.Text = "";
        GoOn();
    }

    public override void Close()
    {
        base.Close();
        FirstState();
        DestroyChildren(_screenPic);
        doNext = false;
        doindex = 0;
        listcurStoryConfig.Clear();
        RestoreMusic();
        var then = closeCall;
        closeCall = null;
        then?.Invoke();
    }

    static void RestoreMusic()
    {
        if (MusicBehind() is { } music)
            SoundManager.Instance.GetBgmPlayer().Play(music);
    }

    /// <summary>The music of the map, or else of the task or main screen behind; loaded (and kept) on first asking.</summary>
    static AudioClip? MusicBehind()
    {
        if (PlayerManager.IsInMapScene)
        {
            return MapManager.Instance.GetMapConfig() is { BGM_resource.Length: > 0 } row
                ? ResourcesManager.Instance.GetBGM(row.BGM_resource)
                : null;
        }
        var windows = WindowManager.Instance;
        var screen = windows.GetWindow(WindowID.TaskWindow) is { Active: true } ? nameof(WindowID.TaskWindow) : nameof(WindowID.MainWindow);
        return ResourcesManager.Instance.GetBGM(windows.GetWindowBGMName(screen));
    }

    /// <summary>Moves a node under a new parent at its origin and full size.</summary>
    public static void SetZeroParent(Node? tf, Node? parent)
    {
        if (!tf.IsAlive() || !parent.IsAlive())
            return;
        tf.SetParent(parent);
        tf.Position = Vector2.Zero;
        tf.Scale = Vector2.One;
    }

    // From the last, so that a child leaving the holder at once does not shift the ones still to go; no copy of the list is
    // made, as the close runs in the scene's last frame.
    static void DestroyChildren(Node holder)
    {
        var children = holder.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Destroy();
    }

    /// <summary>Makes a named copy of a story template under a holder, at its origin and full size; none when the template is missing.</summary>
    static Node? Place(string folder, string name, Node holder)
    {
        if (string.IsNullOrEmpty(name) || ResourcesManager.Instance.GetResource<Node>(name, folder) is not { } template)
            return null;
        var copy = template.Clone(holder);
        copy.Name = name;
        copy.Position = Vector2.Zero;
        copy.Scale = Vector2.One;
        copy.Active = true;
        return copy;
    }

    static Node? FirstChild(Node holder) => holder.Children.Count > 0 ? holder.Children[0] : null;
}
