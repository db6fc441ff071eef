namespace Quillan;

/// <summary>The clip and event names that every fighter's rig carries, and the tracks a fighter plays them on.</summary>
public abstract partial class Entity
{
    internal const string StandAnimation = "Stand01";
    internal const string WalkAnimation = "Walk01";
    internal const string AttackAnimation = "Attack01";
    internal const string DeathAnimation = "Death01";
    internal const string ReadyAnimation = "Ready01";
    internal const string HitEvent = "Hit";
    internal const string EndEvent = "End";
    internal const string DeadEvent = "Dead";

    /// <summary>Tracks: standing poses, then one-shot attacks and skills, then the fall.</summary>
    private protected const int PoseTrack = 0;
    private protected const int ActionTrack = 1;
    private protected const int DeathTrack = 2;

    private protected const string DeadRefusal = "is death, enter state ";
    private protected const string SkillRefusal = "enter state ";
}
