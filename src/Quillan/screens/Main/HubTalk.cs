using System.Collections.Generic;
using System.Linq;

namespace Quillan;

/// <summary>
/// What the hub hears: each partner who has joined the hero speaks lines of her own, those of her intimacy level. An intimacy
/// level lists talk slots; partner p's line for slot s is the talk row 1000 x (p - 1) + s, so the first partner's rows are the
/// slots themselves and a partner without a row for some slot simply says nothing there.
/// </summary>
public static class HubTalk
{
    public const int FirstPartner = 1;
    const int PartnerBlock = 1000;

    /// <summary>A line to show: who says it and the talk row she says.</summary>
    public readonly record struct Line(int Partner, Girldialogconfig Row);

    /// <summary>A line of a partner drawn at random among those who have something to say; null when nobody has.</summary>
    public static Line? Pick()
    {
        var speakers = Speakers().Select(p => (Partner: p, Lines: LinesOf(p))).Where(s => s.Lines.Count > 0).ToList();
        if (speakers.Count == 0)
            return null;
        var (partner, lines) = speakers[RandomHelper.Range(0, speakers.Count)];
        return new Line(partner, lines[RandomHelper.Range(0, lines.Count)]);
    }

    /// <summary>The first partner, who is always at the inn, and every other partner the hero has invited.</summary>
    public static IEnumerable<int> Speakers()
    {
        var invited = SkillManager.Instance.TeamListUnLock;
        for (var p = FirstPartner; p <= HomeData.PartnerCount; p++)
        {
            if (p == FirstPartner || (p - 1 < invited.Length && invited[p - 1] == 1))
                yield return p;
        }
    }

    /// <summary>The talk rows the partner may say at her present intimacy level.</summary>
    public static IReadOnlyList<Girldialogconfig> LinesOf(int partner)
    {
        var pool = ConfigPool.Instance;
        if (pool.GetConfig<Girlfriendlyconfig>(IntimacyOf(partner)) is not { Dialog: { } slots })
            return [];
        return slots
            .Select(slot => pool.GetConfig<Girldialogconfig>(PartnerBlock * (partner - 1) + slot))
            .OfType<Girldialogconfig>()
            .ToList();
    }

    // The first partner's level is the home record's own; the others keep theirs with their growth, from level 1.
    static int IntimacyOf(int partner) =>
        partner == FirstPartner
            ? HomeManager.Instance.homeData.FriendleLv
            : System.Math.Max(1, HomeManager.Instance.GetFriendCloseLv(partner));
}
