/*
 * Tests the reading of music scores: note lengths, pitches, start times and the errors for
 * malformed text. NoteReader.Beats is tested alone on single tokens, while the other tests go
 * through Score.Parse, which needs the tempo and instrument in Head before a voice can use them.
 */
namespace Quillan.Pack.Tests;

public class ScoreTests
{
    const string Head = "tempo 120\ninstrument soft wave=sine attack=0.01 decay=0.1 sustain=0.5 release=0.05\n";

    /// <summary>
    /// A dot adds half the length, 2 * 1.5 = 3 beats for 'h.', and 't' takes two thirds. A plain
    /// number is a count of beats.
    /// </summary>
    [Theory]
    [InlineData("q", 1)]
    [InlineData("h.", 3)]
    [InlineData("e", 0.5)]
    [InlineData("s", 0.25)]
    [InlineData("w", 4)]
    [InlineData("qt", 2.0 / 3)]
    [InlineData("1.5", 1.5)]
    public void Durations_count_beats_of_a_quarter_note(string text, double beats) =>
        Assert.Equal(beats, NoteReader.Beats(new SourceToken(text, 1))!.Value, 9);

    [Fact]
    public void Notes_rests_and_chords_follow_one_another()
    {
        var score = Score.Parse(Head + "voice lead soft\nA4 q r e C#5 e r h | A3+C4+E4 h. Bb2 q |\n", "tune.score");
        var notes = Assert.Single(score.Voices).Notes;
        // Starts are in beats. Rests make no note but move time on: 1 + 0.5 puts C#5 at 1.5, and
        // the two-beat rest after it ends the first bar at 4.
        Assert.Equal([0, 1.5, 4, 7], notes.Select(note => note.Start));
        Assert.Equal(440, notes[0].Frequencies[0], 6);
        Assert.Equal(554.365, notes[1].Frequencies[0], 3);
        Assert.Equal([220, 261.626, 329.628], notes[2].Frequencies.Select(f => Math.Round(f, 3)));
        Assert.Equal(116.541, notes[3].Frequencies[0], 3);
        // Eight beats at 120 a minute last 4 seconds.
        Assert.Equal(4, score.Seconds, 9);
    }

    /// <summary>
    /// Beats are counted at the closing bar line: 'A4 q C5 h' gives 1 + 2 = 3, reported at the
    /// bar's column.
    /// </summary>
    [Theory]
    [InlineData("voice lead soft\nA4 q H4 q |", "tune.score(4,6): error QP001: 'H4' is not a note")]
    [InlineData("voice lead soft\nA4 q C5 x |", "tune.score(4,9): error QP001: 'x' is not a duration")]
    [InlineData("voice lead soft\nA4 q C5 h |", "tune.score(4,11): error QP001: this bar of lead holds 3 beats, not 4")]
    [InlineData("voice lead loud\nA4 w |", "tune.score(3,12): error QP001: no instrument 'loud'")]
    [InlineData("voice a soft\nA4 w |\nvoice b soft\nA4 h", "tune.score(5,1): error QP001: voice b lasts 2 beats but a lasts 4")]
    [InlineData("voice lead soft gian=2\nA4 w |", "tune.score(3,17): error QP001: unknown setting 'gian'")]
    [InlineData("A4 w |", "tune.score(3,1): error QP001: unknown line 'A4'")]
    public void A_mistake_names_its_line_and_column(string body, string expected)
    {
        var error = Assert.Single(Assert.Throws<PackException>(() => Score.Parse(Head + body, "tune.score")).Errors);
        Assert.StartsWith(expected, error.ToString());
    }
}
