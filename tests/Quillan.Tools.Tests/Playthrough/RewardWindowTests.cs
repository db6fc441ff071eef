using Quillan.Tools.Playthrough;

namespace Quillan.Tools.Tests.Playthrough;

/// <summary>The bot before the game's own reward window, as a claim opens it over the screen.</summary>
public sealed class RewardWindowTests : IDisposable
{
    const int KindItem = 2;
    const int Diamond = 2;
    const int Gold = 1;

    readonly HeadlessGame game = new(1);
    readonly Bot bot;

    public RewardWindowTests()
    {
        bot = new Bot(game, new PlaythroughOptions(1, null, 1, false, false), new Journal(1, TextWriter.Null));
        Assert.True(game.RunUntil(() => Sight.Reads("I accept the"), 30));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    // An achievement that pays diamonds shows "You received 20 Diamond" with only its OK: nothing is asked, so it is closed.
    [InlineData(Diamond, 20)]
    [InlineData(Gold, 20)]
    public void The_reward_window_of_a_claim_is_closed_by_its_OK_whatever_it_paid(int item, int count)
    {
        WindowManager.Instance.SetDaysignGet(KindItem, item, count, null);
        game.Run(0.5);
        Assert.True(RewardWindowShows());

        for (var look = 0; look < 5 && RewardWindowShows(); look++)
        {
            bot.Play();
            game.Run(0.3);
        }

        Assert.False(RewardWindowShows());
    }

    static bool RewardWindowShows() => WindowManager.Instance.GetWindow(WindowID.GetPropWindow) is { Active: true };
}
