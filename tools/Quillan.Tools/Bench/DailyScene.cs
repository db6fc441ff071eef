using Quillan.Profiles;

namespace Quillan.Tools.Bench;

/// <summary>The daily dungeon window of a hero several maps on, with the bag of that stage.</summary>
public sealed class DailyScene : WindowOpeningScene
{
    int rows;

    protected override WindowID Window => WindowID.DailyWindow;

    public override string Name => "the daily dungeon window";

    public override int Order => 62;

    protected override string Contents => $"daily window with {rows} dungeons";

    protected override void Fill()
    {
        ProfileBuilder.Build(GameProfile.Middle);
        var weekday = (int)TimeManager.Instance.GetCurTime().DayOfWeek;
        rows = DailyDungeons.ForDay(ConfigPool.Instance.GetListConfig<MapConfig>(), weekday, false).Count;
    }
}
