using System;
using System.Collections;
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The extension view of the world page: the random extension map's point on its row of the picture, with up to three assist
/// points that appear one after another.
/// </summary>
public sealed partial class WorldMapPage
{
    public const int AssistCount = 3;
    const string AssistTemplate = "WorldMapPoint2";
    const string AppearEffect = "fx_Map_PointEffect";
    const string EffectFolder = "Art/Effect/";
    const float EffectSeconds = 0.25f;
    const float AssistGapSeconds = 0.1f;

    /// <summary>The rows that can hold the random extension point, by their place in the world's row list.</summary>
    static readonly int[] RandomRows = [22, 28, 29, 30, 31, 32];

    public readonly List<WorldMapPoint> listThreePoint = [];

    static List<int> RandomMapPoint => PlayerManager.Instance.curPlayerData?.randomMapPoint ?? [];

    public void ShowDailyMap() => ShowExtensionWorld();

    /// <summary>Only the home point and the extension point where the random map stands; the revealed assist points follow.</summary>
    public void ShowExtensionWorld()
    {
        Head!.Active = false;
        Arrow!.Active = false;
        MapPoint!.Active = false;
        ExtenMapPoint!.Active = true;
        PrepareAssists();
        var random = RandomMapPoint;
        for (var i = 0; i < listMapPoint.Count && i < listPointData.Count; i++)
        {
            var (row, point) = (listPointData[i], listMapPoint[i]);
            if (row.Type == 1)
            {
                point.Node.Active = row.id == HomeRowLimit;
                continue;
            }
            var here = random.Count > 1 && random[1] == row.id;
            point.Node.Active = here;
            if (here)
                RevealRandomPoint(row, point, random);
        }
    }

    void RevealRandomPoint(ExploreConfig row, WorldMapPoint point, List<int> random)
    {
        NameAfterMap(point, random);
        MoveTo(row);
        Appear(point, false);
        point.Node.Active = true;
        point.BtnPoint!.Node.Active = true;
        if (PlayerManager.Instance.curPlayerData?.otherThreePoint is not { Count: > 0 })
            return;
        SetAnimatorEnble(false, 0);
        LocatePoint(random.Count == AssistCount ? random[2] : 0, 0);
    }

    /// <summary>A new random extension point: one of six rows, drawn evenly, shown with its appear animation.</summary>
    public void RandomExtensionMapPoint()
    {
        SoundManager.Instance.PlaySE(eSEType.RandomPointAppear);
        for (var i = 0; i < listMapPoint.Count && i < listPointData.Count; i++)
            listMapPoint[i].Node.Active = listPointData[i] is { Type: 1, id: HomeRowLimit };
        foreach (var assist in listThreePoint)
            assist.Node.Active = false;
        var place = RandomRows[Rng.Range(0, RandomRows.Length)];
        if (place >= listPointData.Count || place >= listMapPoint.Count)
            return;
        var (row, point) = (listPointData[place], listMapPoint[place]);
        MoveTo(row);
        Appear(point, true);
        point.Node.Active = true;
        point.BtnPoint!.Node.Active = true;
        if (PlayerManager.Instance.curPlayerData is not { } profile)
            return;
        profile.randomMapPoint ??= [];
        profile.randomMapPoint.Add(row.id);
        NameAfterMap(point, profile.randomMapPoint);
    }

    /// <summary>Switches the appear animation of the assist points not yet shown; switching it on hides them for their entrance.</summary>
    public void SetAnimatorEnble(bool enble, int lastcount)
    {
        var random = RandomMapPoint;
        var revealed = random.Count >= AssistCount ? random[2] : 0;
        for (var i = Math.Max(0, lastcount); i < revealed && i < listThreePoint.Count; i++)
        {
            Appear(listThreePoint[i], enble);
            if (enble)
                listThreePoint[i].Node.Active = false;
        }
    }

    public void LocatePoint(int count, int lastcount) => StartRoutine(PlayAnimation(count, lastcount));

    /// <summary>Shows the assist points from <paramref name="lastcount"/> on, each with its sound and effect when it animates.</summary>
    public IEnumerator PlayAnimation(int count, int lastcount)
    {
        for (var i = Math.Max(0, lastcount); i < count && i < listThreePoint.Count; i++)
        {
            var point = listThreePoint[i];
            point.Node.Active = true;
            var animated = point.mAppear is { Enabled: true };
            if (animated)
            {
                SoundManager.Instance.PlaySE(eSEType.PointAppear);
                PlayEffect(point.Node);
                yield return Wait.Seconds(EffectSeconds);
            }
            point.BtnPoint!.Node.Active = true;
            if (animated)
                yield return Wait.Seconds(AssistGapSeconds);
        }
        yield return null;
    }

    // The three assist points are made once, hidden; on later views they wait hidden with their entrance armed.
    void PrepareAssists()
    {
        if (listThreePoint.Count > 0)
        {
            foreach (var assist in listThreePoint)
            {
                Appear(assist, true);
                assist.Node.Active = false;
            }
            return;
        }
        if (ResourcesManager.Instance.GetResource<Node>(AssistTemplate, PointFolder) is not { } template)
            return;
        for (var i = 0; i < AssistCount; i++)
        {
            var node = template.Clone(ExtenMapPoint);
            node.Position = Vector2.Zero;
            node.Scale = Vector2.One;
            var point = node.GetOrAdd<WorldMapPoint>();
            point.Init();
            point.ChangeLanguage();
            node.Active = false;
            listThreePoint.Add(point);
        }
    }

    static void PlayEffect(Node point)
    {
        if (ResourcesManager.Instance.GetResource<Node>(AppearEffect, EffectFolder) is not { } template)
            return;
        var effect = template.Clone(point);
        effect.Position = Vector2.Zero;
        effect.Scale = Vector2.One;
        effect.Active = true;
        effect.Find<Animator>()?.Play(AppearEffect);
    }

    static void NameAfterMap(WorldMapPoint point, List<int> random)
    {
        if (random.Count > 0 && ConfigPool.Instance.GetConfig<MapConfig>(random[0]) is { } map)
            point.SetPointName(Localization.GetText(map.nameID), map.id, 0);
    }

    void MoveTo(ExploreConfig row)
    {
        var x = row.Position.Length > 0 ? -row.Position[0] : 0;
        Node.Position = new Vector2(Math.Clamp(x, moveXmin, moveXmax), 0);
    }

    static void Appear(WorldMapPoint point, bool on)
    {
        if (point.mAppear is not null)
            point.mAppear.Enabled = on;
    }
}
