/*
 * Exercises the skill cell of the UI on a real copy of its widget: what it shows, what it
 * remembers of its skill and how its cooldown runs. Tests take a cell from Cell and a skill from
 * Row, bind the two with SetSkill or SKillWindowSet, then read the cell's fields and its named
 * child nodes. Where a result depends on the hero, GameApp.player is set before the skill is
 * bound, since the cell is handed no hero.
 */
using Quillan.Engine;

namespace Quillan.Tests.Combat.Fight;

public class SkillItemTests : HostedTest
{
    const int SkillId = 700;

    /// <summary>
    /// Each call clones the loaded widget under a canvas of its own, so what a test does to its
    /// cell stays off the loaded asset.
    /// </summary>
    static SkillItem Cell()
    {
        var canvas = new Node("Canvas");
        canvas.Add<Canvas>();
        Quillan.Tests.UI.Lists.RepositoryScreens.Mount();
        var cell = Assets.Load<Node>("UI/UIWidget/SkillItem")!.Clone(canvas).Get<SkillItem>();
        cell.Init();
        return cell;
    }

    /// <summary>
    /// Also registers the row in the shared ConfigPool, so code that looks the skill up by id finds
    /// the same values as the caller holds.
    /// </summary>
    static SkillConfig Row(int cost, int amend = 0, int type = SkillManager.ActiveType, int level = 1, int getLevel = 1, int[]? self = null)
    {
        var row = new SkillConfig
        {
            id = SkillId,
            SkillType = type,
            SkillCost = cost,
            CostAmend = amend,
            SkillLevel = level,
            GetLevel = getLevel,
            SBuffIDs = self ?? [0],
            EBuffIDs = [0],
            PreviousSkill = [0],
        };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        return row;
    }

    [Fact]
    public void AFreeSkillNeedsTheHitPointsItsLifeShareKeepsAndARebindForgetsThem()
    {
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new BuffConfig
            {
                id = 7,
                Type = SkillParameter.LifeShare,
                Percentage = -700,
            }
        );
        var hero = new Player(new PlayerConfig { id = 1 });
        hero.attribute.Hp = 1000;
        // The share is measured against this hero's 1000 hit points: a percentage of -700 per
        // mille takes 700 and leaves a need of 300.
        GameApp.player = hero;
        var cell = Cell();
        cell.SetSkill(Row(0, self: [7]));
        Assert.Equal(300, cell.hpminneed);
        // The same cell is bound again on purpose: a row without the life share must clear the 300
        // left by the first.
        cell.SetSkill(Row(0));
        Assert.Equal(0, cell.hpminneed);
        // The life share alone is not enough; with a cost of 5 the skill is no longer free and the
        // need stays 0.
        cell.SetSkill(Row(5, self: [7]));
        Assert.Equal(0, cell.hpminneed);
    }

    [Theory]
    [InlineData(SkillItem.Locked)]
    [InlineData(SkillItem.Owned)]
    [InlineData(SkillItem.Greyed)]
    [InlineData(SkillItem.Learned)]
    [InlineData(SkillItem.TopLevel)]
    public void AStateShowsItsOwnChildOnly(int state)
    {
        var cell = Cell();
        cell.SetState(state);
        // The children are named after the state numbers, so the one whose name equals the state
        // must be on and the other four off.
        for (var i = 0; i < 5; i++)
            Assert.Equal(i == state, cell.Node.Find(i.ToString(System.Globalization.CultureInfo.InvariantCulture))!.Active);
        Assert.Equal(state == SkillItem.Locked, cell.IsLock);
        Assert.Equal(state == SkillItem.Learned, cell.CanUpLv);
        // Only the greyed state puts a material on the icon; in the others it must be null.
        Assert.Equal(state == SkillItem.Greyed, cell.Node.Find("Icon")!.Find<Image>()!.Material is not null);
    }

    [Fact]
    public void TheSelectionMarkFollowsTheSelection()
    {
        var cell = Cell();
        var mark = cell.Node.Find("SkillSelect")!;
        Assert.False(mark.Active);
        cell.Select = true;
        Assert.True(mark.Active);
        cell.Select = false;
        Assert.False(mark.Active);
    }

    [Fact]
    public void ASkillAboveTheHerosLevelShowsGreyedAndIsNotLearned()
    {
        var cell = Cell();
        cell.SKillWindowSet(Row(0, getLevel: 99));
        Assert.True(cell.Node.Find("2")!.Active);
        // Showing a skill in the window must not teach it to the hero as a side effect.
        Assert.False(SkillManager.Instance.HasActiveSKill(SkillId));
    }

    // Kind and unlock level of the row: only an active or passive skill the hero may already use keeps its drag.
    [Theory]
    [InlineData(SkillManager.ActiveType, 0, true)]
    [InlineData(SkillManager.PassiveType, 0, true)]
    [InlineData(SkillManager.ActiveType, 99, false)]
    [InlineData(SkillManager.LivelihoodType, 1, false)]
    [InlineData(3, 1, false)]
    public void OnlyAUsableActiveOrPassiveSkillCanBeDragged(int type, int getLevel, bool draggable)
    {
        GameApp.player = new Player(new PlayerConfig { id = 1 });
        var cell = Cell();
        // Fetched before the bind, so the flag read afterwards belongs to the component the cell
        // had to set.
        var drag = cell.Node.GetOrAdd<UIDragItem>();
        cell.SKillWindowSet(Row(0, type: type, getLevel: getLevel));
        Assert.Equal(draggable, drag.canDrag);
    }

    // Cost and its rise per level, the words shown: a free skill shows nought whatever its rise.
    [Theory]
    [InlineData(0, 5, "0")]
    [InlineData(10, 0, "10")]
    public void AFreeSkillShowsNoughtAndAPaidOneItsCost(int cost, int amend, string shown)
    {
        GameApp.player = new Player(new PlayerConfig { id = 1 });
        var cell = Cell();
        cell.SetSkill(Row(cost, amend));
        cell.ShowSkillCost();
        Assert.Equal(shown, cell.Node.Find("1/SkillCost")!.Find<Label>()!.Text);
        // A cost of nought is still a visible label, not a hidden one.
        Assert.True(cell.Node.Find("1/SkillCost")!.Active);
    }

    [Fact]
    public void ACooldownSweepsForItsSecondsAndNoughtStopsItAtOnce()
    {
        var cell = Cell();
        cell.SetValue(2.5f);
        Assert.True(cell.coolingDown);
        // The two runs bracket the end of the 2.5 s sweep: still going at 2.4 s, over by 2.6 s.
        Host.RunFor(2.4f);
        Assert.True(cell.coolingDown);
        Host.RunFor(0.2f);
        Assert.False(cell.coolingDown);
        Assert.False(cell.Node.Find("1/CDMask")!.Active);
        cell.SetValue(2.5f);
        cell.SetValue(0);
        Assert.False(cell.coolingDown);
        // Runs past the 2.5 s the stopped sweep would have taken, so a leftover of it cannot bring
        // the mask back unnoticed.
        Host.RunFor(3f);
        Assert.False(cell.Node.Find("1/CDMask")!.Active);
    }
}
