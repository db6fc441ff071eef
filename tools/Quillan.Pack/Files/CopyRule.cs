namespace Quillan.Pack.Files;

/// <summary>
/// Files packed as they are: those under <see cref="Folder"/> matching <see cref="Pattern"/>, checked by
/// <see cref="Validate"/>, and written under <see cref="Target"/> followed by their path below the folder.
/// </summary>
public sealed record CopyRule(string Folder, string Pattern, string Target, Action<string>? Validate, Func<string, string>? Rename = null);
