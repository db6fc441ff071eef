using System.Numerics;
using Quillan.Engine;

namespace Quillan.Tools.Shots;

/// <summary>
/// Every picture of <c>./dev shots</c>: first the kit's sheets, then every scene the game registers in its galleries, each
/// in every language asked for, then the contact sheets of the art.
/// </summary>
public static class GalleryCatalogue
{
    public static List<GalleryShot> Plan(ShotsOptions options, SheetWords words)
    {
        var shots = new List<GalleryShot>();
        foreach (var language in options.Languages)
        foreach (var sheet in KitSheets.Names)
            shots.Add(new GalleryShot(KitSheets.EntryName(sheet), language, Game: false, () => KitSheets.Open(sheet, language, words)));
        foreach (var language in options.Languages)
        foreach (var scene in GameScenes())
            shots.Add(new GalleryShot(scene.Name, language, Game: true, () => OpenScene(scene, language)));
        shots.AddRange(ContactSheets.Plan(options.Languages[0]));
        return shots.Where(shot => options.Wants(shot.Entry, shot.FileName)).ToList();
    }

    /// <summary>The game's registered scenes: its common windows, then its widgets.</summary>
    public static IEnumerable<UiGalleryScene> GameScenes() =>
        UiGallery
            .Scenes.Concat(WidgetGallery.Scenes)
            .Concat(FightGallery.Scenes)
            .Concat(LoginGallery.Scenes)
            .Concat(AccountGallery.Scenes)
            .Concat(TaskGallery.Scenes)
            .Concat(SignInGallery.Scenes)
            .Concat(MailGallery.Scenes)
            .Concat(InvitationGallery.Scenes)
            .Concat(HubGallery.Scenes)
            .Concat(SettingsGallery.Scenes)
            .Concat(BagGallery.Scenes)
            .Concat(SkillGallery.Scenes)
            .Concat(StoryGallery.Scenes)
            .Concat(Quillan.Profiles.ProfileGallery.Scenes);

    public const string BackdropName = "GalleryBackdrop";
    const string BackdropSprite = "Kit/title_backdrop";

    static IReadOnlyList<string> OpenScene(UiGalleryScene scene, ShotLanguage language)
    {
        Open(scene, language);
        return [];
    }

    /// <summary>Opens one of the game's scenes in a language over the title's picture, as its picture is drawn.</summary>
    public static void Open(UiGalleryScene scene, ShotLanguage language)
    {
        language.Apply();
        StartSignedOutAtHome();
        Backdrop();
        scene.Open();
        StoryGallery.KeepOnlyAskedScenes(scene);
    }

    /// <summary>
    /// Each scene starts with no account signed in and no run under way, whatever the picture before it left: an account
    /// left over sends a window's opening request to a server that is not there, whose error then covers the window, and a
    /// run left over offers every item the scene's preparation gives to the fight bar, with its guide step over the scene.
    /// A scene that shows either sets it up itself.
    /// </summary>
    static void StartSignedOutAtHome()
    {
        var players = PlayerManager.Instance;
        players.curPlayerAccount = null;
        players.InMapScene = false;
    }

    /// <summary>
    /// The game's windows open over whatever screen is showing; in the gallery they open over the title's picture, below every
    /// other canvas, so that a dialog or a toast is seen as the player sees it and not on bare black.
    /// </summary>
    static void Backdrop()
    {
        var root = new Node(BackdropName);
        root.Add<Canvas>().SortingOrder = int.MinValue;
        var picture = new Node("Picture", root);
        picture.SetAnchors(Vector2.Zero, Vector2.One);
        picture.SizeDelta = Vector2.Zero;
        var image = picture.Add<Image>();
        image.Sprite = Assets.Sprite(BackdropSprite);
    }
}
