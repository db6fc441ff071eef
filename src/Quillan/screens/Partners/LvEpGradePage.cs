using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The partner window's feeding page: practice items raise the chosen partner's practice, intimacy items its intimacy. The
/// player chooses stacks on the grid (a tap each, or the whole page) and feeds them; the partner takes what fits under
/// its cap, the used units leave the bag and the rest go back.
/// </summary>
public sealed partial class LvEpGradePage : FeedingGridPage
{
    public const int PracticeItemType = 6;
    public const int IntimacyItemType = 4;

    const int ChooseAllText = 775;

    static readonly Dictionary<AS_type, (int Button, int Title, int Tip)> Texts = new()
    {
        [AS_type.See] = (776, 748, 772),
        [AS_type.Artifice] = (774, 749, 773),
    };

    public AS_type astype { get; private set; } = AS_type.See;

    protected override int ChosenPosition => astype == AS_type.Artifice ? ItemBase.OnArtificePage : ItemBase.OnSeePage;

    int ItemType => astype == AS_type.Artifice ? IntimacyItemType : PracticeItemType;

    protected override IEnumerable<ItemBase> ListEntries() =>
        ItemManager.Instance.BagAndPage(ChosenPosition).Where(p => p.configData.Type == ItemType && !p.lockState);

    protected override Node? SelectionFrame => PartnerWindow.PropSelect;

    protected override helpWindwoType HelpTopic => helpWindwoType.Help_Home;

    protected override int InfoHost => BagPropInfoPage.HostPartner;

    static PartnerWindow? Window => WindowManager.Instance.GetWindow(WindowID.PartnerWindow) as PartnerWindow;

    public override void OnOpen(params object[] args)
    {
        var partner = Window?.curFriendType ?? 1;
        Masked = !SkillManager.Instance.IsFriendUnLock(partner - 1);
        if (args.Length > 0 && args[0] is AS_type mode)
            astype = mode;
        OpenPage();
        ArtificeAndSee(astype, partner);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        var (button, title, tip) = Texts.GetValueOrDefault(astype, Texts[AS_type.See]);
        Buttontext.Text = UiText(button);
        titleText.Text = UiText(title);
        _describe.Text = UiText(tip);
        _allBtn.Text = UiText(ChooseAllText);
    }

    /// <summary>Shows page 1 of the mode from a clean choice.</summary>
    public void OpenPage()
    {
        PropInfoPage?.Open(InfoHost);
        BackPropItem();
        ResetPropSelect();
        PropSelcet?.Invoke(null);
        ShowPractice();
    }

    /// <summary>Binds the two buttons to feeding partner friendType in a mode.</summary>
    public void ArtificeAndSee(AS_type mode, int friendType)
    {
        astype = mode;
        ChangeLanguage();
        practiceButton.OnClick.Set(() =>
        {
            if (astype == AS_type.Artifice)
                FeedIntimacy(friendType);
            else
                FeedPractice(friendType);
        });
        allSelectButton.OnClick.Set(OnChooseAll);
    }
}
