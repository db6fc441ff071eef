namespace Quillan.Tools.Check.Checks;

/// <summary>Every clip of the sound table is under "Music/".</summary>
public sealed class SoundClips : ColumnReferenceCheck
{
    protected override string TableName => "SoundConfig";

    protected override string Column => "SoundResource";

    protected override ResourceKind Kind => ResourceKind.Audio;

    protected override string PathOf(string value) => "Music/" + value;
}
