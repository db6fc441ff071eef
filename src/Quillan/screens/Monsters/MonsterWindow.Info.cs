/*
 * Fills the chosen monster's panel in two layouts that share the same labels and button: the base
 * view with its price, and the battle view with arena values and worn gear. BindInfo has to run
 * first, after infos is set, since the other methods write to what it finds. FirstWin lays out the
 * base view and ShowMonsterInfo fills it, while ShowMonsterFightAttri does both for the battle
 * view. WindowType holds the current view, so card taps and redraws stay in it. Pressing the price
 * button only asks; payment follows in the confirmation.
 */
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

partial class MonsterWindow
{
    public const int UnlockedLevelText = 164;
    public const int LockedLevelText = 971;
    public const int UpgradeCostText = 135;
    public const int UnlockCostText = 955;
    public const int UnlockButtonText = 956;
    public const int UpgradeButtonText = 957;
    public const int BattleViewText = 4301;
    public const int BaseViewText = 4302;
    public const int HpText = 543;
    public const int AtkText = 546;
    public const int DefText = 547;
    public const int SpeedText = 555;
    /// <summary>
    /// Opening colour tags for the unlock level; ShowHeader closes either one with ColourEnd,
    /// otherwise the tag would stay open.
    /// </summary>
    public const string UnlockedColour = "<color=#5A3F14FF>";
    public const string LockedColour = "<color=#FF0000FF>";
    const string ColourEnd = "</color>";
    const string Times = "×";

    Label _noweffect = null!;
    Label _nexteffect = null!;
    Label _exp = null!;
    Label _havesoul = null!;
    Label monsterName = null!;
    Label monsterLv = null!;
    Label monsterLockLv = null!;
    Label monsterExp = null!;
    /// <summary>
    /// Values now, paired by index with nextMonsterAttribute: entry i of both arrays forms one row
    /// of the panel. The base view uses rows 0 and 1, the battle view all four.
    /// </summary>
    Label[] monsterAttribute = [];
    Label[] nextMonsterAttribute = [];
    Node infoTips = null!;
    Image monsterIcon = null!;
    Image monsterSoulIcon = null!;
    Label hadSoulNum = null!;
    Node Cost = null!;
    Label costDes = null!;
    Image costEnvelopeIcon = null!;
    Label costEnvelopeNum = null!;
    Image costSoulIcon = null!;
    Label costSoulNum = null!;
    Button UpMonster = null!;
    Label upBtn = null!;
    Button btnData = null!;
    Label btnDataText = null!;
    Node equipBlock = null!;
    BagItem monsterEquip = null!;

    void BindInfo()
    {
        T Info<T>(string path)
            where T : Component => infos.Get<T>("Info/" + path);
        _noweffect = Info<Label>("Info01");
        _nexteffect = Info<Label>("Info03");
        _exp = Info<Label>("EXP");
        _havesoul = Info<Label>("01");
        monsterName = Info<Label>("Name");
        monsterLv = Info<Label>("LV");
        monsterLockLv = Info<Label>("Lvlock");
        monsterExp = Info<Label>("EXPNum");
        // The order here is the row order that WriteArenaValues relies on: health, attack,
        // defence, speed. The node numbers do not run evenly, so match them by row and not by
        // number.
        monsterAttribute = [Info<Label>("Info02"), Info<Label>("Info05"), Info<Label>("Info07"), Info<Label>("Info09")];
        nextMonsterAttribute = [Info<Label>("Info04"), Info<Label>("Info06"), Info<Label>("Info08"), Info<Label>("Info10")];
        infoTips = infos.Child("Info/InfoTips");
        monsterIcon = Info<Image>("Image");
        monsterSoulIcon = Info<Image>("03");
        hadSoulNum = Info<Label>("02");
        Cost = infos.Child("Info/Cost");
        costDes = Info<Label>("Cost/Cost");
        costEnvelopeIcon = Info<Image>("Cost/Cost01");
        costEnvelopeNum = Info<Label>("Cost/Cost02");
        costSoulIcon = Info<Image>("Cost/Cost03");
        costSoulNum = Info<Label>("Cost/Cost04");
        UpMonster = infos.Get<Button>("Button");
        upBtn = infos.Get<Label>("Button/Text1");
        btnData = infos.Get<Button>("btnData");
        btnDataText = infos.Get<Label>("btnData/Text1");
        equipBlock = infos.Child("Equip");
        monsterEquip = infos.Child("Equip/PropItem").GetOrAdd<BagItem>();
        monsterEquip.Init();
    }

