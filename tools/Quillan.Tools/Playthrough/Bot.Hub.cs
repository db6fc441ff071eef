namespace Quillan.Tools.Playthrough;

/// <summary>In town: the hub's buttons, then out through the world map to the point of the task held.</summary>
public sealed partial class Bot
{
    const string WorldMapPicture = "ui_main_icon_search";

    static readonly System.Text.RegularExpressions.Regex PointLevel = new(
        @"\bLv\.\d+$",
        System.Text.RegularExpressions.RegexOptions.CultureInvariant
    );

    /// <summary>
    /// The world map: only the points of the tasks held take a tap, each named with its level; the bot goes to the one of
    /// the lowest level, which is the main task's.
    /// </summary>
    bool ReadWorldMap()
    {
        if (!Sight.Reads("World Map"))
            return false;
        var points = Sight.Buttons().Where(b => PointLevel.IsMatch(Sight.Caption(b))).ToList();
        if (points.Count == 0)
            return false;
        var point = points
            .OrderBy(b => int.Parse(PointLevel.Match(Sight.Caption(b)).Value[3..], System.Globalization.CultureInfo.InvariantCulture))
            .First();
        Tap(point);
        return true;
    }

    bool ReadHub()
    {
        if (Sight.ButtonShowing(BagPicture) is not { } bag)
            return false;
        if (GearDue())
            return LookOverGear(bag);
        if (ShopDue() && Sight.ButtonShowing(ShopPicture) is { } shop)
            return VisitShop(shop);
        lastGearLook = double.MinValue;
        shopped = false;
        return TapButton("Into the Deep");
    }
}
