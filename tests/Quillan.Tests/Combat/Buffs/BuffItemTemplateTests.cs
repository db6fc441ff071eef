/*
 * Clones the icon template, gives the copy a buff and compares the frame, the picture and the
 * drawing order with what the buff's row asks for.
 */
using Quillan.Engine;
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Combat.Buffs;

/// <summary>The packed icon template and the packed buff rows together, as a fighter's icon holder gets them.</summary>
public class BuffItemTemplateTests : PackedTablesTest
{
    const int GasTrapBleed = 9024;
    const int OwnSideBuff = 8001;
    const string OwnSideIcon = "ui_fight_buff_attack";
    const string BuffFrame = "Fight/ui_fight_buff_frame";
    const string DebuffFrame = "Fight/ui_fight_debuff_frame";

    [Theory]
    [InlineData(GasTrapBleed, false)]
    [InlineData(OwnSideBuff, true)]
    public void TheClonedTemplateShowsTheRowsIconInTheFrameOfItsSide(int id, bool ownSide)
    {
        // This row is written by the test itself, while the trap's row is the packed one. Target 2
        // is what selects the buff frame.
        Pool.UpdateConfig(
            new BuffConfig
            {
                id = OwnSideBuff,
                Type = BuffType.AtkRate,
                Icon = OwnSideIcon,
                Target = 2,
                Time = 5,
            }
        );
        var row = Pool.GetConfig<BuffConfig>(id);
        var template = ResourcesManager.Instance.GetResource<Node>(BuffItem.TemplateName, WindowManager.WidgetFolder);
        Assert.NotNull(template);
        Assert.NotNull(row);
        // SetBuff works on a clone, so the shared template is not changed for later users.
        var item = template.Clone(new Node("Slot_Buff")).Get<BuffItem>();

        item.SetBuff(new BuffData(id), new BuffFighter(FighterKind.Hero));

        var shown = ownSide ? item.Buff : item.Debuff;
        var frame = shown!.FindInChildren<SpriteRenderer>(includeInactive: true)!;
        Assert.Equal((ownSide, !ownSide), (item.Buff!.Active, item.Debuff!.Active));
        Assert.Same(Assets.Sprite(ownSide ? BuffFrame : DebuffFrame), frame.Sprite);
        Assert.Same(Assets.Sprite("Fight/" + row.Icon), item.Icon!.Sprite);
        // Assert.Same also passes for two nulls, so a picture missing on both sides would slip
        // through without these checks.
        Assert.NotNull(item.Icon.Sprite);
        Assert.NotNull(frame.Sprite);
        // The icon's 55 draws it above both frames at 54.
        Assert.Equal([55, 54, 54], item.list.ConvertAll(renderer => renderer.SortingOrder));
        Assert.Empty(Complaints());
    }
}
