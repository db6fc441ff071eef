using System.Numerics;

namespace Quillan;

/// <summary>Values that the whole interface shares; none is saved.</summary>
public sealed partial class WindowManager
{
    /// <summary>An item slot is being dragged: click handlers ignore clicks meanwhile.</summary>
    public bool IsDraging { get; set; }

    /// <summary>The channel login has completed in this run.</summary>
    public bool isLoginAndroid { get; set; }

    /// <summary>The server notices have been fetched in this run.</summary>
    public bool isGetNotice { get; set; }

    /// <summary>The running recharge activity the server reported, 0 when none; the activity window asks for it.</summary>
    public int PayActID { get; set; }

    public bool IsOpenDailyActivity { get; set; }

    /// <summary>The role report has gone to the platform since the last channel login.</summary>
    public bool IsSendRoleInfo { get; set; }

    /// <summary>The reference screen size.</summary>
    public Vector2 BgSize { get; set; } = new(720, 1280);

    public Vector3 NormalPos { get; set; } = Vector3.Zero;

    /// <summary>The wide background size for tall screens.</summary>
    public Vector2 XSize { get; set; } = new(1291, 1280);

    /// <summary>The full-height background size for tall screens.</summary>
    public Vector2 XBgSize { get; set; } = new(720, 1280);

    public Vector3 XTopPos { get; set; } = Vector3.Zero;

    public Vector3 XBottomPos { get; set; } = Vector3.Zero;

    /// <summary>Extra height of the fitted screen over 1280; the canvas fitting writes it.</summary>
    public float YOffset { get; set; } = 129.28f;

    /// <summary>Factor on the map camera's size.</summary>
    public float cameraScale { get; set; } = 1;
}
