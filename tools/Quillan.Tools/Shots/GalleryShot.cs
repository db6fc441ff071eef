namespace Quillan.Tools.Shots;

/// <summary>
/// One picture to draw: a gallery entry in one language. <see cref="Open"/> builds it on screen and gives back what it had to
/// leave undone (words it could not translate, say); <see cref="Game"/> entries need the game's tables and window manager.
/// </summary>
public sealed record GalleryShot(string Entry, ShotLanguage Language, bool Game, Func<IReadOnlyList<string>> Open)
{
    public string FileName => $"{Entry}.{Language.Code}.png";
}
