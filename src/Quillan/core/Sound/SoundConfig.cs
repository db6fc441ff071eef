namespace Quillan;

/// <summary>
/// A row of the sound table. Columns: id, SoundType, Num, SoundResource, Rec. <see cref="SoundType"/> 1 is a window's music
/// (<see cref="Num"/> is the window's number), 2 a sound effect (<see cref="Num"/> is its <see cref="eSEType"/>).
/// </summary>
public sealed class SoundConfig : Config
{
    public const string ConfigSelector = "SoundConfig";

    public const int WindowMusic = 1;
    public const int SoundEffect = 2;

    _Int soundType;
    _Int num;

    public SoundConfig() { }

    public SoundConfig(string[] line)
    {
        var cells = new Cells(line);
        id = cells.Int(0);
        SoundType = cells.Int(1);
        Num = cells.Int(2);
        SoundResource = cells.Text(3);
        Rec = cells.OptionalText(4);
    }

    public int SoundType
    {
        get => soundType.Value;
        set => soundType.Value = value;
    }

    public int Num
    {
        get => num.Value;
        set => num.Value = value;
    }

    /// <summary>The clip's name under "Music/".</summary>
    public string SoundResource { get; set; } = "";

    /// <summary>A note for the table's authors.</summary>
    public string Rec { get; set; } = "";
}
