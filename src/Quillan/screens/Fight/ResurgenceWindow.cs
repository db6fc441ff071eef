using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Offered when the hero falls in a run: on ordinary maps a revival on the spot for diamonds, or giving the run up; on the
/// tower, the trials and the world boss only the failure and the way out. Reviving keeps and saves the run; giving up or
/// leaving reloads the permanent saves, so nothing the run gained is kept, and goes back to the hub.
/// </summary>
public sealed class ResurgenceWindow : Window
{
    public const int RevivePrice = 100;
    public const int NoDiamondsText = 70;
    public const int HintText = 213;
    public const int PromptText = 214;
    public const int ReviveText = 215;
    public const int GiveUpText = 216;
    public const int FailText = 491;
    const string HubScene = nameof(SceneId.Main);

    // A price the hero cannot pay reads in the warning red before the revive is tapped.
    const string ShortColour = "warning";

    Node yellow = null!;
    Node red = null!;
    Node green = null!;
    Node cost = null!;
    Label price = null!;
    Label yellowText = null!;
    Label redText = null!;
    Label greenText = null!;
    Label reborn = null!;
    Label fail = null!;
    Label help = null!;
    Label spare = null!;
    Color priceColour;

    public override void OnInit()
    {
        yellow = Node.Child("Button/YellowButton");
        red = Node.Child("Button/RedButton");
        green = Node.Child("Button/GreenButton");
        yellowText = Node.Get<Label>("Button/YellowButton/Button/Text1");
        redText = Node.Get<Label>("Button/RedButton/Button/Text1");
        greenText = Node.Get<Label>("Button/GreenButton/Button/Text1");
        cost = Node.Child("Cost");
        price = Node.Get<Label>("Cost/Text");
        priceColour = price.Color;
        reborn = Node.Get<Label>("Text/reborn");
        fail = Node.Get<Label>("Text/fail");
        help = Node.Get<Label>("Help");
        spare = Node.Get<Label>("Text/02");
        spare.Text = "";
        // Each holder's own button takes the tap, so the handlers go on those buttons.
        Node.Get<Button>("Button/YellowButton/Button").OnClick.Set(OnRevive);
        Node.Get<Button>("Button/RedButton/Button").OnClick.Set(OnGiveUp);
        Node.Get<Button>("Button/GreenButton/Button").OnClick.Set(OnLeave);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetFont(spare);
        Localization.SetUIText(yellowText, ReviveText);
        Localization.SetUIText(redText, GiveUpText);
        Localization.SetUIText(greenText, ReviveText);
        Localization.SetUIText(reborn, PromptText);
        Localization.SetUIText(fail, FailText);
        Localization.SetUIText(help, HintText);
    }

    /// <summary>Offers the revival and its price on an ordinary map, only the failure and the way out on a challenge map.</summary>
    public override void Open(params object[] args)
    {
        base.Open(args);
        SoundManager.Instance.PlaySE(eSEType.FightLose);
        var challenge = IsChallenge(MapId);
        green.Active = challenge;
        fail.Node.Active = challenge;
        yellow.Active = !challenge;
        red.Active = !challenge;
        reborn.Node.Active = !challenge;
        cost.Active = !challenge;
        if (!SimulateFightData.IsTruthBattle)
        {
            // The test hero holds no diamonds and has no run or hub to give up to: only the free revival is offered.
            red.Active = false;
            cost.Active = false;
        }
        var due = Price();
        price.Text = due.ToString(System.Globalization.CultureInfo.InvariantCulture);
        price.Color = (GameApp.player?.CP ?? 0) >= due ? priceColour : Color.Named(ShortColour);
    }

    /// <summary>Closing with delete gives the floor its taps back.</summary>
    public override void Close(bool delete)
    {
        if (InputManager.HasInstance)
            InputManager.Instance.Node.Active = true;
        base.Close(delete);
    }

    static int MapId => MapManager.Instance.GetMapConfig()?.id ?? 0;

