using System.Globalization;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// What the bot keeps in mind of the fight it is in, as a player remembers who struck them down: the foe's name and level on
/// its card, the hero's life when it began, and the potions drunk and left. A fall is logged with these.
/// </summary>
public sealed partial class Bot
{
    string foe = "";
    (int Now, int Most)? lifeAtStart;
    int drinksThisFight;
    int potionsAtStart;
    double fightLastSeen = double.MinValue;

    /// <summary>Fights closer together than this are one fight for the log (a fight ends and the next foe steps up).</summary>
    const double FightGap = 2;

    void WatchFight()
    {
        var card = FoeCard();
        if (game.Seconds - fightLastSeen > FightGap || card != foe)
        {
            foe = card;
            lifeAtStart = Life();
            drinksThisFight = 0;
            potionsAtStart = PotionsLeft();
        }
        fightLastSeen = game.Seconds;
        trail.Enqueue($"{game.Seconds - runStarted:0}s {Life()?.Now}|{FoeLife()}");
        while (trail.Count > TrailLength)
            trail.Dequeue();
    }

    /// <summary>The last glances at fights: the hero's life and the foe's, and when a potion was drunk.</summary>
    readonly Queue<string> trail = new();

    const int TrailLength = 16;

    static string FoeLife() =>
        Sight.SeenLabels().FirstOrDefault(l => l.Node.Name == "Attribute_LifeNumber") is { } life ? Sight.Plain(life.Text) : "";

    /// <summary>The foe's level and name as its card in a fight shows them (its life changes with every blow).</summary>
    static string FoeCard() =>
        string.Join(
            " ",
            Sight
                .SeenLabels()
                .Where(l => l.Node.Name is "Attribute_Lv" or "Attribute_Name")
                .OrderBy(l => l.Node.Name)
                .Select(l => Sight.Plain(l.Text))
        );

    /// <summary>Why the last fight went as it did, for the line of a fall.</summary>
    string FightStory() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"on {floorSeen} to {(foe.Length > 0 ? foe : "no foe seen")} {FoeLife()}; life at its start {lifeAtStart?.Now}/{lifeAtStart?.Most}, potions on the bar {potionsAtStart}, drunk {drinksThisFight}, bag full {bagFull}, {(game.Seconds - runStarted) / 60:0.0} min into the run; last glances {string.Join(", ", trail)}"
        );
}
