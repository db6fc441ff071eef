using Quillan.Engine;

namespace Quillan;

/// <summary>The boot scene's frame-rate component. The host steps a fixed 60 frames a second, so it has nothing to set.</summary>
public sealed class GameFrameRate : Component;
