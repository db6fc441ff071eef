/*
 * Fills the monster page from one table row passed as the first open argument. OnInit finds the
 * labels once, OnOpen blanks them and hands the monster to Show, and Show turns raw numbers into
 * rating words through SettingsRules. The monster is remembered so that a language change can
 * write the same page again.
 */
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// A monster of the bestiary: name, portrait, attack speed and description, with its life, attack, defence and five element
/// attacks and defences each rated low, middle or high against the bounds of its kind.
/// </summary>
public sealed class SettingsDetailPage : WindowPage
{
    static readonly (string Path, int Text)[] captions =
    [
        ("2/TextTitle01", 521),
        ("2/TextTitle02", 522),
        ("2/TextTitle03", 523),
        ("2/TextTitle04", 524),
    ];

    // The element rows are named after other elements in the template; each path here is the element it shows.
    static readonly string[] elementAttackPaths =
    [
        "3/AttributeAttack/FireAttack/FireAttack_Text",
        "3/AttributeAttack/WaterAttack/FireAttack_Text",
        "3/AttributeAttack/WoodAttack/WoodAttack_Text",
        "3/AttributeAttack/LightAttack/LightAttack_Text",
        "3/AttributeAttack/DarkAttack/DarkAttack_Text",
    ];

    /// <summary>
    /// Index i here and in the attack paths must match index i of the arrays in Show, which run
    /// gold, wood, soil, water, fire. The first row, FireDefense, therefore shows GoldDef.
    /// </summary>
    static readonly string[] elementDefencePaths =
    [
        "3/AttributeAttack/FireDefense/FireDefense_Text",
        "3/AttributeAttack/WaterDefense/WaterDefense_Text",
        "3/AttributeAttack/WoodDefense/WoodDefense_Text",
        "3/AttributeAttack/LightDefense/LightDefense_Text",
        "3/AttributeAttack/DarkDefense/DarkDefense_Text",
    ];

    Label _name = null!;
    Image _icon = null!;
    Label _hpState = null!;
    Label _atkState = null!;
    Label _phyState = null!;
    Label _atkSpeed = null!;
    Label _descrip = null!;
    Label[] elementAttacks = [];
    Label[] elementDefences = [];

    /// <summary>The monster shown last.</summary>
    public MonsterConfig? mMonsterConfig { get; private set; }

    public override void OnInit()
    {
        _name = Node.Get<Label>("Text");
        _icon = Node.Get<Image>("1/0");
        _hpState = Node.Get<Label>("2/Text01");
        _atkState = Node.Get<Label>("2/Text02");
        _phyState = Node.Get<Label>("2/Text03");
        _atkSpeed = Node.Get<Label>("2/Text04");
        _descrip = Node.Get<Label>("Instructions");
        elementAttacks = System.Array.ConvertAll(elementAttackPaths, Node.Get<Label>);
        elementDefences = System.Array.ConvertAll(elementDefencePaths, Node.Get<Label>);
        UiClick.Set(
            Node.Child("Shadow"),
            () =>
            {
                SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
                Close();
            }
        );
    }

    public override void OnOpen(params object[] args)
    {
        // Blanking comes first, so opening without a monster leaves no values of an earlier one on
        // the page.
        Clear();
        if (args.Length > 0 && args[0] is MonsterConfig monster)
            Show(monster);
    }

    public override void OnClose() { }

    void Clear()
    {
        foreach (var label in AllValues())
            label.Text = "";
        _icon.Sprite = null;
    }

    /// <summary>
    /// Clear and ChangeLanguage both work from this list; a value label left out would keep its old
    /// text and font. It reads the fields at each call, so OnInit must have run.
    /// </summary>
    Label[] AllValues() => [_name, _atkSpeed, _descrip, _hpState, _atkState, _phyState, .. elementAttacks, .. elementDefences];

    void Show(MonsterConfig monster)
    {
        mMonsterConfig = monster;
        _name.Text = Localization.GetText(monster.nameID);
        _icon.Sprite = UiSprites.Get(SettingsIllustratedItem.PortraitGroup, monster.Icon);
        _atkSpeed.Text = Localization.GetText(monster.SpeedName);
        // The description column holds a text id written as a string; one that is not a number
        // becomes id 0.
        _descrip.Text = Localization.GetText(SettingsRules.ParseId(monster.Desc));
        // The bounds depend on IfBoss: a life of 900 is high for an ordinary monster, whose upper
        // bound is 80, but low for a boss, whose lower bound is 1000.
        var bounds = SettingsRules.RatingsOf(monster);
        Rate(_hpState, monster.Hp, bounds.Hp);
        Rate(_atkState, monster.Atk, bounds.Atk);
        Rate(_phyState, monster.Def, bounds.Def);
        int[] attacks = [monster.GoldAtk, monster.WoodAtk, monster.SoilAtk, monster.WaterAtk, monster.FireAtk];
        int[] defences = [monster.GoldDef, monster.WoodDef, monster.SoilDef, monster.WaterDef, monster.FireDef];
        // One index drives both values and labels, so the four arrays must stay equally long; all
        // five elements share one pair of bounds.
        for (var i = 0; i < attacks.Length; i++)
        {
            Rate(elementAttacks[i], attacks[i], bounds.ElementAtk);
            Rate(elementDefences[i], defences[i], bounds.ElementDef);
        }
    }

    /// <summary>
    /// A value on a bound takes the higher rating: with bounds 10 and 15, 9 is low, 10 is middle
    /// and 15 is high.
    /// </summary>
    static void Rate(Label label, int value, (int Lower, int Upper) bounds) =>
        Localization.SetUIText(label, SettingsRules.Rating(value, bounds.Lower, bounds.Upper));

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        foreach (var label in AllValues())
            Localization.SetFont(label);
        foreach (var (path, text) in captions)
        {
            var label = Node.Get<Label>(path);
            Localization.SetUIText(label, text);
        }
        // The texts were looked up in the former language, so an open page is filled again; a
        // closed one waits for its next OnOpen.
        if (mMonsterConfig is { } monster && Active)
            Show(monster);
    }
}
