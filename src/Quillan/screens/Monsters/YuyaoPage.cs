using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The lower page of the monster collection, twelve to a page: in the feeding kind the feeding items, marked and fed to the
/// chosen monster up to its level's need (units not needed go back to the bag); in the gear kind the monster gear of the
/// bag, put on the chosen monster, swapped for its worn piece, or the worn piece taken off.
/// </summary>
public sealed partial class YuyaoPage : FeedingGridPage
{
    public const int FeedKind = 1;
    public const int EquipKind = 2;
    public const int FoodType = 30;
    public const int FirstGearType = 21;
    public const int LastGearType = 24;

    /// <summary>The hub's monsters label, also the feeding kind's title and its feed button.</summary>
    public const int FeedTitleText = 966;
    public const int FeedHintText = 958;
    public const int ChooseAllText = 775;
    public const int FullText = 973;
    public const int WearText = 765;
    public const int TakeOffText = 4303;
    public const int GearTitleText = 4304;
    public const int GearHintText = 4305;

    /// <summary>Gear is listed as for a monster of this level when no monster is chosen.</summary>
    public const int NoMonsterLevel = 100;

    /// <summary><see cref="FeedKind"/> or <see cref="EquipKind"/>.</summary>
    public int pageType { get; private set; } = FeedKind;

    /// <summary>The piece last tapped in the gear kind.</summary>
    public Equipment? curEquip { get; private set; }

    protected override int ChosenPosition => ItemBase.OnYuyaoPage;

    protected override Node? SelectionFrame => MonsterWindow.PropSelect;

    protected override helpWindwoType HelpTopic => helpWindwoType.Help_Yuyao;

    protected override int InfoHost => BagPropInfoPage.HostOrdinary;

    static MonsterWindow? Host => MonsterWindow.Current;

    public override void OnOpen(params object[] args)
    {
        pageType = args.Length > 0 && args[0] is int kind ? kind : FeedKind;
        Cover(true);
        curEquip = null;
        BackPropItem();
        ShowPractice();
        PropInfoPage?.Open(InfoHost);
        ResetPropSelect();
        ShowPractice();
    }

    public override void ChangeLanguage()
    {
        if (pageType == FeedKind)
        {
            titleText.Text = UiText(FeedTitleText);
            Buttontext.Text = UiText(FeedTitleText);
            _describe.Text = UiText(FeedHintText);
            _allBtn.Text = UiText(ChooseAllText);
        }
        else
        {
            titleText.Text = UiText(GearTitleText);
            Buttontext.Text = UiText(WearText);
            _describe.Text = UiText(GearHintText);
            _allBtn.Text = UiText(TakeOffText);
        }
        base.ChangeLanguage();
    }

    /// <summary>
    /// Feeding: the unlocked feeding stacks of the bag with those marked on this page. Gear: the unworn monster gear of the
    /// bag.
    /// </summary>
    protected override IEnumerable<ItemBase> ListEntries()
    {
        if (pageType == FeedKind)
            return ItemManager.Instance.BagAndPage(ChosenPosition).Where(p => p.configData.Type == FoodType && !p.lockState);
        return EquipmentManager
            .Instance.BagEquipmentList.Where(e => e.equipmentConfig.Type is >= FirstGearType and <= LastGearType)
            .Cast<ItemBase>();
    }

    /// <summary>A gear piece above the chosen monster's level shows its unusable cover and takes no tap.</summary>
    protected override void SetPropItem(BagItem slot, ItemBase item)
    {
        base.SetPropItem(slot, item);
        if (item is not Equipment piece)
            return;
        slot.Select = false;
        var tooHigh = MonsterLevel() < piece.equipmentConfig.Level;
        slot.UnUse = tooHigh;
        slot.Node.Get<UIDragItem>().Enabled = !tooHigh;
    }

    /// <summary>The parts of the page that the cover turns off; the help stud stays live, for it tells how a monster is tamed.</summary>
    static readonly string[] CoveredParts = ["Content", "All_Button", "LvEpgrade_Button"];

    /// <summary>The cover over the page while no collected monster is bound; the slots and both buttons are off under it.</summary>
    void Cover(bool covered)
    {
        Mask.Active = covered;
        foreach (var part in CoveredParts)
            Node.Child(part).GetOrAdd<Group>().Interactable = !covered;
    }

    static int MonsterLevel() => Host?.curMonster?.monsterLevel ?? NoMonsterLevel;

    protected override void OnSlotTap(BagItem slot, ItemBase item)
    {
        base.OnSlotTap(slot, item);
        if (item is Equipment piece)
            curEquip = piece;
    }

    /// <summary>Forgets the tapped piece, lets go of every mark and lists again.</summary>
    public void ResetPage()
    {
        curEquip = null;
        ResetPropSelect();
        BackPropItem();
        ShowContent();
    }

    /// <summary>The buttons feed this monster and mark the whole page; a locked monster is covered.</summary>
    public void UpgradeYuyao(MonsterItem? card, MonsterInfo monster)
    {
        Cover(!monster.lockState);
        practiceButton.OnClick.Set(() => Feed(card, monster));
        allSelectButton.OnClick.Set(ChooseAll);
    }

    /// <summary>
    /// Feeds the marked stacks: a monster that cannot take more says so and nothing changes. The used units go, the units not
    /// needed return to the bag, and the window shows the new experience.
    /// </summary>
    void Feed(MonsterItem? card, MonsterInfo monster)
    {
        PlayButton();
        var chosen = ItemManager.Instance.YuyaoPageList;
        var record = HomeManager.Instance.GetMonsterInfo(monster.id);
        if (!MonsterCosts.CanFeed(record))
        {
            WindowManager.Instance.SetOneButtonText(UiText(FullText), null);
            return;
        }
        if (chosen.Count == 0)
            return;
        var fed = MonsterCosts.Feed(chosen, record!);
        FeedingStacks.Consume(chosen, fed);
        PropInfoPage?.SetPropInfo(null, 0);
        BackPropItem();
        ResetPropSelect();
        ShowPractice();
        Host?.ShowMonsterInfo(card, record!);
    }
}
