using System.Globalization;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The compass dial of the free map. It presents a result the window has already drawn and saved: it picks one of eight
/// directions, spins its two rings until Stop, turns the inner ring to land the result's number of eighths from the outer
/// one, shows the result picture and hands back to the window. Nothing here changes which side paths open.
/// </summary>
public sealed partial class MapPointLocatePage : Component
{
    public const int Directions = 8;
    public const float EighthTurn = 45f;
    const string CompassGroup = "Compass";

    public bool inited;
    public int distance = -1;
    public int outSpeed = 100;
    public int inSpeed = 100;
    public int outSpeedMax = 300;
    public int inSpeedMax = 300;
    public int outSpeedDelta = 10;
    public int inSpeedDelta = 10;
    public float outSpeedAddTime = 0.5f;
    public float inSpeedAddTime = 0.5f;
    public float outCount;
    public float inCount;
    public int lastoutSpeed;
    public int lastinSpeed;
    public bool beginOutRotation;
    public bool beginInRotation;
    public bool IsBegin;
    public int randomtextindex;

    public readonly string[] location = Names("ui_map_location_0");
    public readonly string[] text = Names("ui_map_bagua_text_0");

    public Node Btn_Stop = null!;
    public Node OutSideRotation = null!;
    public Node InSideRotation = null!;
    public Node OutSideLocation = null!;
    public Node InSideLocation = null!;
    public Image MiddleLocation = null!;
    public Image MiddleBagua = null!;
    public Node ResultQuality = null!;
    public Animator? tfAnimator;
    public Animator? outanimator;
    public Animator? inanimator;

    public bool Active { get; private set; }

    public int SetDistance
    {
        get => distance;
        set => distance = value;
    }

    public int SetOutSpeed
    {
        get => outSpeed;
        set => outSpeed = value;
    }

    public int SetOutSpeedMax
    {
        get => outSpeedMax;
        set => outSpeedMax = value;
    }

    public int SetOutSpeedDelta
    {
        get => outSpeedDelta;
        set => outSpeedDelta = value;
    }

    public int SetInSpeed
    {
        get => inSpeed;
        set => inSpeed = value;
    }

    public int SetInSpeedMax
    {
        get => inSpeedMax;
        set => inSpeedMax = value;
    }

    public int SetInSpeedDelta
    {
        get => inSpeedDelta;
        set => inSpeedDelta = value;
    }

    public int SetLastoutSpeed
    {
        get => lastoutSpeed;
        set => lastoutSpeed = value;
    }

    public int SetLastinSpeed
    {
        get => lastinSpeed;
        set => lastinSpeed = value;
    }

    public int SetRandomtextindex
    {
        get => randomtextindex;
        set => randomtextindex = value;
    }

    static string[] Names(string stem)
    {
        var names = new string[Directions];
        for (var i = 0; i < Directions; i++)
            names[i] = stem + (i + 1).ToString(CultureInfo.InvariantCulture);
        return names;
    }

    /// <summary>Opens the dial; the free map passes the result distance, 0 to 4.</summary>
    public void Open(params object[] args)
    {
        if (!inited)
        {
            inited = true;
            lastoutSpeed = outSpeed;
            lastinSpeed = inSpeed;
            OnInit();
        }
        if (!Node.Active)
            Node.Active = true;
        Active = true;
        OnOpen(args);
    }

    public void OnInit()
    {
        OutSideRotation = Node.Child("OutSideRotation");
        OutSideLocation = Node.Child("OutSideLocation");
        InSideRotation = Node.Child("InSideRotation");
        InSideLocation = Node.Child("InSideLocation");
        MiddleLocation = Node.Get<Image>("MiddleLocation");
        MiddleBagua = Node.Get<Image>("MiddleBagua");
        ResultQuality = Node.Child("ResultQuality");
        Btn_Stop = Node.Child("Btn_Stop");
        tfAnimator = Node.Find<Animator>();
        outanimator = OutSideRotation.FindInChildren<Animator>(includeInactive: true);
        inanimator = InSideRotation.FindInChildren<Animator>(includeInactive: true);
        UiClick.Set(Btn_Stop, OnStop);
        FirstState();
    }

    public void OnOpen(params object[] args)
    {
        outSpeed = lastoutSpeed;
        inSpeed = lastinSpeed;
        FirstState();
        IsBegin = false;
        if (tfAnimator is { States: [var opening, ..] })
            tfAnimator.Play(opening.Name);
        if (args is not [int result, ..])
            return;
        distance = result;
        randomtextindex = Rng.Range(0, Directions);
        MiddleLocation.Sprite = UiSprites.Get(CompassGroup, location[randomtextindex]);
        MiddleBagua.Sprite = UiSprites.Get(CompassGroup, text[randomtextindex]);
        MiddleLocation.Node.Active = true;
        MiddleBagua.Node.Active = true;
    }

    public void Close()
    {
        Active = false;
        Node.Active = false;
        IsBegin = false;
    }

    /// <summary>Rings at rest, marks, centre and result hidden, no Stop button, both shakes off.</summary>
    public void FirstState()
    {
        distance = -1;
        OutSideRotation.Rotation = 0;
        InSideRotation.Rotation = 0;
        beginOutRotation = beginInRotation = false;
        OutSideLocation.Active = false;
        InSideLocation.Active = false;
        MiddleLocation.Node.Active = false;
        MiddleBagua.Node.Active = false;
        ResultQuality.Active = false;
        // A result left over from a use cut short by closing the free map must not call back into this one.
        foreach (var stale in ResultQuality.Children.ToArray())
            stale.Destroy();
        Btn_Stop.Active = false;
        SetShakes(false);
    }

    void SetShakes(bool on)
    {
        if (outanimator is not null)
            outanimator.Enabled = on;
        if (inanimator is not null)
            inanimator.Enabled = on;
    }
}
