/*
 * Feeds fixed replies to the feature commands of NetAPI and checks what reaches the callback, the
 * managers and the dialog. Answer sets the reply for the requests that follow, and Run sends one
 * command and settles it, so Answer has to come first. The cases centre on missing keys and
 * refusals: some commands fill in defaults, some stay silent and some show a text.
 */
using System;
using System.Collections.Generic;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Net.Commands;

/// <summary>How the hub's, the arena's, the world boss's and the daily activity's commands treat what their replies carry.</summary>
public sealed class FeatureReplyTests : NetTest
{
    int called;

    public FeatureReplyTests()
    {
        SignInTestAccount();
    }

    void Answer(string reply) => Server.Answer = _ => reply;

    void Run(Action send)
    {
        send();
        Settle();
    }

    [Fact]
    public void The_world_boss_place_reads_zero_until_the_reply_gives_it()
    {
        var home = HomeManager.Instance;
        (home.bossRank, home.bossType) = (5, 1);
        Answer("cmdId=6001&UserBossRank=3&DreamBossType=2");

        // Called without Run, because the zeroes are set on sending and can be seen just before
        // Settle brings the reply.
        NetAPI.KillBoss(() => called++, "hero", 61.5f, 2, 9000);
        Assert.Equal((0, 0), (home.bossRank, home.bossType));
        Settle();
        Assert.Equal((3, 2), (home.bossRank, home.bossType));

        (int, int)? got = null;
        Answer("cmdId=6001&UserBossRank=8&DreamBossType=1");
        Run(() => NetAPI.UserBossRank((rank, type) => got = (rank, type), "hero"));

        Assert.Equal((8, 1), got);
        Assert.Equal((8, 1), (home.bossRank, home.bossType));
        // UserBossRank reported through its own callback, so the one count is KillBoss's.
        Assert.Equal(1, called);
    }

    [Fact]
    public void Another_players_details_default_their_optional_values_and_an_absent_own_place_runs_nothing()
    {
        (string, string, string, int)? details = null;
        Answer("cmdId=6001&PlayerLevel=30&PlayerEquip=e1");
        Run(() => NetAPI.RankRole((level, equip, total, artifact) => details = (level, equip, total, artifact), 42));
        // The reply lacks the last two values, which arrive as an empty text and 0 while the
        // callback still runs.
        Assert.Equal(("30", "e1", "", 0), details);

        Answer("cmdId=6001");
        // Here the missing key is the result itself, so the callback is left out and no dialog
        // appears.
        Run(() => NetAPI.UserTowerRank(_ => called++, "hero", "pw"));
        Assert.Equal(0, called);
        Assert.Equal("", Dialog());
    }

    [Theory]
    [InlineData("cmdId=9001", true, null, 561)]
    [InlineData("cmdId=9001", false, null, 0)]
    [InlineData("cmdId=6001&MFRewardState=1", true, "1", 0)]
    [InlineData("cmdId=6001&MFRewardState=1", false, "1", 0)]
    public void The_lobby_is_told_a_refused_reward_state_and_the_hub_is_not(string reply, bool lobby, string? state, int text)
    {
        Answer(reply);
        string? got = null;

        // The same refusal goes through two commands: the lobby's shows text 561, the hub's shows
        // nothing, and neither calls back.
        Run(() =>
        {
            if (lobby)
                NetAPI.MonsterFightRewardState(s => got = s);
            else
                NetAPI.BackGetMFRewardState(s => got = s);
        });

        Assert.Equal(state, got);
        // A text of 0 in the rows means that no dialog may be open.
        Assert.Equal(text == 0 ? "" : UiText(text), Dialog());
    }

    [Fact]
    public void Arena_replies_without_their_board_or_team_start_nothing_and_show_nothing()
    {
        Answer("cmdId=6001&UserMFRank=4&ServerNowTime=20270101120000");
        Run(() => NetAPI.MonsterFightRank((_, _) => called++, 1));
        // The server's time is taken from the reply even though the missing board keeps the
        // callback from running.
        Assert.Equal(new DateTime(2027, 1, 1, 12, 0, 0), TimeManager.Instance.ServerNowTime);

        Answer("cmdId=6001");
        Run(() => NetAPI.MonsterFightBegin(_ => called++, 9));

        Assert.Equal(0, called);
        Assert.Equal("", Dialog());
    }

    [Fact]
    public void The_daily_activity_flag_follows_every_answer_and_the_callbacks_still_run()
    {
        var windows = WindowManager.Instance;
        // Set to true first, so that the refusal visibly clears it.
        windows.IsOpenDailyActivity = true;
        Answer("cmdId=9001");
        Run(() => NetAPI.GetDailyActivity(() => called++));
        Assert.False(windows.IsOpenDailyActivity);
        Assert.Equal(1, called);

        // The -1 tells a callback that never ran from one that passed 0 for a refusal.
        var activity = -1;
        Answer("cmdId=6001&ActivityId=6");
        Run(() => NetAPI.DailyActivity(id => activity = id));
        Assert.Equal(6, activity);

        Answer("cmdId=9001");
        Run(() => NetAPI.DailyActivity(id => activity = id));
        Assert.Equal(0, activity);
        Assert.Equal("", Dialog());
    }

    [Fact]
    public void The_luck_changes_only_with_a_value_and_quiet_mail_is_dropped_during_a_fight()
    {
        var recharge = ReChargeManager.Instance;
        recharge.Lucky = 120;
        Answer("cmdId=6001");
        Run(NetAPI.GetLuck);
        // Without AccountLuck the old value stays, rather than falling to 0.
        Assert.Equal(120, recharge.Lucky);
        Answer("cmdId=6001&AccountLuck=300");
        Run(NetAPI.GetLuck);
        Assert.Equal(300, recharge.Lucky);

        var mail = new List<Dictionary<string, string>>();
        Answer("cmdId=6001&PlayerMail=m1");
        // The reply is the same in both runs; the fighting flag alone decides whether the mail is
        // handed over.
        FightingManager.Instance.fighting = true;
        Run(() => NetAPI.GetMailBackstage(mail.Add, "hero", "pw"));
        Assert.Empty(mail);
        FightingManager.Instance.fighting = false;
        Run(() => NetAPI.GetMailBackstage(mail.Add, "hero", "pw"));
        Assert.Equal("m1", Assert.Single(mail)["PlayerMail"]);
    }
}
