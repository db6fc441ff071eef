using Quillan.Engine;

namespace Quillan;

public sealed partial class DungeonMap
{
    const string FogPath = "Fog";
    const string LightPath = "Light";
    const string LightGroup = "Fight";
    const string LitCandle = "ui_fight_light";
    const string DarkCandle = "ui_fight_light_dark";

    SpriteRenderer? light;

    /// <summary>
    /// Hides every window cell the hero has not yet seen under its fog picture; the border around the floor is never seen.
    /// The fog is read again with each window update, right after the hero's step has cleared its cells.
    /// </summary>
    public void RefreshFog(int x, int y)
    {
        if (Run.GetCurLevel() is null)
            return;
        var explored = Run.GetExplored();
        for (var k = 0; k < listMapBlock.Count; k++)
        {
            if (listMapBlock[k]?.Node.Find(FogPath) is not { } fog)
                continue;
            var (cx, cy) = WindowCellOf(x, y, k);
            fog.Active = !IsSeen(explored, cx - Border, cy - Border);
        }
    }

    static bool IsSeen(int[,] explored, int x, int y) =>
        x >= 0 && y >= 0 && x < explored.GetLength(0) && y < explored.GetLength(1) && explored[x, y] != 0;

    /// <summary>The candle's light follows the hero between cells, so that it glides with each step rather than jumping.</summary>
    protected override void LateUpdate()
    {
        if (GameApp.player is not { EntityObj: { } hero } player)
            return;
        light ??= Node.Find(LightPath)?.Find<SpriteRenderer>();
        if (light is null)
            return;
        light.Node.Position = Node.ToLocal(hero.WorldPosition);
        var name = player.UseCandle || IsAlwaysLit() ? LitCandle : DarkCandle;
        if (light.Sprite?.Name != name)
            light.Sprite = SpriteManager.Instance.GetSprite(LightGroup, name);
    }

    /// <summary>Tower, trial, underworld and world-boss maps burn at full light.</summary>
    public static bool IsAlwaysLit() => FightWindow.AlwaysLit(MapManager.Instance.configID);
}