    /// <summary>The base view's layout: the price and its button, two value rows, and a switch to the battle view.</summary>
    public void FirstWin()
    {
        WindowType = BaseView;
        Cost.Active = true;
        equipBlock.Active = false;
        infoTips.Active = false;
        ShowRows(2);
        UpMonster.Node.Active = true;
        Localization.SetUIText(btnDataText, BattleViewText);
        // The handler reads curMonster when pressed, so it serves whichever monster is chosen by
        // then. The lower page is opened as the gear page before it is filled.
        btnData.OnClick.Set(() =>
        {
            PlayButton();
            yuyaoPage.Open(YuyaoPage.EquipKind);
            ShowMonsterFightAttri();
            yuyaoPage.UpgradeEquip(curMonster);
        });
    }

    /// <summary>
    /// Shows the first count rows of both columns and hides the rest: with 2, rows 0 and 1 stay and
    /// rows 2 and 3 go. One index walks both arrays, so they must have the same length.
    /// </summary>
    void ShowRows(int count)
    {
        for (var i = 0; i < monsterAttribute.Length; i++)
        {
            monsterAttribute[i].Node.Active = i < count;
            nextMonsterAttribute[i].Node.Active = i < count;
        }
    }

    /// <summary>Both halves of the base view for the chosen card and record.</summary>
    public void ShowMonsterBaseAttri()
    {
        FirstWin();
        if (curMonster is not null)
            ShowMonsterInfo(curItem, curMonster);
    }

    /// <summary>
    /// Writes the texts of the current view again after a language change, without switching views.
    /// </summary>
    void RedrawInfo()
    {
        if (curMonster is null)
            return;
        if (WindowType == BaseView)
            ShowMonsterInfo(curItem, curMonster);
        else
            ShowMonsterFightAttri();
    }

    /// <summary>The base view of a record: what it gives the hero now and next, and the price of its unlock or upgrade.</summary>
    public void ShowMonsterInfo(MonsterItem? item, MonsterInfo monster)
    {
        // The card is kept even when the record has no table row; the panel's texts then stay as
        // they were.
        curItem = item;
        if (Row(monster) is not { } row)
            return;
        ShowHeader(monster, row);
        // Despite its name, lockState is true once the monster is unlocked.
        if (monster.lockState)
            ShowUnlocked(monster, row);
        else
            ShowLocked(monster, row);
    }

    /// <summary>
    /// The row found is kept in the record, so later calls skip the lookup; a miss is not kept and
    /// is looked up again.
    /// </summary>
    static DominateConfig? Row(MonsterInfo monster) => monster.dominateConfig ??= ConfigPool.Instance.GetConfig<DominateConfig>(monster.id);

    /// <summary>Name, portrait, own souls held, unlock level and level: the same in both views.</summary>
    void ShowHeader(MonsterInfo monster, DominateConfig row)
    {
        monsterName.Text = Localization.GetText(row.MonsterName);
        var icon = UiSprites.Get(UiSprites.Settings, row.Icon);
        monsterIcon.Sprite = icon;
        monsterSoulIcon.Sprite = icon;
        // Souls can lie in several stacks, so their counts are added up: 30 and 12 show as 42. The
        // long total leaves room beyond the int range.
        var souls = 0L;
        foreach (var stack in ItemManager.Instance.GetConfigIDItem(row.Soulid))
            souls += stack.count;
        hadSoulNum.Text = souls.ToString(CultureInfo.InvariantCulture);
        var unlocked = monster.lockState;
        monsterLockLv.Text =
            (unlocked ? UnlockedColour : LockedColour)
            + Number(row.UnlockLv)
            + Localization.GetUIText(unlocked ? UnlockedLevelText : LockedLevelText)
            + ColourEnd;
        // A locked monster shows level 0, whatever level its record holds.
        monsterLv.Text = Localization.GetText(MonsterItem.LevelText) + Number(unlocked ? monster.monsterLevel : 0);
    }

