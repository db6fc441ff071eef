/*
 * Gives buff tests their rows and their scene. A row goes into the shared config pool, and
 * BuffManager gets the scene as a factory, either a fight between two fighters or a map with a
 * lone hero.
 */
namespace Quillan.Tests.Combat.Buffs;

public abstract class BuffTest : HostedTest
{
    protected static BuffManager Buffs => BuffManager.Instance;

    protected static BuffConfig Row(
        int id,
        int type,
        int p = 0,
        int f = 0,
        int r = 0,
        int time = 0,
        int hurtTime = 0,
        int stacks = 0,
        int target = 2
    )
    {
        var row = new BuffConfig
        {
            id = id,
            Type = type,
            Percentage = p,
            Fixedvalue = f,
            Probability = r,
            Time = time,
            HurtTime = hurtTime,
            Superposition = stacks,
            Target = target,
            Icon = "buff_" + type,
        };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        return row;
    }

    /// <summary>
    /// The lambda builds a new BuffClockScene at each call, around the same two fighters.
    /// </summary>
    private protected static void Fight(BuffFighter hero, BuffFighter monster) =>
        BuffManager.WatchSceneOf(() => new BuffClockScene(true, hero, monster, null));

    private protected static void OnMap(BuffFighter hero) => BuffManager.WatchSceneOf(() => new BuffClockScene(false, null, null, hero));
}
