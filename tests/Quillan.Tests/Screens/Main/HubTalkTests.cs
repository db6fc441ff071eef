/*
 * Checks who speaks in the hub's story box, under which name and with which words, against the
 * shipped talk tables. Talk makes the hub show one more line and reads back the speaker and both
 * labels, while WordsOf collects what a partner may say. The last test skips the hub window and
 * asks HubTalk.LinesOf directly at each intimacy level.
 */
using System.Collections.Generic;
using System.Linq;

namespace Quillan.Tests.Screens.Main;

public sealed class HubTalkTests : HubTest
{
    /// <summary>
    /// The most talks tried while waiting for a newly invited partner to turn up.
    /// </summary>
    const int Draws = 200;

    static ConfigPool Pool => ConfigPool.Instance;

    static string NameOf(int partner) => Localization.GetText(Pool.GetConfig<FriendattributeConfig>(partner)!.nameID);

    // Every word the talk table gives a partner: the rows of her own block of a thousand.
    static HashSet<string> WordsOf(int partner) =>
        Pool.GetListConfig<Girldialogconfig>()
            .Where(row => (row.id - 1) / 1000 == partner - 1)
            .Select(row => Localization.GetText(int.Parse(row.Dialog)))
            .ToHashSet();

    (int Speaker, string Name, string Words) Talk()
    {
        Hub.ShowGrilTalk(false);
        return (Hub.TalkSpeaker, TextAt("Bottom/Story/Story_Name"), TextAt("Bottom/Story/Story_Content"));
    }

    [Fact]
    public void OnlyTheFirstPartnerTalksUntilAnotherJoins()
    {
        ReturningHero();
        OpenHub();
        var own = WordsOf(HubTalk.FirstPartner);
        for (var i = 0; i < 40; i++)
        {
            var (speaker, name, words) = Talk();
            Assert.Equal((HubTalk.FirstPartner, NameOf(HubTalk.FirstPartner)), (speaker, name));
            Assert.Contains(words, own);
        }
    }

    [Fact]
    public void EachPartnerOnceInvitedSpeaksHerOwnLinesUnderHerName()
    {
        ReturningHero();
        OpenHub();
        // WordsOf(2), for example, takes rows 1001 to 2000, since (1001 - 1) / 1000 and (2000 - 1)
        // / 1000 both give 1.
        var words = Enumerable.Range(1, HomeData.PartnerCount).ToDictionary(p => p, WordsOf);
        for (var partner = 2; partner <= HomeData.PartnerCount; partner++)
        {
            // Positions count from zero, so partner 2 is unlocked at position 1.
            SkillManager.Instance.FriendUnLockPos(partner - 1);
            // The draws are lazy and stop at the first match. If none matches, the default tuple
            // has speaker 0, which equals no partner and fails the next check.
            var heard = Enumerable.Range(0, Draws).Select(_ => Talk()).FirstOrDefault(t => t.Speaker == partner);
            Assert.True(heard.Speaker == partner, $"partner {partner} never spoke once invited");
            Assert.Equal(NameOf(partner), heard.Name);
            Assert.Contains(heard.Words, words[partner]);
            Assert.All(words.Where(w => w.Key != partner), other => Assert.DoesNotContain(heard.Words, other.Value));
        }
    }

    [Fact]
    public void EveryPartnerHasSomethingToSayAtEveryIntimacyLevelAndSaysLaterWordsOnlyWhenCloser()
    {
        ReturningHero();
        var home = HomeManager.Instance.homeData;
        var levels = Pool.GetListConfig<Girlfriendlyconfig>();
        for (var partner = 1; partner <= HomeData.PartnerCount; partner++)
        {
            foreach (var level in levels)
            {
                // Both the home's level and the partner's own are set, so the lines are tested at
                // this level whichever of the two applies to her.
                home.FriendleLv = level.id;
                home.Partners[partner - 1].CloseLv = level.id;
                Assert.True(HubTalk.LinesOf(partner).Count > 0, $"partner {partner} is silent at intimacy level {level.id}");
            }
        }

        // The last words of the line are kept for the closest level.
        const int Closest = 30;
        const int LastSlot = 20;
        // The last partner's block starts after those of the partners before her: with three
        // partners this would be row 2 * 1000 + 20 = 2020. It must be missing at level 29 and
        // present at level 30.
        var last = (HomeData.PartnerCount - 1) * 1000 + LastSlot;
        home.Partners[HomeData.PartnerCount - 1].CloseLv = Closest - 1;
        Assert.DoesNotContain(HubTalk.LinesOf(HomeData.PartnerCount), row => row.id == last);
        home.Partners[HomeData.PartnerCount - 1].CloseLv = Closest;
        Assert.Contains(HubTalk.LinesOf(HomeData.PartnerCount), row => row.id == last);
    }
}
