/*
 * Prepares a hero, invited partners and a bag of notes through the game's managers in Fill, whose
 * final count Contents reports, so that text shows zero stacks until Fill has run.
 */
namespace Quillan.Tools.Bench;

/// <summary>The partner window with every partner invited and the bag full of practice notes.</summary>
public sealed class PartnerScene : WindowOpeningScene
{
    const int Notes = 31001;
    const int MostStacks = 500;
    const int Partners = 8;

    int noteStacks;

    protected override WindowID Window => WindowID.PartnerWindow;

    public override string Name => "the partner window, every partner invited";

    public override int Order => 69;

    protected override string Contents => $"partner window with {Partners} partners and {noteStacks} note stacks";

    protected override void Fill()
    {
        BenchHero.Make();
        var skills = SkillManager.Instance;
        // Partners count from 1 but the call takes positions from 0, so 1 to 8 become 0 to 7.
        for (var partner = 1; partner <= Partners; partner++)
            skills.FriendUnLockPos(partner - 1);
        var bag = BagManager.Instance;
        var items = ItemManager.Instance;
        // The stack size comes from the item's own row; without a row each stack is added with 1.
        var full = ConfigPool.Instance.GetConfig<ItemConfig>(Notes)?.Number ?? 1;
        for (var i = 0; i < MostStacks && bag.GetBagLeft() > 0 && items.CreateItem(Notes) is { } stack; i++)
            items.AddItem(stack, full, false, eChannelType.KillMonster);
        noteStacks = items.GetConfigIDItem(Notes).Count;
    }
}
