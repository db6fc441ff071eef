namespace Quillan;

/// <summary>A step of the hero's level cap, lifted once its main-line task and those of all earlier rows are done.</summary>
public sealed class LevelLockConfig : Config
{
    _Int _MainQuest;
    _Int _LevelLimit;

    public LevelLockConfig() { }

    public LevelLockConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        MainQuest = cells.Int(1);
        LevelLimit = cells.Int(2);
    }

    public int MainQuest
    {
        get => _MainQuest.Value;
        set => _MainQuest.Value = value;
    }

    public int LevelLimit
    {
        get => _LevelLimit.Value;
        set => _LevelLimit.Value = value;
    }
}
