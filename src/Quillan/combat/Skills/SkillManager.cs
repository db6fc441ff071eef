using System;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Keeps the hero's skills: the active, passive, explore and livelihood books, the equipped skills with their slot unlocks,
/// and the partner team with its unlocks and skill proficiency, all in the skill save file.
/// </summary>
public sealed partial class SkillManager : MonoSingleton<SkillManager>
{
    public const int ActiveType = 1;
    public const int PassiveType = 2;
    public const int LivelihoodType = 5;

    /// <summary>The hero's own rows, learned by level and reset, have ids up to this.</summary>
    public const int HeroRowMaxId = 999;

    public const int EquipSlots = 6;
    public const int TeamSlots = 2;
    public const int Partners = 8;

    static readonly HostLocal<Func<SkillProfile>> profile = new(() => static () => SkillProfile.None);

    _Int _ServerID;
    _Int _supportTeam;

    public readonly OrderedDictionary<int, Skill> activeSkillList = new();
    public readonly OrderedDictionary<int, Skill> passiveSkillList = new();
    public readonly OrderedDictionary<int, Skill> exploreSkillList = new();
    public readonly OrderedDictionary<int, Skill> livelihoodSkillList = new();

    // Slot k is element k - 1: the slots run from 1 without holes, which a list keeps by itself.
    readonly List<Skill> equipActiveSkillList = new();
    readonly List<Skill> equipPassiveSkillList = new();
    readonly List<int> equipTeamList = new();
    readonly OrderedDictionary<int, _Int> dicpartnerskillpro = new();

    /// <summary>Every skill object learned through the factory, in the order made; <see cref="GetSkill"/> looks here.</summary>
    public readonly List<Skill> SkillCommands = new();

    public int[] TeamUnLock { get; private set; } = NewTeamUnLock();
    public int[] TeamListUnLock { get; private set; } = NewTeamListUnLock();
    public int[] ActiveSkillUnLock { get; private set; } = NewActiveUnLock();
    public int[] PassiveSkillUnLock { get; private set; } = NewPassiveUnLock();

    /// <summary>Offline rewards set by the livelihood skills when they are made; never saved.</summary>
    public int offlineExpRate { get; set; }
    public int offlineExpTime { get; set; }
    public int offlineGoldRate { get; set; }
    public int offinleGoldTime { get; set; }
    public int offlineExpAddRate { get; set; }
    public int offlineGoldAddRate { get; set; }

    public float ActiveSkillCDTime { get; } = 3.0f;

    public int specialOpenSkill { get; } = Attribute.FastWalkingSkillId;

    public int ServerID
    {
        get => _ServerID.Value;
        set => _ServerID.Value = value;
    }

    public int supportTeam
    {
        get => _supportTeam.Value;
        set => _supportTeam.Value = value;
    }

    /// <summary>Names the one who knows the player's state: the profile manager, once it exists.</summary>
    public static void WatchProfileOf(Func<SkillProfile> current) => profile.Value = current;

    internal static SkillProfile Profile => profile.Value();

    public override void Initialize()
    {
        Attribute.AskFastWalkingOf(() => HasInstance && Instance.HasLivelihoodSkill(Attribute.FastWalkingSkillId));
        BuffManager.AskFightSkillBuffsOf(ids =>
        {
            if (HasInstance)
                Instance.AddFightSkillBuffs(ids);
        });
        LoadData(false);
        if (LearnByLevel())
            WriteData(false);
    }

    public override void Release()
    {
        CleanState();
        base.Release();
    }

    /// <summary>Empties the skill state for the developer test fight, which then builds its hero's skills itself.</summary>
    public void ClearAllData() => CleanState();

    void CleanState()
    {
        activeSkillList.Clear();
        passiveSkillList.Clear();
        exploreSkillList.Clear();
        livelihoodSkillList.Clear();
        equipActiveSkillList.Clear();
        equipPassiveSkillList.Clear();
        equipTeamList.Clear();
        dicpartnerskillpro.Clear();
        SkillCommands.Clear();
        ClearLoadedValues();
    }

    // What a reload clears besides the books; the proficiency is left to the reader, which replaces it.
    void ClearLoadedValues()
    {
        supportTeam = 0;
        offlineExpRate = 0;
        offlineExpTime = 0;
        offlineGoldRate = 0;
        offinleGoldTime = 0;
        TeamUnLock = NewTeamUnLock();
        TeamListUnLock = NewTeamListUnLock();
        ActiveSkillUnLock = NewActiveUnLock();
        PassiveSkillUnLock = NewPassiveUnLock();
    }

    static int[] NewTeamUnLock() => new int[TeamSlots];

    static int[] NewTeamListUnLock() => [1, 0, 0, 0, 0, 0, 0, 0];

    static int[] NewActiveUnLock() => [1, 1, 0, 0, 0, 0];

    static int[] NewPassiveUnLock() => [1, 0, 0, 0, 0, 0];
}
