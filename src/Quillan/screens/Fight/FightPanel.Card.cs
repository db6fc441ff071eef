using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightPanel
{
    public const float ElementBackHeight = 93.2f;
    const string WeaknessSprite = "ui_common_icon_attribute_0";
    const string NoWeakness = "--";
    const string NoValue = "-";
    const string Separator = "/";
    const int LevelPrefix = 74;

    /// <summary>The x of each shown element row and the width of the board behind them, by the number of rows shown.</summary>
    static readonly (float[] X, float Width)[] ElementLayouts =
    [
        ([], 0),
        ([25], 120),
        ([-20, 70], 210),
        ([-65, 25, 115], 300),
        ([-110, -20, 70, 160], 380),
        ([-155, -65, 25, 115, 205], 480),
    ];

    // The row nodes and the value paths as the card's template names them, gold to fire.
    static readonly (string Row, string Attack, string Defence)[] ElementPaths =
    [
        ("Glod", "FireAttack/FireAttack_Text", "FireDefense/FireDefense_Text"),
        ("Wood", "WaterAttack/FireAttack_Text", "WaterDefense/FireDefense_Text"),
        ("Soil", "WoodAttack/WoodAttack_Text", "WoodDefense/WoodDefense_Text"),
        ("Water", "LightAttack/FireAttack_Text", "LightDefense/FireDefense_Text"),
        ("Fire", "DarkAttack/FireAttack_Text", "DarkDefense/FireDefense_Text"),
    ];

    readonly List<(Node Row, Label Attack, Label Defence)> elements = [];

    void BindElements()
    {
        var attack = Node.Child("Info/Attack");
        foreach (var (row, atk, def) in ElementPaths)
        {
            var node = attack.Child(row);
            elements.Add((node, node.Get<Label>(atk), node.Get<Label>(def)));
        }
    }

    /// <summary>The life the card counts down from: the row's plus the map's addition, or the test record's in a test fight.</summary>
    public long MaxLife =>
        TestRecord is { } test ? test.hp
        : config is { } row ? row.Hp + hpAdd
        : 0;

    // The developer test fight's monster fights with its record's numbers, so the card shows those.
    static FightMonsterData? TestRecord => SimulateFightData.IsTruthBattle ? null : SimulateFightData.monsterData;

    /// <summary>Fills the card from the row, with the additions the map's difficulty gives the monster on this floor.</summary>
    public void ShowPro(MonsterConfig row)
    {
        Localization.SetUIText(Attribute_Attack, AttackLabel);
        Localization.SetUIText(Attribute_Defense, DefenceLabel);
        mName.Text = Localization.GetText(row.nameID);
        mAtkSpeed.Text = Localization.GetText(row.SpeedName);
        if (TestRecord is { } test)
            ShowTestPro(test);
        else
            ShowRowPro(row);
        ShowLife(MaxLife, MaxLife);
        mSlider.Value = 1;
    }

    void ShowRowPro(MonsterConfig row)
    {
        var map = MapManager.Instance.GetMapConfig();
        (hpAdd, atkAdd, defAdd) = Additions(row, map, MapManager.Instance.DifficultAdd);
        var rating = (map?.difficulty ?? 0) + MapManager.Instance.DifficultAdd;
        mLevel.Text = Localization.GetText(LevelPrefix) + Number(rating);
        mAtk.Text = Number(row.Atk + atkAdd);
        mDef.Text = Number(row.Def + defAdd);
        ShowElements([
            (row.GoldAtk, row.GoldDef),
            (row.WoodAtk, row.WoodDef),
            (row.SoilAtk, row.SoilDef),
            (row.WaterAtk, row.WaterDef),
            (row.FireAtk, row.FireDef),
        ]);
        ShowWeakness(row.Weakness);
    }

    void ShowTestPro(FightMonsterData test)
    {
        (hpAdd, atkAdd, defAdd) = (0, 0, 0);
        mLevel.Text = Localization.GetText(LevelPrefix) + Number(test.difficult);
        mAtk.Text = Number(test.atk);
        mDef.Text = Number(test.phydef);
        ShowElements([
            (test.goldatk, test.golddef),
            (test.woodatk, test.wooddef),
            (test.soilatk, test.soildef),
            (test.wateratk, test.waterdef),
            (test.fireatk, test.firedef),
        ]);
        ShowWeakness(test.weekness);
    }

    /// <summary>What the map adds to a monster's life, attack and defence, by the same growth the monster gets.</summary>
    public static (long Hp, long Atk, long Def) Additions(MonsterConfig row, MapConfig? map, int difficultAdd)
    {
        var growth = MonsterGrowth.For(row.IfBoss != 0, map, difficultAdd);
        return (growth.Hp, growth.Atk, growth.Def);
    }

    void ShowElements(ReadOnlySpan<(int Attack, int Defence)> values)
    {
        var shown = new List<Node>();
        for (var i = 0; i < elements.Count; i++)
        {
            var (row, attack, defence) = elements[i];
            var (atk, def) = values[i];
            row.Active = atk != 0 || def != 0;
            attack.Text = atk == 0 ? NoValue : Number(atk);
            defence.Text = def == 0 ? NoValue : Number(def);
            if (row.Active)
                shown.Add(row);
        }
        var (xs, width) = ElementLayouts[shown.Count];
        for (var k = 0; k < shown.Count; k++)
            shown[k].AnchoredPosition = new Vector2(xs[k], 0);
        if (Node.Find("Info/Info_Bg2") is { } back)
            back.Size = new Vector2(width, ElementBackHeight);
    }

    void ShowWeakness(int element)
    {
        mWeakness.Node.Active = element != 0;
        var label = Localization.GetUIText(mWeaknessText, WeaknessLabel);
        if (element == 0)
        {
            mWeaknessText.Text = label + NoWeakness;
            return;
        }
        mWeakness.Sprite = UiSprites.Get(UiSprites.Common, WeaknessSprite + Number(element));
        mWeaknessText.Text = label;
    }

    // Longest "life/max" of two 64-bit numbers.
    const int LifeChars = 41;

    // Written into the label's own buffer: a hit shows the foe's new life without making a string.
    void ShowLife(long life, long max)
    {
        Span<char> text = stackalloc char[LifeChars];
        life.TryFormat(text, out var length, default, CultureInfo.InvariantCulture);
        text[length++] = Separator[0];
        max.TryFormat(text[length..], out var written, default, CultureInfo.InvariantCulture);
        mHp.SetText(text[..(length + written)]);
    }

    /// <summary>The foe's life after a hit: the text and the bar follow it down from the card's maximum.</summary>
    public bool OnMonsterHurt(object[]? args)
    {
        if (args is not { Length: > 0 })
        {
            Debuger.LogError(NoArguments);
            return false;
        }
        if (config is null || args[0] is not (long or int))
            return false;
        var life = Convert.ToInt64(args[0], System.Globalization.CultureInfo.InvariantCulture);
        var max = MaxLife;
        ShowLife(life, max);
        mSlider.Value = max > 0 ? (float)life / max : 0;
        return false;
    }
}
