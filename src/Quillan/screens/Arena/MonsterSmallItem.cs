using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A monster's place in the arena line-up editor: one of the board's thirty slots or an entry of the monster list. A filled
/// slot shows the monster's icon, quality, level and speed type; an empty one its slot label. Board slots drag to swap and
/// tap to empty; list entries tap to place or take off.
/// </summary>
public sealed class MonsterSmallItem : WindowItem, IMonsterLineupSlot
{
    const int LevelText = 361;
    const float Faded = 0.3f;

    Node have = null!;
    Node empty = null!;
    Image icon = null!;
    Image monsterQuality = null!;
    Label monsterLv = null!;
    Label speed = null!;
    Node choose = null!;
    Node POS = null!;
    Label pos = null!;
    Label posnum = null!;
    UIDragItem? drag;
    Button? button;

    /// <summary>The slot the entry stands for; 0 for a list entry whose monster is not on the board.</summary>
    public int curPos { get; private set; }

    public MonsterInfo? curMonsterInfo { get; private set; }

    public override void OnInit()
    {
        have = Node.Child("offset/have");
        empty = Node.Child("offset/empty");
        icon = have.Get<Image>("Icon");
        monsterQuality = have.Get<Image>("haveBg");
        monsterLv = have.Get<Label>("Lv");
        speed = have.Get<Label>("Speed/speed");
        choose = have.Child("Choose");
        POS = have.Child("POS");
        pos = POS.Get<Label>("pos");
        posnum = empty.Get<Label>("num");
        drag = Node.Find<UIDragItem>();
        button = Node.Find<Button>();
    }

    /// <summary>Shows a monster (its place on the working board) or the empty slot <paramref name="slot"/>.</summary>
    public void ShowMonsterData(MonsterInfo? monster, int slot)
    {
        curPos = slot;
        curMonsterInfo = monster;
        have.Active = monster is not null;
        empty.Active = monster is null;
        if (monster is null)
        {
            speed.Text = "";
            posnum.Text = LaneBoard.SlotLabel(slot);
            if (drag is not null)
            {
                drag.Enabled = false;
                drag.canDrag = false;
            }
            button?.OnClick.Clear();
            return;
        }
        curPos = PVPDataManager.Instance.GetMonsterTeamPos(monster.id);
        var row = monster.dominateConfig ?? ConfigPool.Instance.GetConfig<DominateConfig>(monster.id);
        icon.Color = Color.White;
        icon.Sprite = UiSprites.Get(UiSprites.Settings, row?.Icon ?? "");
        monsterQuality.Sprite = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row?.MonsterQuality ?? 0));
        monsterLv.Text = Localization.GetUIText(LevelText) + " " + monster.monsterLevel;
        speed.Text = row is null ? "" : Localization.GetText(row.SpeedType + 1);
        Localization.SetFont(speed);
        if (drag is not null)
        {
            drag.Enabled = true;
            drag.canDrag = true;
            drag.canDoubleClick = false;
            drag.ItemType = DragItemType.MonsterTeamSwap;
            drag.ShowType = DragShowType.Copy;
            drag.pointClick = _ => TakeOff();
        }
        button?.OnClick.Set(() => Place(monster));
    }

    void TakeOff()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        EventDispatcher.PostEvent(MonsterFightEvent.MonsterOutTeam, this, [curPos]);
    }

    static void Place(MonsterInfo monster)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (WindowManager.Instance.GetWindow<MonsterTeamWindow>(WindowID.MonsterTeamWindow) is { Active: true } editor)
            editor.AddMonsterToTeam(monster);
    }

    /// <summary>The chosen marker and the slot badge, shown together; the badge names the monster's slot.</summary>
    [NotCloned]
    public bool Choose
    {
        get => choose.Active;
        set
        {
            choose.Active = value;
            POS.Active = value;
            if (value)
                pos.Text = LaneBoard.SlotLabel(curPos);
        }
    }

    public void DragThis() => icon.Color = new Color(1, 1, 1, Faded);

    public void EndDrag() => icon.Color = Color.White;

    public void FillDragCopy(Node copy)
    {
        DragThis();
        if (copy.Find<MonsterSmallItem>() is not { } slot)
            return;
        slot.Init();
        slot.ShowMonsterData(curMonsterInfo, curPos);
        slot.icon.Color = Color.White;
    }
}
