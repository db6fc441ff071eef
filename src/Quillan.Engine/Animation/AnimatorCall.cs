namespace Quillan.Engine;

/// <summary>At <see cref="Time"/> seconds into its state, <see cref="Method"/> is sent to the animator's node (see <see cref="Node.SendMessage"/>).</summary>
public readonly record struct AnimatorCall(float Time, string Method, string? Argument);
