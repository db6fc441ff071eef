using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

partial class FreeMapWindow
{
    public const int CompassItem = 10018;
    public const int GoldCompassItem = 10048;
    public const int NoMapText = 619;
    public const int AllOpenText = 620;
    public const int NoCompassText = 610;
    public const int NoGoldCompassText = 828;
    const int FirstOpeningLog = 120;
    const int FurtherOpeningLog = 110;
    const int Tiers = 5;
    const int BestResult = 0;
    static readonly int[] CompassKinds = [1, 2, 3, 4, 5];
    static readonly int[] GoldCompassKinds = [1, 2, 3, 4, 5, 6];

    /// <summary>Side paths a compass opens for its draw: three for 0, two for 1 and 2, one for 3 and 4.</summary>
    public static int PathsFor(int draw) =>
        draw switch
        {
            0 => 3,
            1 or 2 => 2,
            _ => 1,
        };

    static int Held(int item) => ItemManager.Instance.GetConfigIDItem(item).Sum(stack => stack.count);

    void OnLocate()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var compasses = Held(CompassItem);
        var goldCompasses = Held(GoldCompassItem);
        if (!TreasureMapInUse.InUse)
        {
            Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(NoMapText));
            return;
        }
        Windows.UseLuoPanDialoge(compasses, goldCompasses, () => UseCompass(compasses), () => UseGoldCompass(goldCompasses), null);
    }

    /// <summary>
    /// A compass: one unit is spent, the number of new side paths is drawn (capped at three open), their kinds drawn from 1
    /// to 5 and saved, and then the dial shows the draw's tier. Nothing is spent with three paths open or no compass held.
    /// </summary>
    public void UseCompass(int held)
    {
        if (TreasureMapInUse.OpenCount > MostSidePaths - 1)
        {
            Windows.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(AllOpenText));
            return;
        }
        if (held < 1)
        {
            Windows.SetOneButtonText(Localization.GetUIText(NoCompassText), null);
            return;
        }
        ItemManager.Instance.DeleteConfigIDItemCount(CompassItem, 1, true);
        var draw = Rng.Range(0, Tiers);
        if (OpenSidePaths(PathsFor(draw), CompassKinds, logged: true))
            StartCompass(draw);
        AfterCompass();
    }

    /// <summary>
    /// A gold compass: one unit is spent and the side paths are filled to three, kinds 1 to 6; with three already open they are
    /// drawn afresh. The dial always shows the best tier, and the seasoned path gives double experience.
    /// </summary>
    public void UseGoldCompass(int held)
    {
        if (held < 1)
        {
            Windows.SetOneButtonText(Localization.GetUIText(NoGoldCompassText), null);
            return;
        }
        ItemManager.Instance.DeleteConfigIDItemCount(GoldCompassItem, 1, true);
        if (TreasureMapInUse.OpenCount > MostSidePaths - 1)
        {
            TreasureMapInUse.Points.RemoveAt(2);
            SetWindowState();
        }
        if (OpenSidePaths(MostSidePaths, GoldCompassKinds, logged: false) && TreasureMapInUse.Profile is { } profile)
        {
            profile.useGoldLuopan = true;
            PlayerManager.Instance.WriteData(false);
            StartCompass(BestResult);
        }
        AfterCompass();
    }

    /// <summary>Draws the kinds of the new side paths, a first opening apart from a further one, and saves; false without a map.</summary>
    bool OpenSidePaths(int paths, int[] kinds, bool logged)
    {
        var points = TreasureMapInUse.Points;
        if (points.Count <= 1 || TreasureMapInUse.Profile is not { } profile)
            return false;
        var candidates = new List<int>(kinds);
        lastOpen.Clear();
        if (points.Count == 3 && points[2] == 0)
            points.RemoveAt(2);
        if (points.Count == 2)
        {
            points.Add(paths);
            profile.otherThreePoint = [];
            Draw(profile.otherThreePoint, candidates, paths);
            if (logged)
                Debuger.Log(FirstOpeningLog.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        else
        {
            var open = points[2];
            profile.otherThreePoint ??= [];
            lastOpen.AddRange(profile.otherThreePoint.Take(open));
            candidates.RemoveAll(lastOpen.Contains);
            if (logged)
                Debuger.Log(FurtherOpeningLog.ToString(System.Globalization.CultureInfo.InvariantCulture));
            var count = System.Math.Min(open + paths, MostSidePaths);
            Draw(profile.otherThreePoint, candidates, count - open);
            points[2] = count;
        }
        PlayerManager.Instance.WriteData(false);
        return true;
    }

    static void Draw(List<int> kinds, List<int> candidates, int times)
    {
        for (var i = 0; i < times && candidates.Count > 0; i++)
        {
            var index = RandomHelper.Range(0, candidates.Count);
            kinds.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
    }

    void StartCompass(int distance)
    {
        mapPointLocatePage.Open(distance);
        SoundManager.Instance.PlaySE(eSEType.LuopanAppear);
        SetShadow(true);
    }

    void AfterCompass()
    {
        ShowLocate(TreasureMapInUse.Map?.MapType != LevelWindowMapType, true);
        TaskManager.Instance.UpdateTaskProgress((int)TaskType.OPERATION, (int)TaskOperation.UseLuoPan, 1, 0, true);
    }
}
