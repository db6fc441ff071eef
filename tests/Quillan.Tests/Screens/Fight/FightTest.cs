/*
 * Builds the state the fight screen tests start from and gives them shortcuts to the window and
 * its monster card. The constructor registers the rows, selects the map and hands a fresh hero to
 * GameApp; a derived constructor runs after it and can add rows or change the hero. Nothing opens
 * the window until Fight is first read, so state it should open with must be set before that.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.UI;

namespace Quillan.Tests.Screens.Fight;

/// <summary>The fight window opened from its real template over map 1, with a hero of level 5 and the given monster rows.</summary>
public abstract class FightTest : WindowTest
{
    protected const int MapId = 1;
    protected const int MonsterId = 3001;

    protected FightTest()
    {
        ConfigPool.Instance.UpdateConfig(
            new MapConfig
            {
                id = MapId,
                level = 10,
                difficulty = 7,
            }
        );
        MapManager.Instance.SetConfigID(MapId);
        ConfigPool.Instance.UpdateConfig(new TextConfig { id = FightWindow.LevelPrefix, English = "Lv." });
        // The language row has to be registered before Localization.Initialize runs.
        ConfigPool.Instance.UpdateConfig(new LanguageConfig(["1", "简体中文", "zh"]));
        Localization.Initialize();
        Hero = new Player(new PlayerConfig { id = 1 });
        // The attribute holds the maximum and Hero.Hp the current value, so the hero starts with
        // full bars.
        Hero.attribute.Hp = 1000;
        Hero.Hp = 1000;
        Hero.attribute.Mp = 100;
        Hero.Mp = 100;
        GameApp.player = Hero;
    }

    protected Player Hero { get; }

    /// <summary>
    /// Reading this has a side effect: if there is no window yet, it opens one.
    /// </summary>
    protected FightWindow Fight =>
        Windows.GetWindow<FightWindow>(WindowID.FightWindow) ?? (FightWindow)Windows.OpenWindow(WindowID.FightWindow)!;

    protected FightPanel Panel => Fight.FightPanel;

    protected Node Card => Panel.Node;

    protected static MonsterConfig Monster(int boss = 0, int weakness = 0, int goldAtk = 0, int woodDef = 0, int fireAtk = 0)
    {
        var row = new MonsterConfig
        {
            id = MonsterId,
            IfBoss = boss,
            Hp = 200,
            Atk = 30,
            Def = 10,
            Weakness = weakness,
            GoldAtk = goldAtk,
            WoodDef = woodDef,
            FireAtk = fireAtk,
        };
        ConfigPool.Instance.UpdateConfig(row);
        return row;
    }

    protected string Text(string path) => Card.Get<Label>(path).Text;

    /// <summary>A small atlas holding the named sprites ("Group/name"), so that screens can find them by name.</summary>
    protected static void MountSprites(params string[] names)
    {
        // The sprites share one 8 by 8 area because the tests compare names, not pictures.
        var sprites = string.Join(", ", names.Select(name => $"\"{name}\": {{ \"page\": 0, \"x\": 0, \"y\": 0, \"w\": 8, \"h\": 8 }}"));
        var atlas = $$"""{ "pages": [ { "file": "atlas/Test-0.png", "width": 16, "height": 16 } ], "sprites": { {{sprites}} } }""";
        Assets.Mount(new MemorySource { ["atlas/index.json"] = atlas });
    }
}
