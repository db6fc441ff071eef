using System.Globalization;
using Quillan.Engine;
using Quillan.Wire;

namespace Quillan.Tools.Bench;

/// <summary>
/// A screen of server places that a player reads through: its list full, the wheel turned every frame, and every second the
/// other list swapped in by its button, from what the screen kept (no server is asked). Set up on the first frame, after the
/// last scene's roots are gone.
/// </summary>
public abstract class PlacesScene : IBenchScene
{
    const int SwitchEvery = 60;

    int switches;
    int current;
    bool second;

    public abstract string Name { get; }

    public abstract int Order { get; }

    public BenchBudget? Budget => null;

    public string? Note => $"{Contents}, switched {switches} times by the buttons while measured";

    public IEnumerable<string> Faults
    {
        get
        {
            if (Shown == 0)
                yield return $"{Name}: no place was shown";
            if (switches == 0)
                yield return $"{Name}: the buttons never switched the list";
        }
    }

    /// <summary>What the lists hold, for the note.</summary>
    protected abstract string Contents { get; }

    /// <summary>Rows on show now.</summary>
    protected abstract int Shown { get; }

    /// <summary>Which of the two lists is on show.</summary>
    protected abstract int Current { get; }

    /// <summary>The scrolled list.</summary>
    protected abstract Node? List { get; }

    /// <summary>The buttons of the two lists.</summary>
    protected abstract (Node? First, Node? Second) Buttons { get; }

    /// <summary>Makes the hero, opens the screen with no account (so nothing is asked) and hands it both lists.</summary>
    protected abstract void Fill();

    public void Build(Host host)
    {
        switches = 0;
        current = 0;
        second = false;
    }

    public void Drive(Host host, int frame)
    {
        if (frame == 1)
        {
            BenchHero.Make();
            PlayerManager.Instance.curPlayerAccount = null;
            Fill();
            return;
        }
        if (frame < 2 || List is not { } list)
            return;
        if (Current != current && frame > BenchRunner.WarmUpFrames)
            switches++;
        current = Current;
        if (frame % SwitchEvery == 0 && (second ? Buttons.First : Buttons.Second) is { } button)
        {
            second = !second;
            host.Input.TapAt(PointerPlay.CenterOf(button));
            return;
        }
        host.Input.MoveToDesign(PointerPlay.CenterOf(list));
        host.Input.Scroll(-1);
    }

    /// <summary>A signed-in player as the server knows them, set once the screen has opened without asking.</summary>
    protected static void SignIn() =>
        PlayerManager.Instance.curPlayerAccount = new PlayerAccount
        {
            UserAccount = "bench",
            UserPassword = "bench",
            UserId = "1",
        };

    /// <summary>Places 1 to <paramref name="count"/> in the server's form, the fields of each made by <paramref name="fields"/>.</summary>
    protected static string Places(int count, Func<int, string, string> fields) =>
        string.Join(
            '|',
            Enumerable
                .Range(1, count)
                .Select(rank => fields(rank, UnicodeEscape.Escape("Rival " + rank.ToString(CultureInfo.InvariantCulture))))
        );

    protected static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The leaderboards: the power and level boards full (a hundred places each), scrolled and switched.</summary>
public sealed class BoardsScene : PlacesScene
{
    // The server sends the player's own record first and a hundred places after it.
    const int Records = BoardWindow.ShownRows + 1;

    RankingWindow? board;

    public override string Name => "the leaderboards, two full boards";

    public override int Order => 73;

    protected override string Contents => $"power and level boards of {BoardWindow.ShownRows} places";

    protected override int Shown => board?.Shown.Count ?? 0;

    protected override int Current => (int)(board?.erankingtype ?? 0);

    protected override Node? List => board?.List.Node;

    protected override (Node? First, Node? Second) Buttons =>
        (board?.Node.Child("Buttons/" + RankingBoard.PowerButton), board?.Node.Child("Buttons/" + RankingBoard.LevelButton));

    protected override void Fill()
    {
        board = WindowManager.Instance.OpenWindow(WindowID.RankingWindow) as RankingWindow;
        SignIn();
        var text = Places(Records, (rank, name) => $"{rank}_{name}_{Number(100_000 - rank)}_{Number(1000 + rank)}_{Number(rank * 50)}");
        board?.OnBoardReply(eRankingType.Power, text);
        board?.OnBoardReply(eRankingType.Level, text);
    }
}

/// <summary>The arena lobby: the top list and the list around the player as the server sends them, scrolled and switched.</summary>
public sealed class LobbyScene : PlacesScene
{
    const int TopPlaces = 50;
    const int AroundPlaces = 16;
    const int OwnPlace = 60;

    MonsterFightUIWindow? lobby;

    public override string Name => "the arena lobby, both lists";

    public override int Order => 74;

    protected override string Contents => $"lobby with {TopPlaces} top places and {AroundPlaces} around the player";

    protected override int Shown => lobby?.ShownRanks.Count ?? 0;

    protected override int Current => lobby?.rankType ?? 0;

    protected override Node? List => lobby?.Node.Child("ScrollView");

    protected override (Node? First, Node? Second) Buttons => (lobby?.Node.Child("Lists/TopList"), lobby?.Node.Child("Lists/SelfList"));

    protected override void Fill()
    {
        PVPDataManager.Instance.InitData();
        lobby = WindowManager.Instance.OpenWindow(WindowID.MonsterFightUIWindow, MonsterFightUIWindow.FromHub) as MonsterFightUIWindow;
        // The lists are handed over as replies; the lobby, with no user id to ask about, then switches between what it kept.
        var top = Places(TopPlaces, Record);
        var around = Places(AroundPlaces, (rank, name) => Record(rank + OwnPlace - 10, name));
        lobby?.OnRankReply(MonsterFightUIWindow.SelfList, OwnPlace, around);
        lobby?.OnRankReply(MonsterFightUIWindow.TopList, OwnPlace, top);
    }

    static string Record(int rank, string name) => $"{rank}_{name}_{Number(90_000 - rank * 10)}_{Number(rank * 40)}_{Number(1000 + rank)}";
}
