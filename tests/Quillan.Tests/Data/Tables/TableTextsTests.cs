/*
 * Checks that the text ids held in table rows lead to written texts, and that related texts agree
 * with one another. NamedTexts walks the tables and yields pairs of a row label and a text id,
 * then appends MoreNamedTexts without its zero ids. The coverage test looks each pair up in the
 * pool and lists the failures by label. The later tests read finished strings through
 * Localization, which depends on the shared Debuger.language, so they set the language before
 * their first lookup.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class TableTextsTests : PackedTablesTest
{
    /// <summary>
    /// Values of EquipmentConfig.Type for which SpeedName has to name a text. For other types the
    /// column is not checked at all.
    /// </summary>
    const int Weapon = 1;
    const int PartnerWeapon = 11;

    /// <summary>
    /// Yields the ids that must resolve whatever their value: a 0 from these columns is looked up
    /// like any other id and reported if no such text exists. Columns where 0 is allowed belong in
    /// MoreNamedTexts. The label only serves to identify the row in a failure message.
    /// </summary>
    IEnumerable<(string Row, int Text)> NamedTexts()
    {
        foreach (var r in Pool.GetListConfig<ItemConfig>())
        {
            yield return ($"item {r.id}", r.nameID);
            yield return ($"item {r.id}", r.descID);
        }
        foreach (var r in Pool.GetListConfig<EquipmentConfig>())
        {
            yield return ($"equipment {r.id}", r.nameID);
            yield return ($"equipment {r.id}", r.descID);
            if (r.Type is Weapon or PartnerWeapon)
                yield return ($"equipment {r.id}", r.SpeedName);
        }
        foreach (var r in Pool.GetListConfig<MonsterConfig>())
        {
            yield return ($"monster {r.id}", r.nameID);
            // Desc is a text column that holds an id. The bare int.Parse is strict: an empty or
            // non-numeric cell throws and ends the test there, instead of adding a line to the
            // list of missing texts.
            yield return ($"monster {r.id}", int.Parse(r.Desc));
        }
        foreach (var r in Pool.GetListConfig<MapConfig>())
            yield return ($"map {r.id}", r.nameID);
        foreach (var r in Pool.GetListConfig<FriendattributeConfig>())
            yield return ($"partner {r.id}", r.nameID);
        foreach (var r in Pool.GetListConfig<QuestConfig>())
        {
            yield return ($"task {r.id}", int.Parse(r.Name));
            yield return ($"task {r.id}", int.Parse(r.Describe));
        }
        foreach (var r in Pool.GetListConfig<ExploreConfig>())
            yield return ($"world point {r.id}", r.Name);
        foreach (var r in Pool.GetListConfig<TipsConfig>())
            yield return ($"tip {r.id}", int.Parse(r.Tip));
        // The hero and the agreement are read from row 1 alone. Should either row be absent, the
        // test stops with a null reference rather than a listed failure.
        yield return ("hero", int.Parse(Pool.GetConfig<PlayerConfig>(1)!.PlayerName));
        yield return ("agreement", int.Parse(Pool.GetConfig<AgreementConfig>(1)!.Desc));
        // The filter sits here and not in MoreNamedTexts, so the columns there can yield 0 freely.
        // A skill with nameID 0 and descID 52 contributes just the pair for 52.
        foreach (var named in MoreNamedTexts().Where(named => named.Text != None))
            yield return named;
    }

    /// <summary>
    /// The id that stands for "no text" in the optional columns; Number also returns it for an
    /// empty cell.
    /// </summary>
    const int None = 0;

    // Columns whose "0" or empty cell shows no text.
    IEnumerable<(string Row, int Text)> MoreNamedTexts()
    {
        foreach (var r in Pool.GetListConfig<MonsterConfig>())
            yield return ($"monster {r.id} speed", r.SpeedName);
        foreach (var r in Pool.GetListConfig<MonsterAIConfig>())
            yield return ($"monster AI {r.id}", Number(r.Notice));
        // QuestTip is checked only on maps whose MainQuest is at least 1; on the remaining maps
        // its content is ignored.
        foreach (var r in Pool.GetListConfig<MapConfig>().Where(r => r.MainQuest >= 1))
            yield return ($"map {r.id} ladder hint", Number(r.QuestTip));
        foreach (var r in Pool.GetListConfig<SkillConfig>())
        {
            yield return ($"skill {r.id}", r.nameID);
            yield return ($"skill {r.id}", r.descID);
        }
        // ExtraBuffIntro counts only when the equipment has an ExtraBuff above 0, so a leftover id
        // on other equipment cannot fail the test.
        foreach (var r in Pool.GetListConfig<EquipmentConfig>().Where(r => r.ExtraBuff > 0))
            yield return ($"equipment {r.id} suit enchant", r.ExtraBuffIntro);
        foreach (var r in Pool.GetListConfig<SuitConfig>())
            yield return ($"suit {r.id}", r.SuitNameId);
        foreach (var r in Pool.GetListConfig<FriendattributeConfig>())
            yield return ($"partner {r.id} speed", r.SpeedName);
        foreach (var r in Pool.GetListConfig<DailyQuestConfig>())
        {
            yield return ($"daily quest {r.id}", Number(r.Name));
            yield return ($"daily quest {r.id}", Number(r.Describe));
        }
        foreach (var r in Pool.GetListConfig<StoryConfig>())
        {
            yield return ($"story line {r.id} speaker", r.CharName);
            yield return ($"story line {r.id}", r.Dialogue);
            yield return ($"story line {r.id} screen text", r.ScreenTxt);
        }
        foreach (var r in Pool.GetListConfig<GuideStepConfig>())
            yield return ($"guide step {r.id}", Number(r.content));
        foreach (var r in Pool.GetListConfig<Girldialogconfig>())
            yield return ($"partner talk {r.id}", Number(r.Dialog));
        foreach (var r in Pool.GetListConfig<Girlfriendlyconfig>())
            yield return ($"intimacy level {r.id} story", r.StoryName);
        foreach (var r in Pool.GetListConfig<ScenarioreviewConfig>())
        {
            yield return ($"story review {r.id} chapter", Number(r.ChapterName));
            yield return ($"story review {r.id}", Number(r.Name));
        }
        foreach (var r in Pool.GetListConfig<DominateConfig>())
        {
            yield return ($"collected monster {r.id}", r.nameID);
            // The text id is derived from SpeedType by adding one: type 0 names text 1 and type 2
            // names text 3. A type of 0 is therefore still checked, since the None filter sees the
            // sum and not the raw cell.
            yield return ($"collected monster {r.id} speed", r.SpeedType + 1);
        }
        foreach (var r in Pool.GetListConfig<DominateDataConfig>())
        {
            // Each description is tied to its own buff id, so a row with BuffId1 = 5 and BuffId2 =
            // 0 is checked for BuffDescribe1 alone.
            if (r.BuffId1 > 0)
                yield return ($"monster level {r.id} first buff", r.BuffDescribe1);
            if (r.BuffId2 > 0)
                yield return ($"monster level {r.id} second buff", r.BuffDescribe2);
        }
        foreach (var r in Pool.GetListConfig<ChallengeRewardConfig>())
            yield return ($"trial reward {r.id}", r.nameID);
    }

    /// <summary>
    /// Gives None for an empty cell, which int.Parse would reject, and also for "0". Text that is
    /// not a number still throws, so a malformed cell is not mistaken for an absent text.
    /// </summary>
    static int Number(string cell) => cell.Length == 0 ? None : int.Parse(cell, CultureInfo.InvariantCulture);

    [Fact]
    public void EveryTextThatARowNamesIsWrittenInAllThreeLanguages()
    {
        // A pair fails if its id has no TextConfig row or if one of the three language columns is
        // empty. Failures are collected into a list before the assertion, so one run shows all the
        // missing texts and the rows that name them.
        var missing = NamedTexts()
            .Where(named =>
                Pool.GetConfig<TextConfig>(named.Text) is not { } text
                || new[] { text.text, text.zhHantCN, text.English }.Any(s => s.Length == 0)
            )
            .Select(named => $"{named.Row}: text {named.Text}")
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void EveryInterfaceTextThatARowNamesIsWrittenInAllThreeLanguages()
    {
        // NameId points into SysZhCNConfig, the table of interface texts, and not into TextConfig.
        // The same number can exist in both tables, so looking it up in the wrong one could pass
        // or fail for an unrelated text.
        var missing = Pool.GetListConfig<BattlerGroupConfig>()
            .Where(r =>
                Pool.GetConfig<SysZhCNConfig>(r.NameId) is not { } text
                || new[] { text.zhCN, text.zhHantCN, text.English }.Any(s => s.Length == 0)
            )
            .Select(r => $"partner combination {r.id}: interface text {r.NameId}")
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void EnglishTextsShowAPlainCommaAndDollarsBreakLines()
    {
        // The lookups below follow this setting, so it has to come first. The expected strings are
        // the finished ones, with an ordinary comma in the first and two real line breaks, giving
        // a blank line, in the second.
        Debuger.language = eLanguage.English;
        Assert.Equal("The common coin, spent in the shops.", Localization.GetText(Pool.GetConfig<ItemConfig>(1)!.descID, ""));
        Assert.StartsWith(
            "This is a single-player game. Your progress is saved on this computer.\n\nIf you",
            Localization.GetText(9600001, "")
        );
    }

    [Theory]
    [InlineData(eLanguage.zhCN)]
    [InlineData(eLanguage.zhHantCN)]
    [InlineData(eLanguage.English)]
    public void AttributeNamesAreDistinctAndNonEmptyInEachLanguage(eLanguage language)
    {
        // Enumerable.Range takes a start and a count, not an end: 543 to 555, then 628 to 637,
        // then 791 and 792, which makes 25 ids.
        int[] attributes = [.. Enumerable.Range(543, 13), .. Enumerable.Range(628, 10), 791, 792];
        Debuger.language = language;
        var names = attributes.Select(id => Localization.GetUIText(null, id)).ToList();
        Assert.All(names, name => Assert.NotEmpty(name));
        // Two attributes sharing a name would look identical to the player. With 25 ids, one
        // repeated name leaves 24 distinct ones and fails here.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Theory]
    [InlineData(eLanguage.zhCN)]
    [InlineData(eLanguage.zhHantCN)]
    [InlineData(eLanguage.English)]
    public void TheGloryTokenGoesByOneNameInTheBagTheShopTheBoardsAndTheSettlement(eLanguage language)
    {
        const int BoardsGloryLabel = 1026;
        Debuger.language = language;
        // The item's own name is the reference for the three comparisons below, so renaming the
        // item in one language means changing the other texts in that language too.
        var name = Localization.GetText(Pool.GetConfig<ItemConfig>(SettlementWindow.HonourItem)!.nameID, "");
        // Needed before the prefix and substring checks, because an empty name would satisfy both
        // of them against any string.
        Assert.NotEmpty(name);
        Assert.Equal(name, Localization.GetUIText(null, ShopWindow.GloryCaptionText));
        // The shop caption must equal the name, but this label only has to begin with it and the
        // settlement label only has to contain it, which leaves room for punctuation or other
        // words around the name.
        Assert.StartsWith(name, Localization.GetUIText(null, BoardsGloryLabel), StringComparison.Ordinal);
        Assert.Contains(name, Localization.GetUIText(null, SettlementWindow.HonourLabel), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(eLanguage.zhCN)]
    [InlineData(eLanguage.zhHantCN)]
    [InlineData(eLanguage.English)]
    public void LoadingTipsSendThePlayerToButtonsThatExist(eLanguage language)
    {
        // The 95000xx ids are texts read with GetText; the shorter ones are interface texts read
        // with GetUIText. Mixing them up would look in the wrong table.
        const int ResolveTip = 9500008;
        const int RebirthTip = 9500012;
        const int ForgottenTip = 9500019;
        const int CompassTip = 9500004;
        const int FreeRoamButton = 143;
        const int CraftButton = 24;
        const int ResolveTab = 1582;
        const int GateButton = 804;
        Debuger.language = language;
        (int Tip, int Caption)[] named =
        [
            (ResolveTip, CraftButton),
            (ResolveTip, ResolveTab),
            (RebirthTip, GateButton),
            (ForgottenTip, GateButton),
            (CompassTip, FreeRoamButton),
        ];
        // The caption is searched for inside the tip, letter for letter. Rewording a button in one
        // language therefore fails the case for that language until the tip quotes the new
        // caption.
        Assert.All(
            named,
            pair =>
                Assert.Contains(Localization.GetUIText(null, pair.Caption), Localization.GetText(pair.Tip, ""), StringComparison.Ordinal)
        );
    }

    [Theory]
    [InlineData(eLanguage.zhCN)]
    [InlineData(eLanguage.zhHantCN)]
    [InlineData(eLanguage.English)]
    public void ModesThatNeedAnAccountNameTheSettingsButtonThatRegistersOne(eLanguage language)
    {
        const int ArenaAndBossWithoutAccount = 600;
        const int MailWithoutAccount = 1161;
        const int UploadSaveButton = 404;
        Debuger.language = language;
        // The button's current caption is read from the table instead of being spelled out, so the
        // two messages must follow it when it is reworded.
        var upload = Localization.GetUIText(null, UploadSaveButton);
        Assert.Contains(upload, Localization.GetUIText(null, ArenaAndBossWithoutAccount), StringComparison.Ordinal);
        Assert.Contains(upload, Localization.GetUIText(null, MailWithoutAccount), StringComparison.Ordinal);
    }
}
