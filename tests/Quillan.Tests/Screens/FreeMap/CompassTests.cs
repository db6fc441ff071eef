/*
 * Drives the compass dial of the free map through opening, spinning, stopping, showing its result
 * and closing. A test opens the dial with a distance from 0 to 4, waits for the stop button, taps
 * it and waits for the result picture; SpinToReading holds that sequence for tests that need just
 * a finished reading. The distance decides both the angle between the two rings, 45 degrees a
 * step, and the picture shown. Angles go through MapPointLocatePage.Turn before they are compared,
 * so full turns make no difference.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.Screens.FreeMap;

public sealed class CompassTests : FreeMapTest
{
    /// <summary>
    /// Fetched through the open window each time, so it gives the current dial after the free map
    /// has been closed and opened again.
    /// </summary>
    MapPointLocatePage Dial => FreeMap.mapPointLocatePage;

    const string StopPath = WindowPath + "Bagua/Btn_Stop";

    bool StopShown() => Dial.Node.Child("Btn_Stop").ActiveInHierarchy;

    float Angle(string ring) => MapPointLocatePage.Turn(Dial.Node.Child(ring).Rotation);

    [Theory]
    [InlineData(0, "ui_map_bagua_result_01")]
    [InlineData(1, "ui_map_bagua_result_02")]
    [InlineData(2, "ui_map_bagua_result_02")]
    [InlineData(3, "ui_map_bagua_result_03")]
    [InlineData(4, "ui_map_bagua_result_03")]
    public void After_stop_the_marks_stand_the_result_apart_and_the_result_picture_shows_its_tier(int distance, string picture)
    {
        TreasureMapInUse.Use(ThornwoodHollow);
        TreasureMapInUse.Points.Add(1);
        // One path of kind 2 is open, which is the entry looked for on the free map once the dial
        // has closed.
        TreasureMapInUse.Profile!.otherThreePoint = [2];
        OpenFreeMap();
        Dial.Open(distance);
        Assert.True(Host.RunUntil(StopShown, 3));
        Assert.True(Dial.beginOutRotation && Dial.beginInRotation);
        // The rings get some time to move before the stop, so the angles checked below come from a
        // real spin and not from the starting position.
        Host.RunFor(0.4f);
        Host.Tap(StopPath);
        Assert.False(StopShown());
        Assert.True(Host.RunUntil(() => Dial.Node.Child("ResultQuality").ActiveInHierarchy, 4));
        var outerMark = MapPointLocatePage.Turn(Dial.OutSideLocation.Rotation);
        var innerMark = MapPointLocatePage.Turn(Dial.InSideLocation.Rotation);
        // Distance 3 must leave the inner mark 135 degrees ahead of the outer one. The rings
        // themselves are checked for the same gap next.
        Assert.Equal(MapPointLocatePage.Turn(45f * distance), MapPointLocatePage.Turn(innerMark - outerMark), 2);
        Assert.Equal(
            MapPointLocatePage.Turn(45f * distance),
            MapPointLocatePage.Turn(Angle("InSideRotation") - Angle("OutSideRotation")),
            2
        );
        var result = Dial.ResultQuality.FindInChildren<BaguaResultEffect>()!;
        Assert.Same(UiSprites.Get("Compass", picture), result.result!.Sprite);

        // The reading ends the dial and the free map calls in the side path the profile holds.
        Assert.True(Host.RunUntil(() => !Dial.Active, 4));
        FreeMap.SetShadow(true);
        Assert.True(Host.RunUntil(() => !FreeMap.Shadow.Active, 2));
        Assert.True(FreeMap.dicAssistEnter[2].BtnPoint!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Opened_without_a_result_the_dial_closes_itself_and_calls_nothing_back()
    {
        OpenFreeMap();
        Dial.Open();
        Assert.True(Host.RunUntil(() => !Dial.Active, 2));
        Assert.False(Dial.beginOutRotation);
        Assert.DoesNotContain(FreeMap.listPoints, p => p.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Without_stop_the_dial_spins_on_at_its_top_speed_and_a_later_use_starts_slow_again()
    {
        OpenFreeMap();
        Dial.Open(2);
        // Long enough for both rings to climb from 100 to 300 and stay there, with the stop button
        // left untapped.
        Host.RunFor(12f);
        Assert.True(Dial.Active);
        Assert.Equal((300, 300), (Dial.outSpeed, Dial.inSpeed));
        Dial.Close();
        Dial.Open(2);
        Assert.Equal((100, 100), (Dial.outSpeed, Dial.inSpeed));
        Assert.Equal(0, Dial.Node.Child("OutSideRotation").Rotation);
    }

    [Fact]
    public void A_reading_cut_short_by_leaving_the_free_map_leaves_nothing_over_the_next_one()
    {
        TreasureMapInUse.Use(ThornwoodHollow);
        OpenFreeMap();
        SpinToReading(0);
        // The window closes while the first result is still showing. Assert.Single below then
        // fails if that picture is left beside the new one, and distances 0 and 4 have different
        // pictures.
        Windows.CloseWindow(WindowID.FreeMapWindow);
        OpenFreeMap();

        SpinToReading(4);
        var reading = Assert.Single(Dial.ResultQuality.FindAllInChildren<BaguaResultEffect>());
        Assert.Same(UiSprites.Get("Compass", BaguaResultEffect.PictureOf(4)), reading.result!.Sprite);
        Assert.True(Host.RunUntil(() => !Dial.Active, 4));
    }

    void SpinToReading(int distance)
    {
        Dial.Open(distance);
        Assert.True(Host.RunUntil(StopShown, 3));
        Host.Tap(StopPath);
        Assert.True(Host.RunUntil(() => Dial.Node.Child("ResultQuality").ActiveInHierarchy, 4));
    }

    [Fact]
    public void The_inner_ring_turns_forward_to_a_full_turn_past_the_outer_ring()
    {
        // The outer angles include one just under a full turn, a negative one and one beyond two
        // turns. For (-30, 2) the sum is 60, so a target between 360 and 900 can be 420 or 780.
        foreach (var (outer, result) in new (float, int)[] { (0, 0), (359.5f, 4), (-30, 2), (725, 1) })
        {
            var target = MapPointLocatePage.InnerTarget(outer, result);
            Assert.InRange(target, 360, 900);
            Assert.Equal(MapPointLocatePage.Turn(outer + 45 * result), MapPointLocatePage.Turn(target), 3);
        }
    }
}
