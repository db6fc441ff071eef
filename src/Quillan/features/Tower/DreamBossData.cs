namespace Quillan;

/// <summary>The world-boss schedule the server last sent: the open hours and one '_'-separated record per boss.</summary>
public sealed class DreamBossData
{
    _Int _ServerID;

    public int Id { get; set; }

    public int ServerID
    {
        get => _ServerID.Value;
        set => _ServerID.Value = value;
    }

    /// <summary>The hours of the day (0 to 23) in which the boss is open, separated by '_'.</summary>
    public string OpenHour { get; set; } = "";

    public string BossData1 { get; set; } = "";
    public string BossData2 { get; set; } = "";
    public string BossData3 { get; set; } = "";

    public bool IsComplete => OpenHour.Length > 0 && BossData1.Length > 0 && BossData2.Length > 0 && BossData3.Length > 0;
}
