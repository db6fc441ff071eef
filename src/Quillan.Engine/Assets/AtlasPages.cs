namespace Quillan.Engine;

/// <summary>
/// The atlas pages a screen is about to need, handed to the renderer before they are first drawn: it reads them meanwhile
/// and keeps them until another set takes their place, so that neither the first draw nor a later one stops to read a page.
/// Without a renderer (headless runs and tests) every set is ready at once.
/// </summary>
public static class AtlasPages
{
    /// <summary>The pages the sprites lie on, each once.</summary>
    public static IReadOnlyCollection<Texture> Of(IEnumerable<Sprite?> sprites)
    {
        var pages = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var sprite in sprites)
            if (sprite is not null)
                pages.Add(sprite.Texture);
        return pages;
    }

    /// <summary>The sprites that a template's pictures show, hidden ones too.</summary>
    public static IEnumerable<Sprite?> SpritesOf(Node template) =>
        template
            .FindAllInChildren<Image>(includeInactive: true)
            .Select(image => image.Sprite)
            .Concat(template.FindAllInChildren<SpriteRenderer>(includeInactive: true).Select(renderer => renderer.Sprite));

    /// <summary>Hands the set to the renderer, which keeps it in place of the set before.</summary>
    public static void Keep(IReadOnlyCollection<Texture> pages) => Keeper?.Keep(pages);

    /// <summary>Whether the renderer holds every page of the last set.</summary>
    public static bool Ready => Keeper?.Ready ?? true;

    static IPageKeeper? Keeper => Host.CurrentOrNull?.FindService<IPageKeeper>();
}
