namespace Quillan;

/// <summary>What the mail screen announces.</summary>
public static class EmailEvents
{
    /// <summary>Posted when the mail screen's last mail has been taken, so that the hub puts out its mail dot.</summary>
    public const string OnEmailWindowUpdate = nameof(OnEmailWindowUpdate);
}
