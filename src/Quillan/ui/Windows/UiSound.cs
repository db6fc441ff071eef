namespace Quillan;

/// <summary>The sound effects of the common windows, by their number in the sound table.</summary>
public static class UiSound
{
    public const int Button = 1;
    public const int Close = 2;
    public const int RemoveEquip = 14;

    public static void Play(int effect) { }
}
