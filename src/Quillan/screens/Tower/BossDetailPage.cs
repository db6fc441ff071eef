using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The overlay over the trials page that describes one monster from its table row: name, picture, attack speed, description
/// and a low, middle or high rating of its hit points, attack, defence and the five elements' attack and defence. It shows
/// no exact numbers; a tap on the shade closes it.
/// </summary>
public sealed class BossDetailPage : WindowPage
{
    public const int HpCaption = 521;
    public const int AtkCaption = 522;
    public const int DefCaption = 523;
    public const int SpeedCaption = 524;

    /// <summary>The description shown when the overlay has no monster to describe.</summary>
    public const string NoDescription = "到时候再配";

    const int HpLow = 20000;
    const int HpHigh = 50000;
    const int ValueLow = 200;
    const int ValueHigh = 1000;
    const string ElementsPath = "3/AttributeAttack/";

    // Each element rating's label and the value it rates; the template's names are its own and this list is the binding.
    static readonly (string Path, System.Func<MonsterConfig, int> Value)[] elementLines =
    [
        ("FireAttack/FireAttack_Text", m => m.GoldAtk),
        ("FireDefense/FireDefense_Text", m => m.GoldDef),
        ("WaterAttack/FireAttack_Text", m => m.WoodAtk),
        ("WaterDefense/WaterDefense_Text", m => m.WoodDef),
        ("WoodAttack/WoodAttack_Text", m => m.SoilAtk),
        ("WoodDefense/WoodDefense_Text", m => m.SoilDef),
        ("LightAttack/LightAttack_Text", m => m.WaterAtk),
        ("LightDefense/LightDefense_Text", m => m.WaterDef),
        ("DarkAttack/DarkAttack_Text", m => m.FireAtk),
        ("DarkDefense/DarkDefense_Text", m => m.FireDef),
    ];

    readonly List<Label> elements = [];
    Label _name = null!;
    Image _picture = null!;
    Label _hpTitle = null!;
    Label _atkTitle = null!;
    Label _defTitle = null!;
    Label _speedTitle = null!;
    Label _hp = null!;
    Label _atk = null!;
    Label _def = null!;
    Label _speed = null!;
    Label _instructions = null!;

    /// <summary>The row shown; kept until the next opening.</summary>
    public MonsterConfig? mMonsterConfig { get; private set; }

    public override void OnInit()
    {
        _name = Node.Get<Label>("Text");
        _picture = Node.Get<Image>("1/0");
        _hpTitle = Node.Get<Label>("2/TextTitle01");
        _atkTitle = Node.Get<Label>("2/TextTitle02");
        _defTitle = Node.Get<Label>("2/TextTitle03");
        _speedTitle = Node.Get<Label>("2/TextTitle04");
        _hp = Node.Get<Label>("2/Text01");
        _atk = Node.Get<Label>("2/Text02");
        _def = Node.Get<Label>("2/Text03");
        _speed = Node.Get<Label>("2/Text04");
        _instructions = Node.Get<Label>("Instructions");
        foreach (var (path, _) in elementLines)
            elements.Add(Node.Get<Label>(ElementsPath + path));
        UiClick.Set(Node.Child("Shadow"), OnShadow);
    }

    public override void OnOpen(params object[] args)
    {
        ResetValue();
        if (args is [MonsterConfig row, ..])
        {
            mMonsterConfig = row;
            ShowDetail();
        }
    }

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        foreach (var label in (Label[])[_name, _hp, _atk, _def, _speed, _instructions])
            Localization.SetFont(label);
        foreach (var label in elements)
            Localization.SetFont(label);
        Localization.SetUIText(_hpTitle, HpCaption);
        Localization.SetUIText(_atkTitle, AtkCaption);
        Localization.SetUIText(_defTitle, DefCaption);
        Localization.SetUIText(_speedTitle, SpeedCaption);
    }

    /// <summary>Empty texts and ratings, no picture, and the description of a monster not yet described.</summary>
    public void ResetValue()
    {
        foreach (var label in (Label[])[_name, _speed, _hp, _atk, _def])
            label.Text = "";
        foreach (var label in elements)
            label.Text = "";
        _picture.Sprite = UiSprites.Get(UiSprites.Settings, "");
        _instructions.Text = NoDescription;
    }

    public void ShowDetail()
    {
        if (mMonsterConfig is not { } monster)
            return;
        _name.Text = Localization.GetText(monster.nameID);
        _picture.Sprite = UiSprites.Get(UiSprites.Settings, monster.Icon);
        _speed.Text = Localization.GetText(monster.SpeedName);
        _instructions.Text = Localization.GetText(SettingsRules.ParseId(monster.Desc));
        Rate(_hp, monster.Hp, HpLow, HpHigh);
        Rate(_atk, monster.Atk, ValueLow, ValueHigh);
        Rate(_def, monster.Def, ValueLow, ValueHigh);
        for (var i = 0; i < elements.Count; i++)
            Rate(elements[i], elementLines[i].Value(monster), ValueLow, ValueHigh);
    }

    static void Rate(Label label, int value, int lower, int upper) =>
        Localization.SetUIText(label, SettingsRules.Rating(value, lower, upper));

    void OnShadow()
    {
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        Close();
    }
}
