using System.Collections;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DropManager
{
    /// <summary>A run's drop buff counts only at exactly this value.</summary>
    public const int DropBuffOn = 2000;

    /// <summary>The livelihood skill that doubles drops, and triples the soul items.</summary>
    public const int DoubleDropSkill = 19527;

    const int TopQuality = 5;
    const int SoulTypeA = 31;
    const int SoulTypeB = 32;
    const float SecondDelay = 0.3f;
    const float ThirdDelay = 0.6f;

    /// <summary>
    /// The full drop of a loot list at a cell: luck, the pick, the drop itself, and the later drops of the same group that the
    /// run's drop buffs and the doubling skill add.
    /// </summary>
    public void DropCreateItem(int[]? dropId, int[]? dropProbability, Vector2 vector2)
    {
        if (dropId is null || dropProbability is null)
            return;
        var weights = LuckyWeights(dropId, dropProbability);
        var picked = GetDropId(dropId, weights, vector2);
        if (picked == 0)
            picked = GetDropId(dropId, weights, vector2);
        if (picked < 1 || Resolve(picked, vector2, dropId, weights, 0) is not { } data)
            return;
        var ok = Create(data, vector2);
        if (SecondDue(data))
        {
            if (ok)
                StartRoutine(DelayDropSecond(picked, vector2, dropId, weights));
            else
                SecondAfterRoom(picked, vector2, dropId, weights);
        }
        if (ok && ThirdDue(data))
            StartRoutine(DelayDropThird(picked, vector2, dropId, weights));
    }

    // The bag was full: the make-room dialog gives the second drop its chance once the player has settled it. A method of its
    // own, since a call captured in the full drop would be made at every drop, full bag or not.
    void SecondAfterRoom(int picked, Vector2 cell, int[] dropId, int[] weights)
    {
        if (WindowManager.Instance.GetWindow<SetWindow>(WindowID.SetWindow) is { } dialog && StaticTool.GetActive(dialog.Node))
            dialog.DropTwiceCall = () => StartRoutine(DelayDropSecond(picked, cell, dropId, weights));
    }

    public IEnumerator DelayDropSecond(int dropItemID, Vector2 vector2, int[] dropId, int[] dropProbability)
    {
        yield return Wait.Seconds(SecondDelay);
        DropAgain(dropItemID, vector2, dropId, dropProbability);
    }

    public IEnumerator DelayDropThird(int dropItemID, Vector2 vector2, int[] dropId, int[] dropProbability)
    {
        yield return Wait.Seconds(ThirdDelay);
        DropAgain(dropItemID, vector2, dropId, dropProbability);
    }

    // A fresh candidate of the same group, not a fresh pick; an extra drop never causes further drops.
    void DropAgain(int dropItemID, Vector2 vector2, int[] dropId, int[] dropProbability)
    {
        if (Resolve(dropItemID, vector2, dropId, dropProbability, 0) is { } data)
            Create(data, vector2);
    }

    static bool SecondDue(Roll data)
    {
        var pool = Singleton<ConfigPool>.Instance;
        var run = MapManager.Instance;
        switch (data.Type)
        {
            case kItemDrop when pool.GetConfig<ItemConfig>(data.Id) is { } row && row.Quality != TopQuality:
                return row.Type != GemType && run.ItemDrop == DropBuffOn
                    || row.Type == GemType && run.SarVoDrop == DropBuffOn
                    || row.Type is SoulTypeA or SoulTypeB && run.YaoHunDrop == DropBuffOn
                    || HasDoubleDrop();
            case kEquipmentDrop when pool.GetConfig<EquipmentConfig>(data.Id) is { } row && row.Quality != TopQuality:
                return run.EquipDrop == DropBuffOn || HasDoubleDrop();
            default:
                return false;
        }
    }

    static bool ThirdDue(Roll data)
    {
        if (data.Type != kItemDrop || Singleton<ConfigPool>.Instance.GetConfig<ItemConfig>(data.Id) is not { Type: SoulTypeA or SoulTypeB })
            return false;
        var run = MapManager.Instance;
        return run.ItemDrop == DropBuffOn && run.YaoHunDrop == DropBuffOn || HasDoubleDrop();
    }

    static bool HasDoubleDrop() => SkillManager.Instance.HasLivelihoodSkill(DoubleDropSkill);
}
