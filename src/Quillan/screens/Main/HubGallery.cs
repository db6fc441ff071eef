using System.Collections.Generic;

namespace Quillan;

/// <summary>
/// The hub as the screenshot gallery draws it: a returning hero with a hunting task in hand, money, an offline reward waiting
/// and the sign-in still to make; then the outfit chooser open with the garden gown worn; then a partner invited after the
/// rebirth speaking in the hub. Each opens through the calls the game makes.
/// </summary>
public static class HubGallery
{
    const int HuntingTask = 1;
    const int GardenGown = 103;
    const int TravelCloak = 102;
    const int SpringRobe = 104;
    const int Thief = 5;
    const int TalkDraws = 200;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [new("Hub", () => OpenHub(wear: 0)), new("Hub-Outfits", OpenOutfits), new("Hub-PartnerTalk", OpenPartnerTalk)];

    static MainWindow? OpenHub(int wear)
    {
        var hero = new Player(ConfigPool.Instance.GetConfig<PlayerConfig>(1) ?? new PlayerConfig { id = 1 })
        {
            cachePlayerData = new PlayerData { Level = 12 },
            PlayerName = "Wren",
        };
        hero.Gold = 12840;
        hero.CP = 360;
        GameApp.player = hero;
        PlayerManager.Instance.curPlayerData = hero.cachePlayerData;
        // A returning hero has been shown the way to the world map; its guide step would otherwise cover the hub.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.WorldMap);
        if (TaskManager.Instance.GetTask(HuntingTask) is null)
            TaskManager.Instance.ReceiveTask(HuntingTask);
        if (TaskManager.Instance.GetTask(HuntingTask) is { progress.Length: > 0 } task)
            task.progress[0] = 2;
        var home = HomeManager.Instance.homeData;
        home.offlineGold = 1480;
        home.offlineExp = 620;
        if (wear > 0 && Outfit(wear) is { } worn)
            ItemManager.Instance.UseMarenSkin = worn.id;
        return WindowManager.Instance.OpenWindow(WindowID.MainWindow) as MainWindow;
    }

    // The bag holds one of the outfit; an earlier picture may have left it there.
    static ItemProp? Outfit(int row)
    {
        if (ItemManager.Instance.GetAllSkins().Find(skin => skin.configData.id == row) is { } held)
            return held;
        if (ItemManager.Instance.CreateItem(row) is not { } outfit)
            return null;
        ItemManager.Instance.AddItem(outfit, 1, false, eChannelType.KillMonster);
        return ItemManager.Instance.GetAllSkins().Find(skin => skin.configData.id == row);
    }

    static void OpenOutfits()
    {
        Outfit(TravelCloak);
        Outfit(SpringRobe);
        if (OpenHub(wear: GardenGown) is { } hub)
            hub.Node.Get<Quillan.Engine.Button>("Bottom/SkinBtn").OnClick.Invoke();
    }

    // The thief has joined; the hub's talk is drawn until she is the one speaking. The pictures after this one find her
    // as they would have.
    static void OpenPartnerTalk()
    {
        var invited = SkillManager.Instance.TeamListUnLock;
        var before = invited[Thief - 1];
        invited[Thief - 1] = 1;
        var hub = OpenHub(wear: 0);
        for (var i = 0; hub is not null && i < TalkDraws && hub.TalkSpeaker != Thief; i++)
            hub.ShowGrilTalk(false);
        invited[Thief - 1] = before;
    }
}
