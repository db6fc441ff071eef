using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MonsterFightWindow
{
    const string WeaponMount = "Slot_Weapon";
    const int WeaponSortingOrder = 5;
    const int FirstPartner = 1;

    readonly FriendItem[] listleftparter = new FriendItem[LaneBoard.Lanes];
    readonly FriendItem[] listrightparter = new FriendItem[LaneBoard.Lanes];

    void FindPartnerCards(Node bottom)
    {
        for (var i = 0; i < LaneBoard.Lanes; i++)
        {
            var place = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            listleftparter[i] = bottom.Get<FriendItem>("left/parterteam/grid/" + place);
            listrightparter[i] = bottom.Get<FriendItem>("right/parterteam/grid/" + place);
        }
    }

    /// <summary>A side's three cards: its partners in order, then empty places.</summary>
    void ShowPartnerCards(int index, List<FriendattributeConfig> rows)
    {
        var cards = index == 0 ? listleftparter : listrightparter;
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].Init();
            cards[i].SetFriendItem(i < rows.Count ? rows[i] : null);
        }
    }

    /// <summary>
    /// The side's partner rows in lane order: each listed id that names a partner, then copies of partner 1 until three
    /// lanes are backed.
    /// </summary>
    List<FriendattributeConfig> PartnerRows(MonsterFightData side, int index)
    {
        var pool = ConfigPool.Instance;
        var rows = new List<FriendattributeConfig>();
        foreach (var id in side.listPartner)
        {
            if (pool.GetConfig<FriendattributeConfig>(id) is { } row)
                rows.Add(row);
        }
        ShowPartnerCards(index, rows);
        while (rows.Count < LaneBoard.Lanes && pool.GetConfig<FriendattributeConfig>(FirstPartner) is { } first)
            rows.Add(first);
        return rows;
    }

    /// <summary>
    /// The weapon in the side's figure's hand: the artifact's figure, else the worn weapon's, else the bare hand's. A figure
    /// already there under the chosen name stays.
    /// </summary>
    static Node? ShowWeapon(Rig? figure, Node? current, MonsterFightData side)
    {
        var name = WeaponName(side);
        if (current.IsAlive() && current!.Name != name)
        {
            current.Destroy();
            current = null;
        }
        if (name is null || figure is null)
            return current.IsAlive() ? current : null;
        if (current.IsAlive())
            return current;
        if (Model(name) is not { } template)
            return null;
        var mount = figure.Node.Find(WeaponMount) ?? (figure.Node.Children.Count > 0 ? figure.Node.Children[0] : figure.Node);
        var weapon = BagEquipmentPage.Mount(mount, template, name);
        if (weapon.FindInChildren<SpriteRenderer>(true) is { } renderer)
            renderer.SortingOrder = WeaponSortingOrder;
        return weapon;
    }

    /// <summary>The name of the weapon figure a side shows, or null when none of its choices has a figure.</summary>
    public static string? WeaponName(MonsterFightData side)
    {
        var pool = ConfigPool.Instance;
        if (
            side.artifactID >= 1
            && pool.GetConfig<ItemConfig>(side.artifactID) is { MapBanner: { Length: > 0 } banner }
            && Model(banner) is not null
        )
            return banner;
        if (
            side.weaponId > 0
            && pool.GetConfig<EquipmentConfig>(side.weaponId) is { Model: { Length: > 0 } model }
            && Model(model) is not null
        )
            return model;
        if (
            pool.GetConfig<PlayerConfig>(1) is { } hero
            && pool.GetConfig<EquipmentConfig>(hero.NoWeapon) is { Model: { Length: > 0 } bare }
            && Model(bare) is not null
        )
            return bare;
        return null;
    }

    static Node? Model(string name) => ResourcesManager.Instance.GetResource<Node>(name, BagEquipmentPage.WeaponFolder);
}
