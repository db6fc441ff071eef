using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Data.Tables;

public class TableTextsTests : PackedTablesTest
{
    const int Weapon = 1;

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
            if (r.Type == Weapon)
                yield return ($"equipment {r.id}", r.SpeedName);
        }
        foreach (var r in Pool.GetListConfig<MonsterConfig>())
        {
            yield return ($"monster {r.id}", r.nameID);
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
        yield return ("hero", int.Parse(Pool.GetConfig<PlayerConfig>(1)!.PlayerName));
        yield return ("agreement", int.Parse(Pool.GetConfig<AgreementConfig>(1)!.Desc));
    }

    [Fact]
    public void EveryTextThatARowNamesIsWrittenInAllThreeLanguages()
    {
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
    public void EnglishTextsShowAPlainCommaAndDollarsBreakLines()
    {
        Debuger.language = eLanguage.English;
        Assert.Equal("The common coin, spent in the shops.", Localization.GetText(Pool.GetConfig<ItemConfig>(1)!.descID, ""));
        Assert.StartsWith("User Agreement\n", Localization.GetText(9600001, ""));
    }

    [Theory]
    [InlineData(eLanguage.zhCN)]
    [InlineData(eLanguage.zhHantCN)]
    [InlineData(eLanguage.English)]
    public void AttributeNamesAreDistinctAndNonEmptyInEachLanguage(eLanguage language)
    {
        int[] attributes = [.. Enumerable.Range(543, 13), .. Enumerable.Range(628, 10), 791, 792];
        Debuger.language = language;
        var names = attributes.Select(id => Localization.GetUIText(null, id)).ToList();
        Assert.All(names, name => Assert.NotEmpty(name));
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
