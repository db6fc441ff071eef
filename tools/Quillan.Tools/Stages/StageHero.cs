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
        var hero = ProfileBuilder.StartNewGame();
        SetLevel(hero, level);
        foreach (var piece in Choose(level, target - Rate(hero)))
            Wear(hero, piece.Row);
        return (hero, Rate(hero));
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
    /// The gear for a budget of rating: the richest whole set of one tier and quality that fits, then one slot after another
    /// raised to its next richer piece while the budget allows. No piece is worn when even the poorest set does not fit.
    /// </summary>
    static List<Piece> Choose(int level, float budget)
    {
        var slots = Wearable(level);
        if (slots.Count == 0)
            return [];
        var sets = slots
            .Values.SelectMany(pieces => pieces)
            .GroupBy(p => (p.Row.Step, p.Row.Quality))
            .Where(set => set.Count() == Player.SlotCount)
            .Select(set => set.OrderBy(p => p.Slot).ToList())
            .OrderBy(set => set.Sum(p => p.Worth))
            .ToList();
        var chosen = sets.LastOrDefault(set => set.Sum(p => p.Worth) <= budget) ?? [];
        var worn = chosen.ToDictionary(p => p.Slot);
        for (var raised = true; raised; )
        {
            raised = false;
            foreach (var (slot, pieces) in slots)
            {
                var now = worn.GetValueOrDefault(slot)?.Worth ?? 0;
                var spent = worn.Values.Sum(p => p.Worth);
                var next = pieces.Where(p => p.Worth > now && spent - now + p.Worth <= budget).OrderBy(p => p.Worth).FirstOrDefault();
                if (next is null)
                    continue;
                worn[slot] = next;
                raised = true;
            }
        }
        return [.. worn.Values.OrderBy(p => p.Slot)];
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
