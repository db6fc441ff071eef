/*
 * Puts the floor's objects on the page as markers cloned from the loaded templates. InstanceOther
 * empties the lookup tables, hides or destroys the old markers, then runs the Place methods in a
 * fixed order. Boxes, monsters and switches take nodes from their pools by index, while coffins
 * are cloned anew each time. Each table maps a cell's key to its marker, so that floor events can
 * find it later. Draw positions are worked out from the sizes of the block and marker pools, so
 * blocks must be in listgo before this runs.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightMiniMapPage
{
    const string FightGroup = "Fight";
    const int ChestBox = 2;
    const int BagBox = 3;
    const int RemainsBox = 4;
    const int EliteMonster = 2;
    static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Places the markers of boxes, coffins, monsters, switches and the hero, reusing the pooled ones.</summary>
    public void InstanceOther()
    {
        boxDic.Clear();
        coffinDic.Clear();
        monsterDic.Clear();
        mechanismDic.Clear();
        // Hidden first because a pool may be larger than the new floor needs: with 5 pooled boxes
        // and 3 on the floor, the last two stay inactive and without a key.
        foreach (var marker in listbox)
            marker.Active = false;
        foreach (var marker in listmonster)
            marker.Active = false;
        foreach (var marker in listmechanism)
            marker.Active = false;
        // A coffin's template depends on which way it lies, so a node kept from the last floor
        // could have the wrong shape for the coffin at the same index.
        foreach (var marker in listcoffin)
            marker.Destroy();
        listcoffin.Clear();
        // The order matters: later steps add the counts of pools filled by earlier ones to their
        // draw index, and the hero comes last to end up in front.
        PlaceBoxes();
        PlaceCoffins();
        PlaceMonsters();
        PlaceSwitches();
        PlacePlayer();
    }

    void PlaceBoxes()
    {
        var boxes = Run.GetBoxes();
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            if (Pooled(listbox, i, BoxTemplate, "box:", box.x, box.y) is not { } marker)
                continue;
            boxDic[Key(box.x, box.y)] = marker;
            marker.SiblingIndex = DrawIndex(i + listgo.Count + 1);
            // A box without a config counts as type 0 and gets the default picture,
            // ui_fight_map_treasureBox2.
            SetMarkerSprite(marker, BoxSprite(box.boxConfig?.Boxtype ?? 0));
            marker.Active = IsExplored(box.x, box.y);
            // Set for closed boxes too, since a reused marker may still be grey from an opened box
            // on the floor before.
            Grey(marker, box.isOpen, tint: false);
        }
    }

    static string BoxSprite(int type) =>
        type switch
        {
            ChestBox => "ui_fight_map_treasureBox",
            BagBox => "ui_fight_map_bag",
            RemainsBox => "ui_fight_map_skeleton",
            _ => "ui_fight_map_treasureBox2",
        };

    void PlaceCoffins()
    {
        var coffins = Run.GetCoffins();
        for (var i = 0; i < coffins.Count; i++)
        {
            var coffin = coffins[i];
            // A coffin without cells has no place on the map, and reading its first cell below
            // would throw.
            if (coffin.CoffinList.Count == 0)
                continue;
            var first = coffin.CoffinList[0];
            var name = coffin.Tile == Tile.VerticalCoffin ? CoffinVerTemplate : CoffinHorTemplate;
            if (Marker(name, "coffin:", first.x, first.y) is not { } marker)
                continue;
            listcoffin.Add(marker);
            coffinDic[Key(first.x, first.y)] = marker;
            // Only the first cell decides whether the marker starts visible; fog lifted later from
            // either cell shows it through its key.
            marker.Active = IsExplored(first.x, first.y);
            marker.SiblingIndex = DrawIndex(i + listgo.Count + listbox.Count + 1);
            Grey(marker, coffin.open, tint: true);
            // The second cell leads to the same marker, so a click, a dig or lifted fog there
            // finds the coffin as well.
            if (coffin.CoffinList.Count > 1)
                coffinDic[Key(coffin.CoffinList[1].x, coffin.CoffinList[1].y)] = marker;
        }
    }

    void PlaceMonsters()
    {
        var monsters = Run.GetMonsters();
        for (var i = 0; i < monsters.Count; i++)
        {
            var monster = monsters[i];
            var position = monster.EntityPos;
            if (Pooled(listmonster, i, MonsterTemplate, "monster:", position.X, position.Y) is not { } marker)
                continue;
            // Events look monsters up by whole cells, so the position must be whole to match: 3
            // and 7 give "x:3 y:7", the key OnMonsterDead builds.
            monsterDic[Key(position.X, position.Y)] = marker;
            var elite = monster.mMonsterConfig.IfBoss == EliteMonster;
            SetMarkerSprite(marker, elite ? "ui_fight_map_monster_elite" : "ui_fight_map_monster");
            marker.Active = IsExplored((int)position.X, (int)position.Y);
            marker.SiblingIndex = DrawIndex(i + listgo.Count + listbox.Count + listmonster.Count + 1);
        }
    }

    void PlaceSwitches()
    {
        var switches = Run.GetMechanism();
        for (var i = 0; i < switches.Count; i++)
        {
            var item = switches[i];
            if (Pooled(listmechanism, i, MechanismTemplate, "mechanism:", item.x, item.y) is not { } marker)
                continue;
            mechanismDic[Key(item.x, item.y)] = marker;
            marker.Active = IsExplored(item.x, item.y);
            // listmechanism already includes this marker if it was just made. With 200 blocks, 4
            // boxes, 6 monsters, 1 coffin and a first new switch this is 12, so the index asked
            // for is 0 + 200 + 12 + 1 = 213, before DrawIndex caps it.
            var markers = listbox.Count + listmonster.Count + listcoffin.Count + listmechanism.Count;
            marker.SiblingIndex = DrawIndex(i + listgo.Count + markers + 1);
            Grey(marker, item.isOpen, tint: true);
        }
    }

    void PlacePlayer()
    {
        // Cloned once and kept from floor to floor until ClearGoList destroys it. Without a
        // template player stays null, and SetPlayerCenter then does nothing.
        if (player is null && resMiniMap.TryGetValue(PlayerTemplate, out var template))
        {
            player = template.Clone(Node);
            player.Active = true;
        }
        if (player is null)
            return;
        if (Hero is { } hero)
            player.Position = CellPosition(hero.X, hero.Y);
        player.Scale = System.Numerics.Vector2.One;
        player.BringToFront();
    }

    /// <summary>The hero the floor's control moves, else the game's hero, as before the control has taken it.</summary>
    static Player? Hero => PlayerControl.Player?.player ?? GameApp.player;

    /// <summary>The pool's i-th marker renamed and placed on the cell, or a new one from its template.</summary>
    Node? Pooled(List<Node> pool, int i, string template, string prefix, float x, float y)
    {
        // A reused marker keeps its old picture, grey state and visibility, so the caller has to
        // set them again.
        if (i < pool.Count)
        {
            var reused = pool[i];
            reused.Name = prefix + Key(x, y);
            reused.Position = CellPosition(x, y);
            reused.Scale = System.Numerics.Vector2.One;
            return reused;
        }
        if (Marker(template, prefix, x, y) is not { } marker)
            return null;
        pool.Add(marker);
        return marker;
    }

    /// <summary>
    /// Only makes the node. The caller must add it to a pool list or table, as ClearGoList destroys
    /// just what those hold.
    /// </summary>
    Node? Marker(string template, string prefix, float x, float y)
    {
        if (!resMiniMap.TryGetValue(template, out var source))
            return null;
        var marker = source.Clone(Node);
        marker.Name = prefix + Key(x, y);
        marker.Position = CellPosition(x, y);
        marker.Scale = System.Numerics.Vector2.One;
        return marker;
    }

    /// <summary>
    /// Holds the index to the last child, since the sums passed in can run past the children there
    /// are.
    /// </summary>
    int DrawIndex(int index) => System.Math.Min(index, Node.Children.Count - 1);

    static void SetMarkerSprite(Node marker, string name)
    {
        if (marker.FindInChildren<Image>(true) is { } image)
            image.OverrideSprite = SpriteManager.Instance.GetSprite(FightGroup, name);
    }

    /// <summary>
    /// Works both ways, so it also restores a reused marker. With tint the image's colour is halved
    /// or set back to white as well; boxes pass false and keep their colour.
    /// </summary>
    static void Grey(Node marker, bool grey, bool tint)
    {
        var image = marker.FindInChildren<Image>(true);
        if (grey)
            UITools.SetImageGrey(image);
        else
            UITools.RemoveImageGrey(image);
        if (tint && image is not null)
            image.Color = grey ? Greyed : Color.White;
    }
}
