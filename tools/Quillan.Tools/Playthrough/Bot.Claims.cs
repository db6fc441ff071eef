using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// Rewards waiting in town: on each visit the bot opens the quests (daily tasks and achievements), the sign-in and the
/// mail from the hub's buttons and taps every Claim (and the day's Sign in), closing each reward shown with its OK.
/// </summary>
public sealed partial class Bot
{
    /// <summary>The hub's reward windows by their buttons, each with the pages to look through (none: the window's only page).</summary>
    static readonly (string Button, string[] Pages)[] RewardWindows =
    [
        ("Quests", ["Daily", "Achievements"]),
        ("Sign in", []),
        ("Mail", []),
    ];

    /// <summary>Claims in one window, so that a claim that does not go through cannot keep the bot tapping.</summary>
    const int MostClaimsAWindow = 30;

    static readonly string[] ClaimWords = ["Claim", "Sign in"];

    IEnumerable<(string Name, Action Errand)> ClaimErrands() =>
        RewardWindows.Select(w => ("claims " + w.Button, (Action)(() => ClaimIn(w.Button, w.Pages))));

    void ClaimIn(string hubButton, string[] pages)
    {
        if (Sight.ButtonReading(hubButton) is not { } button)
            return;
        Tap(button);
        game.Run(0.5);
        ReadPastGuides();
        if (pages.Length == 0)
            ClaimAll();
        foreach (var page in pages)
        {
            if (Sight.ButtonReading(page) is not { } tab)
                continue;
            Tap(tab);
            ClaimAll();
        }
        CloseWindow();
    }

    /// <summary>Taps the Claim buttons one after another, each reward's window closed by its OK, until none is left.</summary>
    void ClaimAll()
    {
        for (var claims = 0; claims < MostClaimsAWindow; claims++)
        {
            if (ClaimWords.Select(ClaimButton).FirstOrDefault(b => b is not null) is not { } claim)
                return;
            var before = ScreenDump.Describe();
            var row = RowWords(claim);
            Tap(claim);
            game.Run(0.5);
            journal.Say($"{Journal.Clock(game.Seconds)} claimed {row}");
            for (var step = 0; step < 3 && ReadDialog(); step++)
                game.Run(0.3);
            if (ScreenDump.Describe() == before)
                return;
        }
    }

    /// <summary>The words drawn level with a button, left of it: the name and reward of its row.</summary>
    static string RowWords(Node button)
    {
        var at = PointerPlay.CenterOf(button);
        return string.Join(
            " ",
            Sight
                .SeenLabels()
                .Where(l => PointerPlay.CenterOf(l.Node) is var p && MathF.Abs(p.Y - at.Y) < RowHalfHeight && p.X < at.X)
                .Select(l => Sight.Plain(l.Text))
        );
    }

    const float RowHalfHeight = 56;

    /// <summary>A button that reads just the word (the window's own tab or title that holds it does not count).</summary>
    static Node? ClaimButton(string word) =>
        Sight.Buttons().FirstOrDefault(b => string.Equals(Sight.Caption(b), word, StringComparison.OrdinalIgnoreCase));
}
