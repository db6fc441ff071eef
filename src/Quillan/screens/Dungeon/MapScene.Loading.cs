using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MapScene
{
    const string FloorName = "MapCreater";
    const string ArenaName = "MonsterFightMap";
    const string MusicFolder = "Music/";
    const int PartnerSteps = 6;

    static bool IsArena => Levels.LoadType == eLoadType.LoadMonsterFMap;

    static bool IsResumed => Levels.LoadType == eLoadType.LoadOldMap;

    /// <summary>
    /// The entry into the run, one heavy part a frame: the floor, its view, the partners one by one, the hero's cell, the
    /// screen and music, then for a new run the temporary copies of every store, one group a frame.
    /// </summary>
    IEnumerator LoadMapRes()
    {
        yield return null;
        totalLoad = LoadBudget;
        hadLoad = 0;
        beginLoad = true;
        var row = MapManager.Instance.GetMapConfig();
        if (row is not null)
            ApplyGrowth(row);
        var floor = Node.FindRoot(FloorName);
        if (floor is not null)
        {
            map = PickFloor(floor);
            hadLoad += 1;
        }
        PlayerManager.Instance.InMapScene = true;
        if (map is not null)
        {
            yield return null;
            yield return BuildFloor();
        }
        LightCandle();
        yield return OpenScreen(row);
        floorUp = true;
        if (IsResumed || IsArena)
            yield break;
        yield return WriteTemporaryCopies();
    }

    /// <summary>On tower, trial and underworld maps a living hero's maxima grow by the map's factors.</summary>
    static void ApplyGrowth(MapConfig row)
    {
        if (row.id is < 2000001 or > 2999999 || GameApp.player is not { } hero || hero.Hp < 1)
            return;
        hero.ScaleByGrowthMap(row);
    }

    DungeonMap? PickFloor(Node floor)
    {
        var arena = Node.FindRoot(ArenaName);
        if (IsArena)
        {
            floor.Active = false;
            arena?.Active = true;
            return arena?.Find<DungeonMap>();
        }
        arena?.Active = false;
        floor.Active = true;
        return floor.Find<DungeonMap>();
    }

    IEnumerator BuildFloor()
    {
        var run = MapManager.Instance;
        if (IsResumed && run.LastDungeonList.Count > 0)
        {
            run.currLevel = run.lastMapLevel - 1;
            var saved = run.LastDungeonList[0];
            run.SetLastMap(saved);
            run.IsCreateSuperMonster = saved.SuperMonster;
        }
        run.map = map;
        var control = PlayerControl.Player;
        if (IsArena)
        {
            if (control is not null)
                control.Node.Active = false;
            run.CreateArenaFloor();
            yield return null;
            map!.OnMapUpdate();
            hadLoad += PartnerSteps;
            yield break;
        }
        if (control is not null)
            control.Node.Active = true;
        if (!run.NextLevel())
            yield break;
        FightingManager.Instance.InitTeam();
        yield return null;
        run.OnMapUpdate();
        yield return null;
        if (control is not null && GameApp.player is { } hero)
        {
            yield return PlaceTeam(control, hero, map!.Things);
            yield return null;
        }
        var start = IsResumed ? run.lastMapPlayerPos : run.PlayerPos();
        if (control is not null && start is not null)
        {
            control.SetXY(start.x, start.y);
            run.PlayerMoveNewPos(start.x, start.y);
        }
    }

    IEnumerator PlaceTeam(PlayerControl control, Player hero, Node floor)
    {
        control.Init(hero);
        if (control.playerObj is { } body)
            hero.CreatePlayerView(body);
        control.InitTeamPlayers();
        foreach (var (slot, row) in FightingManager.Instance.dicFriends)
        {
            if (row is null)
                continue;
            var partner = new TeamPlayer(row);
            partner.SetPlayerIndex(slot);
            partner.CreateView(floor, true);
            yield return null;
            control.dicTeamPlayers[row.id] = partner;
            control.listTeamPlayers.Add(partner);
        }
        hadLoad += PartnerSteps;
    }

    /// <summary>The candle starts out, and a resumed run lights it again only when its saved light had steps left.</summary>
    static void LightCandle()
    {
        if (IsArena || GameApp.player is not { } hero)
            return;
        hero.UseCandle = false;
        var run = MapManager.Instance;
        if (IsResumed && run.LastDungeonList.Count > 0 && run.LastDungeonList[0].WalkCount > 0)
            hero.UseCandle = true;
        hero.InFightingState = false;
    }

    IEnumerator OpenScreen(MapConfig? row)
    {
        var windows = WindowManager.Instance;
        if (IsArena)
        {
            var battle = MonsterFightingManager.Instance;
            windows.OpenWindow(WindowID.MonsterFightWindow, battle.myData!, battle.otherData!);
        }
        else
            windows.OpenWindow(WindowID.FightWindow);
        hadLoad += 1;
        // The run's screen, its music and the candle lesson come up in one frame: what the screen offers a frame later, the
        // pick-up filter, opens over the lesson rather than under it.
        if (row is { BGM_resource.Length: > 0 })
        {
            if (ResourcesManager.Instance.GetResource<AudioClip>(row.BGM_resource, MusicFolder) is { } music)
                SoundManager.Instance.GetBgmPlayer().Play(music);
            hadLoad += 1;
        }
        if (!IsArena)
        {
            // The candle lesson belongs to maps that burn a candle: the spire's modes and the world boss are always lit.
            if (row is null || !FightWindow.AlwaysLit(row.id))
                WindowManager.Instance.OpenGuideStepWin(eGuideStepType.UseCandle, LightCandleAfterGuide);
            TaskManager.Instance.GetFirstMainTask();
            hadLoad += 1;
        }
        yield return null;
        if (!IsArena)
        {
            yield return KeepFloorPictures();
            FightNumbers.Ready();
            DropManager.Instance.ReadyFlights();
            // The buff clock ticks on the floor as in its fights: made with the floor, its manager is not made by the first
            // kill, whose end strips the fight's buffs.
            _ = BuffManager.Instance;
        }
        ShowBar(1f);
        beginLoad = false;
    }

    // The lesson asks for the candle to be lit; a player who closes it instead of clicking the candle gets the light anyway,
    // rather than a dark floor and a warning at the first step. A candle already burning is not replaced.
    static void LightCandleAfterGuide() => FightWindow.Shown()?.UseCandle();

    /// <summary>The loading bar waits while the renderer reads the pages of the floor's drops and of the held tasks' scenes.</summary>
    static IEnumerator KeepFloorPictures()
    {
        AtlasPages.Keep(FloorPictures.Gather());
        yield return Wait.Until(() => AtlasPages.Ready);
    }

    static IEnumerator WriteTemporaryCopies()
    {
        PlayerManager.Instance.WriteData(true);
        HomeManager.Instance.WriteData(true);
        yield return null;
        MapManager.Instance.SaveCurMapData();
        yield return null;
        ItemManager.Instance.WriteData(true);
        yield return null;
        SkillManager.Instance.WriteData(true);
        yield return null;
        EquipmentManager.Instance.WriteData(true);
        yield return null;
        TaskManager.Instance.WriteData(true);
        TaskManager.Instance.WriteDailyTask(true);
    }
}
