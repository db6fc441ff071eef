namespace Quillan;

/// <summary>A help topic's panel and its two interface texts; a title or body of 0 is the template's own.</summary>
public readonly record struct HelpTopic(string Panel, int Title, int Body);
