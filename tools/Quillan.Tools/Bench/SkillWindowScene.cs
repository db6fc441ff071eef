namespace Quillan.Tools.Bench;

/// <summary>The skill window with a full bag, skill points to spend and the first skill carried.</summary>
public sealed class SkillWindowScene : WindowOpeningScene
{
    const int Potion = 10012;
    const int FullStack = 99;
    const int BagSections = 18;
    const int SunderBlow = 1;

    protected override WindowID Window => WindowID.SkillWindow;

    public override string Name => "the skill window, bag full";

    public override int Order => 63;

    protected override string Contents => "skill window on its active tab";

    protected override void Fill()
    {
        BenchHero.Make();
        // Seen on an earlier visit: the guide step would stand over the window.
        SkillGallery.SeenGuide();
        var items = ItemManager.Instance;
        if (items.CreateItem(SkillWindow.SkillPointItem, FullStack) is { } points)
            BenchHero.Stock(items.ItemList, points);
        var skills = SkillManager.Instance;
        skills.AddActiveSkill(SunderBlow);
        skills.AddActiveEquiSkill(SunderBlow, 1, false);
        BagManager.Instance.SetBagState([.. Enumerable.Repeat(1, BagSections)]);
        while (BagManager.Instance.GetBagLeft() > 0 && items.CreateItem(Potion, FullStack) is { } stack)
            BenchHero.Stock(items.ItemList, stack);
    }
}
