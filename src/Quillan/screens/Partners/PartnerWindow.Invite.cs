using Quillan.Engine;

namespace Quillan;

partial class PartnerWindow
{
    public const int InviteItem = 20004;
    public const int InviteByItem = 5;
    public const string LearnEffect = "fx_skill_learn";
    public const string EffectFolder = "Art/Effect/";

    const int NotRebornText = 802;
    const int TaskBeforeText = 757;
    const int TaskAfterText = 758;
    const int FewItemsText = 998;
    const int FewEnvelopesText = 759;
    const int FewGoldText = 62;
    const string TaskOpen = "【";
    const string TaskClose = "】";

    /// <summary>A double tap on a locked card invites its partner.</summary>
    public void UnclockFriend(FriendItem card, FriendattributeConfig row)
    {
        var drag = card.Node.GetOrAdd<UIDragItem>();
        drag.pointDoubleClick = _ => Invite(row);
    }

    /// <summary>
    /// Only a reborn hero who has finished the partner's reborn-line task may invite it; the pop-up then asks for the
    /// partner's price, and its confirm pays and unlocks.
    /// </summary>
    void Invite(FriendattributeConfig row)
    {
        var windows = WindowManager.Instance;
        if (!PlayerManager.Instance.FirstReincarn)
        {
            windows.SetOneButtonText(Localization.GetUIText(NotRebornText), null);
            return;
        }
        if (!TaskManager.Instance.IsCompleteReincarnMainTask(row.Unlock))
        {
            windows.SetOneButtonText(TaskNeeded(row.Unlock), null);
            return;
        }
        var held = ItemManager.Instance.GetConfigItemCount(InviteItem);
        windows.ShowInviteFriend(held, row.InviteCost, row.DiamondCost, row.InviteType, () => PayInvite(row, held), null);
    }

    static string TaskNeeded(int taskId)
    {
        var name = ConfigPool.Instance.GetConfig<QuestConfig>(taskId)?.Name ?? "";
        var taskName = int.TryParse(name, out var textId) ? Localization.GetText(textId) : name;
        return Localization.GetUIText(TaskBeforeText) + TaskOpen + taskName + TaskClose + Localization.GetUIText(TaskAfterText);
    }

    /// <summary>Pays the invitation when everything it asks for is held, else says what is short and spends nothing.</summary>
    void PayInvite(FriendattributeConfig row, int heldItems)
    {
        var windows = WindowManager.Instance;
        var hero = GameApp.player;
        var gold = hero?.Gold ?? 0;
        var byItem = row.InviteType == InviteByItem;
        var held = byItem ? heldItems : HomeManager.Instance.GetEnvelopeNum(row.InviteType);
        if (held < row.InviteCost)
        {
            windows.SetOneButtonText(Localization.GetUIText(byItem ? FewItemsText : FewEnvelopesText), null);
            return;
        }
        if (gold < row.DiamondCost || hero is null)
        {
            windows.SetOneButtonText(Localization.GetUIText(FewGoldText), null);
            return;
        }
        if (row.DiamondCost > 0)
            hero.UseGold(row.DiamondCost, eChannelType.UnlockEquipTeam);
        if (byItem)
            ItemManager.Instance.DeleteConfigIDItemCount(InviteItem, row.InviteCost, true);
        else
            HomeManager.Instance.ChangeEnvelopeNum(row.InviteType, row.InviteCost);
        PlayEffect(listFriends[row.id - 1].Node);
        windows.GotNewFriend(row);
        SoundManager.Instance.PlaySE(eSEType.ui_Get);
        SkillManager.Instance.FriendUnLockPos(row.id - 1);
        ShowFriendList(AllRows());
        ShowContent();
        if (!byItem)
            ShowEnvelopeText();
    }

    /// <summary>The learning sparkle on a node.</summary>
    public static void PlayEffect(Node? on)
    {
        if (on is null || ResourcesManager.Instance.GetResource<Node>(LearnEffect, EffectFolder) is not { } template)
            return;
        var effect = template.Clone(on);
        effect.AnchoredPosition = System.Numerics.Vector2.Zero;
        effect.Scale = System.Numerics.Vector2.One;
        // A sparkle only shows: the card or button under it still takes the pointer, and it goes once it has played.
        var graphics = new System.Collections.Generic.List<Graphic>();
        effect.FindAllInChildren(graphics, true);
        foreach (var graphic in graphics)
            graphic.Hit = false;
        if (effect.Find<SkillLearnEffect>() is { } learn)
            learn.callback = () => effect.Destroy();
    }
}
