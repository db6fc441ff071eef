/*
 * Answers the requests for mail, notices, the weekly activity and luck, and takes in reports of
 * level and gold. Lists travel as one text value: Fields joins the values of a record, the
 * handlers join the records, and mail and notice texts are escaped first. Mail needs the password,
 * luck and the hero report only a known account name, notices and the schedule neither. The
 * activity week is worked out from the request's local time and a fixed Monday, so nothing about
 * it is stored.
 */
using System.Globalization;
using System.Text;
using Quillan.Server.Content;
using Quillan.Server.Data;
using Quillan.Server.Exchange;
using Quillan.Wire;

namespace Quillan.Server.Commands;

public static partial class CommandTable
{
    /// <summary>
    /// The arena lists and rewards are built with these two separators as well, so changing one
    /// alters those replies too.
    /// </summary>
    const char RecordSeparator = '|';
    const char FieldSeparator = '_';
    const string LevelKey = "Level";
    const string GoldKey = "Gold";

    static void AddHub(Dictionary<uint, Func<CommandContext, Reply>> table)
    {
        table[NetCmdKeys.ReqGetMail] = context => SignedIn(context, MailList);
        table[NetCmdKeys.ReqReceiveMail] = context => SignedIn(context, ClaimMail);
        table[NetCmdKeys.ReqNoticeMsg] = NoticeList;
        table[NetCmdKeys.ReqDailyActOpen] = context => Reply.Ok().Add(NetCmdKeys.ServerNowTime, context.NowText);
        table[NetCmdKeys.ReqDailyActivity] = DailyActivity;
        table[NetCmdKeys.ReqChallengeState] = ChallengeBegun;
        // With a luck of 10, 5 active days and 2 per day the answer is 20, unless MaxLuck is
        // lower.
        table[NetCmdKeys.ReqAccountLuck] = context =>
            Named(context, account => Reply.Ok().Add(NetCmdKeys.AccountLuck, Luck(context, account)));
        table[NetCmdKeys.ReqAccData] = HeroReport;
    }

    /// <summary>The account's own luck and a little more for every day it has been seen, up to the most the game reads.</summary>
    static long Luck(CommandContext context, AccountRecord account) =>
        Math.Min(ServerContent.MaxLuck, account.Luck + (long)account.ActiveDays * context.Content.LuckPerActiveDay);

    /// <summary>The unclaimed mails as id_kind_config_count_sent_text_bonus records; no list at all when there are none.</summary>
    static Reply MailList(CommandContext context, AccountRecord account)
    {
        var mails = context.Database.Read(connection => Mails.Unclaimed(connection, account.UserId));
        if (mails.Count == 0)
            return Reply.Ok();
        var text = string.Join(
            RecordSeparator,
            mails.Select(mail =>
                Fields(
                    mail.Id,
                    mail.Reward.Kind,
                    mail.Reward.ConfigId,
                    mail.Reward.Count,
                    mail.SentAt,
                    UnicodeEscape.Escape(mail.Text.For(context.Language)),
                    mail.UpdateReward
                )
            )
        );
        return Reply.Ok().Add(NetCmdKeys.PlayerMail, text);
    }

    /// <summary>
    /// The fallback of -1 for the id fails the test for a positive number, so such a request is
    /// refused without opening a write. Otherwise the result of Mails.Claim, which is given the
    /// account's user id, decides the answer.
    /// </summary>
    static Reply ClaimMail(CommandContext context, AccountRecord account)
    {
        var id = context.Request.Number(NetCmdKeys.PlayerMail, -1);
        var claimed =
            id > 0
            && context.Database.Write(
                (connection, transaction) => Mails.Claim(connection, transaction, account.UserId, id, context.NowText)
            );
        return claimed ? Reply.Ok() : Reply.Fail(NetCmdKeys.ResWrongMail);
    }

    /// <summary>
    /// With no notices the key is still sent, with an empty text, whereas MailList leaves its key
    /// out.
    /// </summary>
    static Reply NoticeList(CommandContext context)
    {
        var notices = context.Database.Read(Notices.All);
        var text = string.Join(
            RecordSeparator,
            notices.Select(notice =>
                Fields(
                    notice.Id,
                    UnicodeEscape.Escape(notice.Title.For(context.Language)),
                    UnicodeEscape.Escape(notice.Content.For(context.Language)),
                    notice.Created
                )
            )
        );
        return Reply.Ok().Add(NetCmdKeys.NoticeMessage, text);
    }

