using System.Collections.Generic;
using System.Linq;
using Quillan.Profiles;

namespace Quillan.Stages;

/// <summary>
/// A hero of a stage's recommended power, made of what a player could have: a new game at the stage's level by its level row,
/// wearing pieces of the gear table, without rolled extras, strengthening, gems, skills or partners. The game's own rating
/// (<see cref="HomeManager.GetAllPower"/>) measures it; the gear is the richest that stays within the recommendation.
/// </summary>
public static class StageHero
{
    /// <summary>Levels a hero may gain above the stage's own while its best gear still falls short of the recommendation.</summary>
    const int MostExtraLevels = 60;

    /// <summary>A piece a player can wear in one of the hero's eight slots, with the rating it adds.</summary>
    sealed record Piece(EquipmentConfig Row, int Slot, float Worth);

    /// <summary>Makes the hero for the stage and returns its power as the game rates it.</summary>
    public static (Player Hero, int Power) Make(Stage stage)
    {
        var target = stage.Map.RecommendedPower;
        var level = Math.Min(stage.Level, MostLevel());
        // A stage that asks more than the best gear of its level gives is measured against a hero of higher level.
        while (level < Math.Min(stage.Level + MostExtraLevels, MostLevel()) && BareRating(level) + Best(level).Sum(p => p.Worth) < target)
            level++;
        // The worn pieces may rate a little above their estimate: the target is lowered by the excess and the hero made again.
        for (var limit = target; ; )
        {
            var hero = ProfileBuilder.StartNewGame();
            SetLevel(hero, level);
            foreach (var piece in Choose(hero, level, limit))
                Wear(hero, piece.Row);
            var power = Rate(hero);
            if (power <= target || limit <= 0)
                return (hero, power);
            limit -= power - target;
        }
    }

    /// <summary>The game's rating of the hero and its team, worked out afresh.</summary>
    public static int Rate(Player hero)
    {
        PlayerManager.Instance.CalHeroTotalValue();
        HomeManager.Instance.homeData.TotalTeamPower = 0;
        return HomeManager.Instance.GetAllPower();
    }

    static int MostLevel() => ConfigPool.Instance.GetListConfig<ExpConfig>().Max(row => row.id);

    // The level row is the hero's whole growth: the profile's base level, no level-up stamps, the block built from that row.
    static void SetLevel(Player hero, int level)
    {
        if (hero.cachePlayerData is not { } data)
            throw new InvalidOperationException("the new hero has no profile");
        data.Level = level;
        Array.Fill(data.UpLevelTime, null);
        hero.OnInitPlayerData(data, true, true);
    }

    static void Wear(Player hero, EquipmentConfig row)
    {
        if (EquipmentManager.Instance.CreateEquitment(row.id) is not { } piece)
            return;
        piece.addAttribute.Clear();
        piece._addAttribute.Clear();
        if (BagManager.Instance.AddBagItem(piece, 1, eChannelType.KillMonster, true))
            hero.WearEquipment(piece.id);
    }

    // The rating of the bare hero of a level, by the same rule as the game's.
    static float BareRating(int level)
    {
        if (ConfigPool.Instance.GetConfig<ExpConfig>(level) is not { } row)
            return 0;
        var bare = new Attribute
        {
            LowerLimitAtk = row.Atk,
            UpperLimitAtk = row.Atk,
            Def = row.Def,
            Hp = row.Hp,
            Mp = row.Mp,
        };
        return PlayerManager.HeroRating(bare);
    }

    /// <summary>
    /// The gear for a target rating: the richest whole set of one tier and quality that keeps the hero within it, then one slot
    /// after another raised to its next richer piece while the hero stays within it. Each choice is rated as the game rates
    /// the worn block, so the hero never passes the target.
    /// </summary>
    static List<Piece> Choose(Player hero, int level, int target)
    {
        var slots = Wearable(level);
        var sets = slots
            .Values.SelectMany(pieces => pieces)
            .GroupBy(p => (p.Row.Step, p.Row.Quality))
            .Where(set => set.Count() == Player.SlotCount)
            .Select(set => set.OrderBy(p => p.Slot).ToList())
            .OrderBy(set => set.Sum(p => p.Worth))
            .ToList();
        var chosen = sets.LastOrDefault(set => Rating(hero, set) <= target) ?? [];
        var worn = chosen.ToDictionary(p => p.Slot);
        for (var raised = true; raised; )
        {
            raised = false;
            foreach (var (slot, pieces) in slots)
            {
                var now = worn.GetValueOrDefault(slot)?.Worth ?? 0;
                foreach (var next in pieces.Where(p => p.Worth > now).OrderBy(p => p.Worth))
                {
                    var trial = new Dictionary<int, Piece>(worn) { [slot] = next };
                    if (Rating(hero, trial.Values) > target)
                        break;
                    worn = trial;
                    raised = true;
                    break;
                }
            }
        }
        return [.. worn.Values.OrderBy(p => p.Slot)];
    }

    // The game's rating of the hero's block with the pieces added to it, as wearing them adds them.
    static int Rating(Player hero, IEnumerable<Piece> pieces)
    {
        var block = hero.attribute;
        foreach (var piece in pieces)
        {
            foreach (var (name, value) in Attribute.OfPiece(new Equipment(0, piece.Row)))
                block.AddNamed(name, value);
        }
        return PlayerManager.HeroRating(block);
    }

    // The richest set of the level: each slot's richest piece.
    static IEnumerable<Piece> Best(int level) => Wearable(level).Values.Select(pieces => pieces.MaxBy(p => p.Worth)!);

    /// <summary>The plain pieces of the gear table that a hero of the level may wear, by slot: no bare hands, suits or set buffs.</summary>
    static SortedDictionary<int, List<Piece>> Wearable(int level)
    {
        var bare = ConfigPool.Instance.GetConfig<PlayerConfig>(1) is { } hands ? new[] { hands.NoWeapon, hands.FriendNoWeapon } : [];
        var none = PlayerManager.HeroRating(default);
        var slots = new SortedDictionary<int, List<Piece>>();
        foreach (var row in ConfigPool.Instance.GetListConfig<EquipmentConfig>())
        {
            if (row.Type is < 1 or > Player.SlotCount || row.Level > level || row.Suit != 0 || row.ExtraBuff != 0 || bare.Contains(row.id))
                continue;
            var block = default(Attribute);
            foreach (var (name, value) in Attribute.OfPiece(new Equipment(0, row)))
                block.AddNamed(name, value);
            var piece = new Piece(row, row.Type, PlayerManager.HeroRating(block) - none);
            if (!slots.TryGetValue(row.Type, out var list))
                slots[row.Type] = list = [];
            list.Add(piece);
        }
        return slots;
    }
}
