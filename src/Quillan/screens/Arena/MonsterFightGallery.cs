using System.Collections.Generic;
using System.Numerics;

namespace Quillan;

/// <summary>The lane battle's screen for the screenshot gallery: under way, won and lost, and the two line-up editors.</summary>
public static class MonsterFightGallery
{
    const int Power = 1_250_000;
    const int RivalPower = 980_000;

    /// <summary>Seconds after entering the map at which a result panel is laid over the running battle.</summary>
    const float ResultAfter = 0.5f;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("Arena-Battle", () => Open());
        yield return new("Arena-BattleWon", () => ShowResult("WinAnima"));
        yield return new("Arena-BattleLost", () => ShowResult("LossAnima"));
        yield return new("Arena-MonsterTeam", OpenMonsterTeam);
        yield return new("Arena-PartnerTeam", OpenPartnerTeam);
    }

    /// <summary>
    /// The battle as the player comes to it: both sides handed to the battle manager, then the map scene entered on the arena
    /// map, which lays the board, opens the battle screen and starts the fight; the scene's root.
    /// </summary>
    static MapScene? Open()
    {
        var battle = MonsterFightingManager.Instance;
        battle.myData = Side(eMFighterCamp.MyFighter, "Wren", 34, Power, [1, 2, 3], 5);
        battle.otherData = Side(eMFighterCamp.EnemyFighter, "Oda Brightwater", 31, RivalPower, [4, 0, 0], 4);
        return DungeonGallery.LayMapScene(MonsterFightUIWindow.ArenaMap, eLoadType.LoadMonsterFMap);
    }

    // The result panel over the battle as it stands when the battle ends; the gallery has no server to report to.
    static void ShowResult(string panel) =>
        Open()
            ?.After(
                ResultAfter,
                () =>
                {
                    if (WindowManager.Instance.GetWindow<MonsterFightWindow>(WindowID.MonsterFightWindow) is { Active: true } window)
                        window.Node.Child(panel).Active = true;
                }
            );

    static void OpenMonsterTeam()
    {
        LineUp();
        WindowManager.Instance.OpenWindow(WindowID.MonsterTeamWindow);
    }

    /// <summary>A collector of the first monsters, two of them on the board of the line-up being edited.</summary>
    internal static void LineUp()
    {
        var home = HomeManager.Instance;
        if (home.homeData.MonsterList.Count == 0)
            home.AddMonster();
        foreach (var row in ConfigPool.Instance.GetListConfig<DominateConfig>())
            home.UnlockMonster(row.id);
        var arena = PVPDataManager.Instance;
        arena.InitData();
        // A grown monster on the board shows the longest level label a slot must hold; the gallery draws each language in
        // turn on the same record, so it is raised only up to the top level.
        while (home.GetChooseMonsterInfo(1) is { monsterLevel: < MonsterInfo.MaxLevel })
            home.UpgradeMonster(1);
        arena.ChangeMonsterTeam(1, 1);
        arena.ChangeMonsterTeam(51, 12);
    }

    /// <summary>A reborn player with four partners invited, three of them in the team as a combination.</summary>
    static void OpenPartnerTeam()
    {
        PlayerManager.Instance.DoFirstRenicarn();
        for (var index = 0; index < 4; index++)
            SkillManager.Instance.FriendUnLockPos(index);
        var arena = PVPDataManager.Instance;
        arena.InitData();
        arena.AddPartnerToTeam(1);
        arena.AddPartnerToTeam(2);
        arena.AddPartnerToTeam(3);
        WindowManager.Instance.OpenWindow(WindowID.PartnerTeamWindow);
    }

    static MonsterFightData Side(eMFighterCamp camp, string name, int level, int power, List<int> partners, int monsters)
    {
        var rows = ConfigPool.Instance.GetListConfig<DominateConfig>();
        var side = new MonsterFightData
        {
            fighterCamp = camp,
            NickName = name,
            Level = level,
            power = power,
            listPartner = partners,
        };
        for (var slot = 1; slot <= monsters && rows.Count > 0; slot++)
        {
            var (x, y) = LaneBoard.CellOf(camp, slot);
            side.dicTeam[slot] = new MonsterFighter((uint)slot, new Vector3(x, y, 0), rows[slot % rows.Count], camp);
        }
        return side;
    }
}
