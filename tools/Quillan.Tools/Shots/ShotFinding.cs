namespace Quillan.Tools.Shots;

/// <summary>A fault seen in one picture: text that does not fit its box, or a button whose centre another node takes.</summary>
public sealed record ShotFinding(string Shot, string Path, string Problem)
{
    public override string ToString() => $"{Shot}: {Path}: {Problem}";
}
