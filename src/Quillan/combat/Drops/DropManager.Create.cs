using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class DropManager
{
    public const string DropItemTemplate = "DropItem";
    public const string DropMonsterTemplate = "DropMonster";
    public const string DropFolder = "Art/Drop/";

    /// <summary>The gem type: the hero's extra-pickup chance may add one more of it.</summary>
    const int GemType = 6;

    /// <summary>
    /// Makes the drop in the world and the bag: a monster jumps out; items and equipment fly to the hero and are admitted
    /// as a fight pickup, written at once. True when the bag took it (or the filter discarded it) or the monster was released.
    /// </summary>
    public bool CreateDrop(DropItemData? itemData, Vector2 vector2) => itemData is not null && Create(Roll.Of(itemData), vector2);

    bool Create(Roll drop, Vector2 cell) =>
        drop.Type switch
        {
            kMonsterDrop => DropMonster(drop.Id, cell),
            kItemDrop => DropItem(drop, cell),
            kEquipmentDrop => DropEquipment(drop.Id, cell),
            _ => false,
        };

    bool DropItem(Roll data, Vector2 cell)
    {
        if (Singleton<ConfigPool>.Instance.GetConfig<ItemConfig>(data.Id) is not { } row)
            return false;
        Fly(FlightGroup(row), row.Icon, cell);
        var count = data.Count;
        if (row.Type == GemType && RandomHelper.Range(1, 1000) < (GameApp.player?.attribute.MoreGetRate ?? 0))
            count++;
        if (StackOf(row) is not { } stack)
            return false;
        stack.SetCount(count, false);
        FightWindow.Shown()?.OnDropItem(stack);
        WindowManager.Instance.OpenGuideStepWin(row.Type == GemType ? eGuideStepType.GetGem : eGuideStepType.GetUnGem);
        return BagManager.Instance.AddBagItem(stack, count, eChannelType.KillMonster, true);
    }

    // Gold, diamonds and experience are credited to the hero, never held: the stack that carries one to the banner and the
    // admission is kept for the next drop of its row instead of being made for each kill.
    static readonly HostLocal<Dictionary<int, ItemProp>> creditedStacks = new(() => []);

    internal static ItemProp? StackOf(ItemConfig row)
    {
        if (row.Type is not (ItemTypes.Gold or ItemTypes.Diamond or ItemTypes.Experience))
            return ItemManager.Instance.CreateItem(row.id);
        var kept = creditedStacks.Value;
        if (kept.TryGetValue(row.id, out var stack) && stack.configData == row)
            return stack;
        stack = ItemManager.Instance.CreateItem(row.id);
        if (stack is not null)
            kept[row.id] = stack;
        return stack;
    }

    /// <summary>The sprite group of the icon an item flies to the hero with.</summary>
    public static string FlightGroup(ItemConfig row) => row.Type == AntiqueType ? nameof(SpriteType.Common) : nameof(SpriteType.Prop);

    bool DropEquipment(int id, Vector2 cell)
    {
        WindowManager.Instance.OpenGuideStepWin(eGuideStepType.GetEquip);
        if (EquipmentManager.Instance.CreateEquitment(id) is not { } piece)
            return false;
        var admitted = BagManager.Instance.AddBagItem(piece, 1, eChannelType.KillMonster, true);
        // Only a piece the bag took flies to the hero; an item's icon is already under way before the bag is asked.
        if (admitted)
            Fly(nameof(SpriteType.Equipment), piece.equipmentConfig.Icon, cell);
        FightWindow.Shown()?.OnDropItem(piece);
        return admitted;
    }

    static bool DropMonster(int id, Vector2 cell)
    {
        if (!Singleton<ConfigPool>.Instance.Contains<MonsterConfig>(id))
        {
            LogError(MissingMonster, id);
            return false;
        }
        if (Template(DropMonsterTemplate) is not { } template)
            return false;
        var jump = template.Clone();
        jump.Name = DropMonsterTemplate;
        jump.Position = new Vector2(cell.X * MapManager.MapNodeWidth, cell.Y * MapManager.MapNodeHeight);
        var animat = jump.GetOrAdd<DropMonsterAnimat>();
        animat.SetMonster(id, cell.X, cell.Y);
        animat.Play(DropMonsterAnimat.AppearState);
        return true;
    }

    // A kill's drop and its second and third can be in flight together.
    const int FlightCopies = 3;

    // The icon is a copy from the floor's pool of drop icons, which goes back there once it reaches the hero.
    static void Fly(string group, string icon, Vector2 cell)
    {
        if (Template(DropItemTemplate) is not { } template)
            return;
        var resources = ResourcesManager.Instance;
        var node = resources.GetGoSpawnPool(template, false, eResourcesType.Fight);
        node.SetParent(null);
        var flying = node.GetOrAdd<DropItemAnimat>();
        flying.pool = resources.FindPool(template.Name);
        flying.SetSprite(SpriteManager.Instance.GetSprite(group, icon), cell);
        flying.Play();
    }

    /// <summary>
    /// Readies free copies of the drop icon while the floor loads, so that a kill's loot flies off without making one; asked of
    /// the manager, which the floor's first kill then finds made.
    /// </summary>
    public void ReadyFlights() =>
        PooledEffects.Reserve(DropItemTemplate, DropFolder, FlightCopies, copy => copy.GetOrAdd<DropItemAnimat>().Ready());

    static Node? Template(string name) => ResourcesManager.Instance.GetResource<Node>(name, DropFolder, eResourcesType.Fight);
}
