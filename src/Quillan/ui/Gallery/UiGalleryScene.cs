using System;

namespace Quillan;

/// <summary>One picture of the gallery: a name for its file and the step that opens a common window in that state.</summary>
public sealed record UiGalleryScene(string Name, Action Open);