    /// <summary>
    /// A missing level row does not stop the drawing: its numbers show as 0 and its descriptions as
    /// empty.
    /// </summary>
    void ShowUnlocked(MonsterInfo monster, DominateConfig row)
    {
        var level = monster.LevelRow();
        Localization.SetUIText(upBtn, UpgradeButtonText);
        monsterExp.Text = Number(monster.monsterExp) + "/" + Number(level?.Exp ?? 0);
        Localization.SetUIText(costDes, UpgradeCostText);
        monsterAttribute[0].Text = GameText(level?.BuffDescribe1);
        monsterAttribute[1].Text = GameText(level?.BuffDescribe2);
        // Only below the top level is there a next row to look up; at level 4 it is the row for
        // level 5.
        if (monster.monsterLevel < MonsterInfo.MaxLevel)
        {
            var next = ConfigPool.Instance.GetConfig<DominateDataConfig>(MonsterInfo.LevelRowId(monster.id, monster.monsterLevel + 1));
            nextMonsterAttribute[0].Text = GameText(next?.BuffDescribe1);
            nextMonsterAttribute[1].Text = GameText(next?.BuffDescribe2);
        }
        else
        {
            nextMonsterAttribute[0].Text = " ";
            nextMonsterAttribute[1].Text = "";
        }
        costEnvelopeIcon.Sprite = UiSprites.Get(UiSprites.Settings, row.Icon);
        costEnvelopeNum.Text = Times + Number(level?.CostNum1 ?? 0);
        // Anything but the diamond type shows the gold picture, a missing level row included.
        var currency = level?.Cost2 == SetWindow.DiamondType ? UiSprites.Diamond : UiSprites.Gold;
        costSoulIcon.Sprite = UiSprites.Get(UiSprites.Common, currency);
        costSoulNum.Text = Times + Number(level?.CostNum2 ?? 0);
        BindPriceButton(MonsterCosts.CanUpgrade(monster), () => AskUpgrade(monster));
    }

    /// <summary>
    /// The left column stays empty and the right one previews level 1, the level whose buffs the
    /// unlock would bring.
    /// </summary>
    void ShowLocked(MonsterInfo monster, DominateConfig row)
    {
        var first = ConfigPool.Instance.GetConfig<DominateDataConfig>(MonsterInfo.LevelRowId(monster.id, 1));
        monsterExp.Text = "0";
        Localization.SetUIText(costDes, UnlockCostText);
        monsterAttribute[0].Text = "";
        monsterAttribute[1].Text = "";
        nextMonsterAttribute[0].Text = GameText(first?.BuffDescribe1);
        nextMonsterAttribute[1].Text = GameText(first?.BuffDescribe2);
        Localization.SetUIText(upBtn, UnlockButtonText);
        costEnvelopeIcon.Sprite = UiSprites.Get(UiSprites.Settings, row.Icon);
        costEnvelopeNum.Text = Times + Number(row.Cost1);
        costSoulIcon.Sprite = ConfigPool.Instance.GetConfig<ItemConfig>(row.UnlockItem2) is { } second
            ? UiSprites.Get(BagItem.IconGroup(second), second.Icon)
            : null;
        costSoulNum.Text = Times + Number(row.Cost2);
        // Without a player the level counts as 0. Only the level decides the button here: for
        // unlock level 20, hero level 19 leaves it off and 20 turns it on. A price that cannot be
        // paid is refused on confirming.
        var heroLevel = GameApp.player?.Level ?? 0;
        BindPriceButton(heroLevel >= row.UnlockLv, () => AskUnlock(monster));
    }

    void BindPriceButton(bool enable, System.Action press)
    {
        // Each redraw binds the button anew. Without clearing, one press would also run the
        // handlers of monsters shown earlier.
        UpMonster.OnClick.Clear();
        UpMonster.OnClick.Add(() =>
        {
            PlayButton();
            press();
        });
        SetBtnState(enable);
    }

