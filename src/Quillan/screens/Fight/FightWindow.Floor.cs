using System.Collections;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightWindow
{
    public const int MapBuffSlots = 5;
    const string MapBuffSprite = "ui_skill_doublebuff_0";
    const string FightGroup = "Fight";
    const int FirstMapId = 1;

    readonly List<Node> listMapBuffGo = [];
    readonly List<Image> listMapBuffIcon = [];

    // The developer's test fight stands in for a real run; it keeps no map, task or candle of its own.
    static bool RealGame => GameFrame.game is not { IsTruthBattle: false };

    void BindMapBuffs()
    {
        listMapBuffGo.Clear();
        listMapBuffIcon.Clear();
        for (var n = 1; n <= MapBuffSlots; n++)
        {
            if (Node.Find("Top/MapBuff/Buff" + Number(n)) is not { } slot)
                continue;
            slot.Active = false;
            listMapBuffGo.Add(slot);
            listMapBuffIcon.Add(slot.Get<Image>("Icon"));
        }
    }

    /// <summary>The run's drop bonus in the corner: one icon for a single bonus, all five when every bonus is on, none without.</summary>
    public void ShowMapBuffIcon(int type)
    {
        for (var i = 0; i < listMapBuffGo.Count; i++)
        {
            var shown = type switch
            {
                (int)eDungonBuffType.none => 0,
                (int)eDungonBuffType.alldrop => i + 1,
                _ => i == 0 ? type : 0,
            };
            listMapBuffGo[i].Active = shown > 0;
            if (shown > 0)
                listMapBuffIcon[i].Sprite = SpriteManager.Instance.GetSprite(FightGroup, MapBuffSprite + Number(shown));
        }
    }

    /// <summary>The floor view was rebuilt for another floor: the title and floor line, the mini map, and the floor reached.</summary>
    public void OnMapUpdate()
    {
        WriteMapTitle();
        OpenMiniMap();
        ReportFloorReached();
    }

    // Until the player has set the pick-up filter once, it is offered on entering any map that drops loot.
    static bool OffersPickupFilter() =>
        MapManager.Instance.GetMapConfig() is { } map && !AlwaysLit(map.id) && map.id != FirstMapId && GlobalData.GetDropSetState() == 0;

    static void ReportFloorReached()
    {
        var run = MapManager.Instance;
        TaskManager.Instance.UpdateTaskProgress(
            (int)TaskType.ATTRIBUTE,
            (int)TaskAttribute.EnterMazeFloor,
            run.currLevel,
            run.GetMapID(),
            true
        );
    }

    /// <summary>
    /// A frame after opening: the pick-up filter is offered once on maps that drop loot, a resumed run is credited its time away,
    /// and the floor reached is reported.
    /// </summary>
    IEnumerator UpdateTaskPro()
    {
        yield return null;
        if (OffersPickupFilter())
            OpenPickupFilter();
        if (LevelManager.Instance.LoadType == eLoadType.LoadOldMap)
            TimeManager.Instance.GetOfflineMesssage();
        ReportFloorReached();
    }
}