    /// <summary>
    /// This week's activity, Monday to Monday on the local clock, as id+title+begin+end+entries with each entry
    /// index-0-first map-free enters-buy limit-price kind_price.
    /// </summary>
    static Reply DailyActivity(CommandContext context)
    {
        var schedule = context.Content.DailyActivity;
        var (id, begin, end) = ActivityWeek(schedule, context.Now);
        // An entry with index 1, first map 101, 2 free enters, a limit of 3 and 50 of price kind 1
        // becomes "1-0-101-2-3-1_50".
        var entries = string.Join(
            RecordSeparator,
            schedule.Entries.Select(e =>
                string.Join(
                    '-',
                    Invariant(e.Index),
                    "0",
                    Invariant(e.FirstMapId),
                    Invariant(e.FreeEnters),
                    Invariant(e.BuyLimit),
                    Fields(e.PriceKind, e.Price)
                )
            )
        );
        // A '+' separates the five parts, so one inside the title is turned into a space;
        // otherwise the parts after it would shift.
        var text = string.Join(
            '+',
            Invariant(id),
            schedule.Title.For(context.Language).Replace('+', ' '),
            ServerTime.Format(begin),
            ServerTime.Format(end),
            entries
        );
        return Reply.Ok().Add(NetCmdKeys.ServerNowTime, context.NowText).Add(NetCmdKeys.DailyActivity, text).Add(NetCmdKeys.ActivityId, id);
    }

    /// <summary>The week holding <paramref name="now"/>: its activity id (one more each week) and its bounds.</summary>
    public static (int Id, DateTime Begin, DateTime End) ActivityWeek(DailyActivitySchedule schedule, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(schedule);
        return ActivityWeek(schedule.FirstId, now);
    }

    /// <summary>The week holding <paramref name="now"/> of an activity whose first week had the id <paramref name="firstId"/>.</summary>
    public static (int Id, DateTime Begin, DateTime End) ActivityWeek(int firstId, DateTime now)
    {
        // DayOfWeek counts from Sunday as 0, so adding 6 modulo 7 gives the days since Monday:
        // Monday 0, Wednesday 2, Sunday 6. Taking the date first puts the start at midnight.
        var begin = now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));
        // Both ends are Mondays at midnight, so the division is exact. If the week begins 14 days
        // after the first Monday, weeks is 2 and a first id of 100 gives 102; a week before the
        // first Monday gives a lower id than the first.
        var weeks = (int)((begin - FirstActivityMonday).TotalDays / 7);
        return (firstId + weeks, begin, begin.AddDays(7));
    }

    /// <summary>
    /// Must stay a Monday at midnight for the week count to be exact; moving it by a week shifts
    /// every activity id by one.
    /// </summary>
    static readonly DateTime FirstActivityMonday = new(2026, 1, 5);

    /// <summary>A challenge may always start; a named account's level and gold are taken for the boards.</summary>
    static Reply ChallengeBegun(CommandContext context)
    {
        // An unknown account is no refusal here: its numbers are dropped and the answer is still
        // Ok.
        if (context.Named() is { } account)
            RecordHero(context, account.UserId);
        return Reply.Ok();
    }

    /// <summary>
    /// Unlike ChallengeBegun, this refuses an unknown account or a user id that is not the
    /// account's own. Numbers that RecordHero rejects still get Ok.
    /// </summary>
    static Reply HeroReport(CommandContext context) =>
        Named(
            context,
            account =>
            {
                if (context.Request.Number(NetCmdKeys.UserId, -1) != account.UserId)
                    return Reply.Fail(NetCmdKeys.ResErrorInfo);
                RecordHero(context, account.UserId);
                return Reply.Ok();
            }
        );

    static void RecordHero(CommandContext context, long userId)
    {
        var level = context.Request.Number(LevelKey, -1);
        var gold = context.Request.Number(GoldKey, -1);
        // Level and gold are stored together or not at all: level 5 without gold falls back to -1
        // and writes nothing, while a gold of 0 is accepted.
        if (level < 1 || gold < 0)
            return;
        context.Database.Write(
            (connection, transaction) =>
            {
                // Capped before the cast, so a reported level of 3000000000 is stored as
                // 2147483647 and does not wrap to a negative number.
                Stats.Update(connection, transaction, userId, new CloudStats { Level = (int)Math.Min(level, int.MaxValue), Gold = gold });
                return 0;
            }
        );
    }

    /// <summary>
    /// Fields(3, "a", 50) gives "3_a_50". Values are not escaped here, so a caller must escape free
    /// text before passing it in.
    /// </summary>
    static string Fields(params object[] fields)
    {
        var builder = new StringBuilder();
        foreach (var field in fields)
        {
            if (builder.Length > 0)
                builder.Append(FieldSeparator);
            // The invariant culture keeps numbers the same whatever the server's regional settings
            // are.
            builder.Append(Convert.ToString(field, CultureInfo.InvariantCulture));
        }
        return builder.ToString();
    }

    static string Invariant(long value) => value.ToString(CultureInfo.InvariantCulture);
}