    /// <summary>Turns the unlock or upgrade button on or off, greying its pictures while it is off.</summary>
    public void SetBtnState(bool enable) => SkillWindow.SetBtnEnable(UpMonster.Node, enable);

    /// <summary>The battle view of the chosen record: its arena values now and at the next level, and its worn gear.</summary>
    public void ShowMonsterFightAttri()
    {
        // Set before the record is checked, so with nothing chosen the next card tapped still
        // opens in the battle view.
        WindowType = BattleView;
        if (curMonster is not { } monster || Row(monster) is not { } row)
            return;
        ShowHeader(monster, row);
        Cost.Active = false;
        equipBlock.Active = true;
        infoTips.Active = true;
        ShowRows(4);
        UpMonster.Node.Active = false;
        Localization.SetUIText(btnDataText, BaseViewText);
        // The way back: FirstWin restores the layout and binds this same button to the battle view
        // again, so the two handlers take turns. It must come before ShowMonsterInfo, which fills
        // texts but does not change the layout.
        btnData.OnClick.Set(() =>
        {
            PlayButton();
            yuyaoPage.Open(YuyaoPage.FeedKind);
            FirstWin();
            if (curMonster is { } shown)
            {
                ShowMonsterInfo(curItem, shown);
                yuyaoPage.UpgradeYuyao(curItem, shown);
            }
        });
        ShowWornGear(monster);
        WriteArenaValues(monsterAttribute, monster, row);
        // The right column takes values calculated for one level higher; at the top level there
        // are none, so its four labels are cleared.
        if (monster.monsterLevel >= MonsterInfo.MaxLevel)
        {
            foreach (var label in nextMonsterAttribute)
                label.Text = "";
        }
        else
            WriteArenaValues(nextMonsterAttribute, PVPDataManager.Instance.CalMonsterLvAttribute(monster, monster.monsterLevel + 1), row);
    }

    void ShowWornGear(MonsterInfo monster)
    {
        // Hidden first, so that each early return below leaves the slot empty: no gear data, no
        // positive gear id, or no piece found for that id.
        monsterEquip.Show(false);
        if (
            PVPDataManager.Instance.GetMonsterEquipData(monster.id) is not { EquipId1: > 0 } worn
            || EquipmentManager.Instance.GetEquitment(worn.EquipId1) is not { } piece
        )
            return;
        var config = piece.equipmentConfig;
        monsterEquip.Show(true);
        monsterEquip.Count = "";
        monsterEquip.New = false;
        monsterEquip.Lock = false;
        monsterEquip.Star = Localization.GetText(MonsterItem.LevelText) + Number(config.Level);
        // A piece not yet strengthened shows no number: 0 gives an empty text, 3 gives "3".
        monsterEquip.Strengthen = piece.strengthenLevel >= 1 ? Number(piece.strengthenLevel) : "";
        monsterEquip.Icon = UiSprites.Get(UiSprites.Equipment, config.Icon);
        monsterEquip.Quality = UiSprites.Get(UiSprites.Equipment, ItemRule.GetQualityImageName(config.Quality));
        monsterEquip.SetConfigData(config);
    }

    /// <summary>
    /// Needs four labels. Attack is a range, so 120 and 150 read "120-150". Speed comes from the
    /// table row and not from the values, so it is the same in both columns; its text id is the
    /// type plus one, type 0 giving text 1.
    /// </summary>
    static void WriteArenaValues(Label[] labels, MonsterInfo values, DominateConfig row)
    {
        labels[0].Text = Localization.GetUIText(HpText) + ":" + Number(values.Hp);
        labels[1].Text = Localization.GetUIText(AtkText) + ":" + Number(values.LowAtk) + "-" + Number(values.UpAtk);
        labels[2].Text = Localization.GetUIText(DefText) + ":" + Number(values.Def);
        labels[3].Text = Localization.GetUIText(SpeedText) + ":" + Localization.GetText(row.SpeedType + 1);
    }

    /// <summary>
    /// A missing, zero or negative id means no text and gives an empty string without a lookup.
    /// </summary>
    static string GameText(int? id) => id is > 0 ? Localization.GetText(id.Value) : "";
}
