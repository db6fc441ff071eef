/*
 * Checks which message a locked ladder shows when the map's quest also bars the last floor. A
 * QuestTip that reads as a number selects the quest's own text; one such as "soon" falls back to
 * the ordinary lock message.
 */
using Quillan.Tests.Map.Floors;
using Quillan.Tests.UI;
using Xunit;

namespace Quillan.Tests;

public sealed class LadderTipTests : WindowTest
{
    [Theory]
    [InlineData("88", TipWindwoType.SelfDefine)]
    [InlineData("", TipWindwoType.Tip_LadderLock)]
    [InlineData("soon", TipWindwoType.Tip_LadderLock)]
    public void ALockedWayDownBeforeAQuestsLastFloorNamesTheQuestOnlyWhenItsTipIsATextId(string tip, TipWindwoType shown)
    {
        var row = RunFixtures.AddMap(1, level: 2, tomb: [9]);
        (row.MainQuest, row.QuestTip) = (5, tip);
        var run = MapManager.Instance;
        run.SetConfigID(1);
        var floor = Sketch.Carved("#####", "#,,,#", "#####");
        // The floor is put into the run by hand: list and level must both be set before the tap,
        // because the quest check looks at the current level.
        floor.OnChangeRegions();
        run.dungeonList.Add(floor);
        run.currLevel = 1;

        new Ladder(LadderType.Down, 3, 1) { UnLock = false }.OnClick(3, 1);

        Assert.Equal(shown, Windows.GetWindow<TipWindow>(WindowID.TipWindow)!.type);
    }
}
