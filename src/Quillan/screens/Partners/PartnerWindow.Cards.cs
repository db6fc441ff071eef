using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

partial class PartnerWindow
{
    const int CardNormal = 3;
    const string PressedTrigger = "Pressed";

    /// <summary>
    /// Draws the eight cards: an invited partner's card drags into the team on the carry-team tab after the first rebirth, a
    /// locked one is greyed and invited with a double tap; a tap on any card chooses its partner. A redraw that meets a drag
    /// under way stops at the first invited card so that the dragged card keeps its state. Lock badges show on partners whose
    /// unlocking task is not done yet.
    /// </summary>
    public void ShowFriendList(IReadOnlyList<FriendattributeConfig> rows)
    {
        var skills = SkillManager.Instance;
        var reborn = PlayerManager.Instance.FirstReincarn;
        for (var k = 0; k < listFriends.Count && k < rows.Count; k++)
        {
            var card = listFriends[k];
            var row = rows[k];
            var drag = card.Node.GetOrAdd<UIDragItem>();
            drag.Enabled = true;
            drag.SetItemID(row.id);
            if (skills.IsFriendUnLock(k))
            {
                card.SetState(CardNormal);
                drag.canDrag = reborn && teamPageOpen;
                drag.canDoubleClick = false;
                drag.pointDoubleClick = null;
                if (WindowManager.Instance.IsDraging)
                    return;
                drag.ItemType = DragItemType.FriendToEquip;
                drag.ShowType = DragShowType.Copy;
            }
            else
            {
                card.SetState(FriendItem.StateGrey);
                drag.canDrag = false;
                drag.canDoubleClick = true;
                drag.ItemType = DragItemType.None;
                drag.ShowType = DragShowType.None;
                UnclockFriend(card, row);
            }
            card.SetFriendItem(row, false);
            SelectCurFriend(card, row);
        }
        var tasks = TaskManager.Instance;
        for (var k = 0; k < listFriends.Count && k < rows.Count; k++)
            listFriends[k].BagLock(!tasks.IsCompleteReincarnMainTask(rows[k].Unlock) && !skills.IsFriendUnLock(k));
    }

    /// <summary>A tap on the card chooses its partner, invited or not.</summary>
    public void SelectCurFriend(FriendItem card, FriendattributeConfig row)
    {
        var drag = card.Node.GetOrAdd<UIDragItem>();
        drag.pointClick = _ => ChooseFriend(card, row);
    }

    void ChooseFriend(FriendItem card, FriendattributeConfig row)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        curFriendType = row.id;
        Debuger.Log("partner " + row.id);
        canPlay = true;
        SelectProp(card);
        ShowPracticeText(row.id);
        ShowClose(row.id);
        ShowContent();
        var home = HomeManager.Instance;
        var tasks = TaskManager.Instance;
        tasks.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.PartnerPractice, home.GetFriendManaLv(row.id), row.id, true);
        tasks.UpdateTaskProgress((int)TaskType.ATTRIBUTE, (int)TaskAttribute.PartnerClose, home.GetFriendCloseLv(row.id), row.id, true);
    }

    /// <summary>Moves the chosen-card frame onto a card; none hides it. A closed window leaves it alone.</summary>
    public void SelectProp(FriendItem? card)
    {
        if (!Active)
            return;
        if (card is null)
        {
            _propSelect.Active = false;
            return;
        }
        foreach (var other in listFriends)
            other.Choose(false);
        _propSelect.SetParent(card.Node);
        _propSelect.Position = System.Numerics.Vector2.Zero;
        _propSelect.Active = true;
        _propSelect.BringToFront();
        _propSelect.Find<Animator>()?.SetTrigger(PressedTrigger);
        card.Choose(true);
    }

    /// <summary>Puts the window's shared slot frame on a page's slot, or hides it for none.</summary>
    public static void PlaceShared(Node? slot)
    {
        if (PropSelect is not { } frame || !frame.IsAlive())
            return;
        if (slot is null)
        {
            frame.Active = false;
            return;
        }
        BagPropSelect.Place(frame, slot, BagPropSelect.OtherSide);
    }
}
