using System.Globalization;

namespace Quillan;

public sealed partial class FightWindow
{
    public const int LevelPrefix = 74;
    public const int TrialTitle = 727;
    public const int FloorSuffix = 704;
    const float LowHpShare = 0.4f;
    const string Separator = "/";
    const string TitleGap = "  ";
    const int FirstTrial = 2100001;
    const int LastTrial = 2100040;
    const int FirstUnderworld = 2200001;
    const int LastUnderworld = 2200130;
    const int UnderworldBase = 2200000;
    const int StagesPerChapter = 10;

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    // Room for a level's caption and the figures of a bar: two 64-bit numbers and the separator.
    const int WrittenRoom = 64;

    /// <summary>
    /// "value/most" into the label's own buffer: the hero's bars change at every blow, heal and kill, and their figures are
    /// written without making a string.
    /// </summary>
    static void WriteRatio(Engine.Label label, long value, long most) => Write(label, "", value, most);

    /// <summary>The caption and the number after it, such as "Lv.12", written as the bars are.</summary>
    static void WriteAfter(Engine.Label label, string caption, long value) => Write(label, caption, value, null);

    static void Write(Engine.Label label, string caption, long value, long? most)
    {
        System.Span<char> text = stackalloc char[WrittenRoom];
        if (!caption.TryCopyTo(text) || !value.TryFormat(text[caption.Length..], out var digits, default, CultureInfo.InvariantCulture))
        {
            label.Text = caption + Number(value) + (most is { } whole ? Separator + Number(whole) : "");
            return;
        }
        var written = caption.Length + digits;
        if (most is { } of)
        {
            Separator.CopyTo(text[written..]);
            written += Separator.Length;
            of.TryFormat(text[written..], out digits, default, CultureInfo.InvariantCulture);
            written += digits;
        }
        label.SetText(text[..written]);
    }

    /// <summary>The hero's level, name, hit points, mana and experience, then the skills' cost marks.</summary>
    public bool OnPlayerPropertyChange(object[]? args)
    {
        if (GameApp.FightHero is not { } hero)
            return false;
        if (hero is Player real)
            WriteLevelAndExperience(real);
        else
        {
            playerExpTest.Text = "";
            expSlider.Value = 1;
        }
        var maxHp = hero.attribute.Hp;
        WriteRatio(playerHpText, hero.Hp, maxHp);
        hpSlider.Value = maxHp > 0 ? (float)hero.Hp / maxHp : 0;
        WriteRatio(playerMpText, hero.Mp, hero.MpMax);
        mpSlider.Value = hero.MpMax > 0 ? (float)hero.Mp / hero.MpMax : 0;
        CheckMpEnoughState();
        SetLowHpWarn(IsLowHp(hero.Hp, maxHp));
        return false;
    }

    // The experience towards the next level, the level and the name the hero goes by.
    void WriteLevelAndExperience(Player hero)
    {
        var exp = hero.Exp;
        if (ConfigPool.Instance.GetConfig<ExpConfig>(hero.Level) is { Exp: > 0 } row)
        {
            WriteRatio(playerExpTest, exp, row.Exp);
            expSlider.Value = (float)exp / row.Exp;
        }
        else
        {
            WriteRatio(playerExpTest, exp, exp);
            expSlider.Value = 1;
        }
        WriteAfter(playerLv, Localization.GetText(LevelPrefix), hero.Level);
        playerName.Text = AccountName() ?? hero.PlayerName;
    }

    /// <summary>Health at or below 40 % of the maximum raises the red warning; every change of the hero's bars checks it again.</summary>
    public static bool IsLowHp(long hp, long maxHp) => hp <= LowHpShare * maxHp;

    // The signed-in account's name, when it has both a name and an account.
    static string? AccountName() =>
        PlayerManager.Instance.curPlayerAccount is { UserName: { Length: > 0 } name, UserAccount: { Length: > 0 } } ? name : null;

    /// <summary>The map's title and the floor line "floor/floors".</summary>
    public void WriteMapTitle()
    {
        if (MapManager.Instance.GetMapConfig() is not { } map)
            return;
        MapText.Text = MapTitle(map);
        MapText1.Text = Number(MapManager.Instance.currLevel) + Separator + Number(map.level) + Localization.GetUIText(FloorSuffix);
    }

    /// <summary>Trials are titled by their name, the underworld by chapter and stage, every other map by its rating and name.</summary>
    public static string MapTitle(MapConfig map)
    {
        if (map.id is >= FirstTrial and <= LastTrial)
            return Localization.GetUIText(TrialTitle) + TitleGap + Localization.GetText(map.nameID);
        var rating = Localization.GetText(LevelPrefix) + Number(map.difficulty) + TitleGap;
        if (map.id is >= FirstUnderworld and <= LastUnderworld)
        {
            var n = map.id - UnderworldBase;
            var chapter = n / StagesPerChapter + (n % StagesPerChapter != 0 ? 1 : 0);
            var stage = n % StagesPerChapter == 0 ? StagesPerChapter : n % StagesPerChapter;
            return rating + Number(chapter) + "-" + Number(stage);
        }
        return rating + Localization.GetText(map.nameID);
    }
}