    /// <summary>The world boss and every map from the tower up to the underworld only report the failure.</summary>
    public static bool IsChallenge(int mapId) => TowerMaps.IsWorldBoss(mapId) || mapId is >= 2000001 and <= 2200000;

    static bool IsUnderworld(int mapId) => mapId is >= 2200001 and <= 2200130;

    /// <summary>A revival costs 100 diamonds; in the underworld each one bought in the run adds 100 to the next.</summary>
    public static int Price() => IsUnderworld(MapId) ? RevivePrice + RevivePrice * MapManager.Instance.Resurgence : RevivePrice;

    void OnRevive()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Revive(IsUnderworld(MapId));
    }

    /// <summary>Revives the hero for the price when it holds enough diamonds; otherwise says so and stays open.</summary>
    public void Revive(bool underworld)
    {
        if (!SimulateFightData.IsTruthBattle)
        {
            ReviveTestHero();
            return;
        }
        var cost = Price();
        if (GameApp.player is not { } hero || hero.CP < cost)
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(NoDiamondsText), null);
            return;
        }
        hero.Reborn();
        hero.UseCP(cost, eChannelType.Reborn);
        WindowManager.Instance.CloseWindow(WindowID.ResurgenceWindow, true);
        if (underworld)
            MapManager.Instance.Resurgence++;
        MapManager.Instance.SaveCurMapData();
    }

    // The developer test fight's hero revives for nothing and meets the restored monster again; nothing is saved.
    static void ReviveTestHero()
    {
        if (GameApp.fightPlayer is not { IsWaitReborn: true } hero)
            return;
        hero.Reborn();
        WindowManager.Instance.CloseWindow(WindowID.ResurgenceWindow, true);
        FightingManager.Instance.StartTestFight();
    }

    void OnGiveUp()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        Leave(GiveUpLoad(MapId));
    }

    // A challenge outside the tower, the trials and the world boss has no screen of its own: leaving it is giving up.
    void OnLeave()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        var id = MapId;
        Leave(LeaveLoad(id) ?? GiveUpLoad(id));
    }

    /// <summary>Where giving up sends the player: back to the daily dungeons, the underworld, the world boss or the hub.</summary>
    public static eLoadType GiveUpLoad(int mapId) =>
        mapId switch
        {
            >= 100001 and <= 199999 => eLoadType.LoadMainDaily,
            >= 2200001 and <= 2200130 => eLoadType.LoadMainYouMing,
            _ when TowerMaps.IsWorldBoss(mapId) => eLoadType.LoadDreamBoss,
            _ => eLoadType.LoadMain,
        };

    /// <summary>Where leaving a lost challenge sends the player; null for a map that is no challenge of the three kinds.</summary>
    public static eLoadType? LeaveLoad(int mapId) =>
        mapId switch
        {
            >= 2000001 and <= 2000100 => eLoadType.LoadMainTower,
            >= 2100001 and <= 2100040 => eLoadType.LoadMainBoss,
            _ when TowerMaps.IsWorldBoss(mapId) => eLoadType.LoadDreamBoss,
            _ => null,
        };

    // Drops everything the run gained and returns to the hub, which opens the screen the load type names. A death against the
    // world boss counts as a failed attempt whichever button left it. A new hero's first run is saved for good only at its
    // end, so giving it up leaves no main task held or done and no point of the world map open: the game starts over, as
    // after a fall before the third main task.
    static void Leave(eLoadType load)
    {
        var map = MapManager.Instance.GetMapConfig();
        PlayerManager.Instance.ReloadAllData(true);
        PlayerManager.Instance.DeleteAllTemporaryData();
        if (load == eLoadType.LoadMain && !TaskManager.Instance.IsOnMainLine())
        {
            WindowManager.Instance.CloseWindow(WindowID.ResurgenceWindow, true);
            Player.StartOver();
            return;
        }
        HomeManager.Instance.GiveUpDreamBoss(map);
        LevelManager.Instance.LoadType = load;
        LevelManager.Instance.ChangeScene(HubScene, true, true);
        if (GameApp.player is { } hero)
            hero.IsWaitReborn = false;
    }
}
