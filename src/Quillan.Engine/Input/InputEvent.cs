using System.Numerics;

namespace Quillan.Engine;

/// <summary>One queued input: a position in design units, wheel notches, typed text or a key, by kind.</summary>
readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    float Wheel = 0,
    string? Text = null,
    EngineKey Key = default
);
