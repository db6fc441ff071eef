using System.Collections;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class FreeMapWindow
{
    public const int LevelWindowMapType = 3;
    public const int LastKind = 6;
    public const int MostSidePaths = 3;
    public const string PointEffect = "fx_Map_PointEffect";
    const string EffectFolder = "Art/Effect/";
    const float ButtonDelay = 0.25f;
    const float NextPointDelay = 0.1f;

    // The pin inside a point widget, which the appear animation grows from a fifth of its size.
    const string PinPath = "WorldMapPoint";

    // Text 688 is the item panel's category of item kind 31, so the chest path has a text of its own.
    public const int ChestPathText = 9910688;

    /// <summary>The interface text of a side path's label, by kind.</summary>
    public static int KindText(int kind) =>
        kind switch
        {
            1 => 687,
            2 => ChestPathText,
            3 => 689,
            4 => 690,
            5 => 691,
            _ => 1023,
        };

    /// <summary>
    /// Rebuilds the points from the profile: none without a treasure map, else the main point and the side paths open. A map
    /// id whose dungeon row is missing shows no point, and the compass stays usable so that a new map can be put to use.
    /// </summary>
    public void SetWindowState()
    {
        foreach (var point in listPoints)
        {
            Appear(point, true);
            point.Node.Active = false;
        }
        ShowLocate(true, true);
        if (!TreasureMapInUse.InUse || TreasureMapInUse.Map is not { } map)
            return;
        ShowPoint(listPoints[MainPoint], Localization.GetText(map.nameID), map.id, MainPoint);
        if (TreasureMapInUse.Points.Count > 2 && TreasureMapInUse.OpenCount > 0)
        {
            var taken = 0;
            foreach (var kind in TreasureMapInUse.OpenKinds)
            {
                if (taken == MostSidePaths)
                    break;
                if (!dicAssistEnter.TryGetValue(kind, out var point))
                    continue;
                ShowPoint(point, Localization.GetUIText(KindText(kind)), map.id, kind);
                taken++;
            }
        }
        ShowLocate(map.MapType != LevelWindowMapType, true);
    }

    static void ShowPoint(WorldMapPoint point, string name, int mapId, int kind)
    {
        point.SetPointName(name, mapId, kind);
        Appear(point, false);
        point.Node.Active = true;
        point.BtnPoint!.Node.Active = true;
    }

    /// <summary>A treasure map was just used from the bag page: its dungeon becomes the main point, with its entrance animation.</summary>
    public void UseNewMap(int mapId)
    {
        if (mapId <= 0)
            return;
        foreach (var point in listPoints)
        {
            Appear(point, true);
            point.Node.Active = false;
        }
        var map = ConfigPool.Instance.GetConfig<MapConfig>(mapId);
        var main = listPoints[MainPoint];
        main.SetPointName(map is null ? "" : Localization.GetText(map.nameID), mapId, MainPoint);
        PlayerManager.Instance.WriteData(false);
        StartRoutine(PlayNewMapAnimation());
        ShowLocate(map?.MapType != LevelWindowMapType, true);
    }

    IEnumerator PlayNewMapAnimation()
    {
        var main = listPoints[MainPoint];
        main.BtnPoint!.Node.Active = false;
        Arrive(main);
        yield return Wait.Seconds(ButtonDelay);
        main.BtnPoint.Node.Active = true;
        yield return Wait.Seconds(NextPointDelay);
        yield return null;
    }

    // A point arrives: shown with its appear animation, its sound and the ring effect under it.
    static void Arrive(WorldMapPoint point)
    {
        point.Node.Active = true;
        SoundManager.Instance.PlaySE(eSEType.PointAppear);
        if (ResourcesManager.Instance.GetResource<Node>(PointEffect, EffectFolder) is not { } template)
            return;
        var effect = template.Clone(point.Node);
        effect.Position = Vector2.Zero;
        effect.Scale = Vector2.One;
        effect.Active = true;
        effect.Destroy(1f);
    }

    /// <summary>After the compass's result: the side paths new to this use wait hidden with their entrance armed.</summary>
    public void SetAnimatorEnble(bool enble)
    {
        foreach (var kind in TreasureMapInUse.OpenKinds)
        {
            if (lastOpen.Count > 0 && lastOpen.Contains(kind) || !dicAssistEnter.TryGetValue(kind, out var point))
                continue;
            Appear(point, enble);
            point.Node.Active = false;
        }
    }

    /// <summary>Names the side paths new to this use and brings them in one after another.</summary>
    public void LocatePoint()
    {
        var mapId = TreasureMapInUse.MapId;
        foreach (var kind in TreasureMapInUse.OpenKinds)
        {
            if (!lastOpen.Contains(kind) && dicAssistEnter.TryGetValue(kind, out var point))
                point.SetPointName(Localization.GetUIText(KindText(kind)), mapId, kind);
        }
        StartRoutine(PlayAnimation());
    }

    IEnumerator PlayAnimation()
    {
        foreach (var kind in TreasureMapInUse.OpenKinds.ToArray())
        {
            if (lastOpen.Contains(kind) || !dicAssistEnter.TryGetValue(kind, out var point))
                continue;
            point.BtnPoint!.Node.Active = false;
            Arrive(point);
            yield return Wait.Seconds(ButtonDelay);
            point.BtnPoint.Node.Active = true;
            yield return Wait.Seconds(NextPointDelay);
        }
        SetShadow(false);
        yield return null;
    }

    // Armed, the point grows in when next shown; disarmed, it stands at its full size at once, since arming posed it small.
    static void Appear(WorldMapPoint point, bool on)
    {
        if (point.mAppear is null)
            return;
        point.mAppear.Enabled = on;
        if (!on && point.Node.Find(PinPath) is { } pin)
            pin.Scale = Vector2.One;
    }
}
