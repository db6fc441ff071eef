namespace Quillan.Tools.Playthrough;

public sealed partial class Bot
{
    /// <summary>
    /// The floor as the bot remembers it, row by row from the top, for the message of a stuck run: '@' the hero, '#' rock,
    /// '.' open ground (',' where the hero stood), 'c' a closed chest or coffin, '>' the way down, 'L' a locked one, '&lt;' the way up.
    /// </summary>
    public string FloorPicture()
    {
        if (remembered.Count == 0)
            return "";
        var (left, right) = (remembered.Keys.Min(c => c.X), remembered.Keys.Max(c => c.X));
        var (bottom, top) = (remembered.Keys.Min(c => c.Y), remembered.Keys.Max(c => c.Y));
        var hero = FloorSight.HeroCell();
        var rows = new System.Text.StringBuilder();
        for (var y = top; y >= bottom; y--)
        {
            for (var x = left; x <= right; x++)
                rows.Append(Mark((x, y), hero));
            rows.AppendLine();
        }
        return rows.ToString();
    }

    char Mark((int X, int Y) cell, (int X, int Y)? hero) =>
        cell == hero ? '@'
        : chestsLeft.Contains(cell) ? 'c'
        : remembered.GetValueOrDefault(cell) switch
        {
            Ground.Open => walked.Contains(cell) ? ',' : '.',
            Ground.Rock => '#',
            Ground.DownLadder => '>',
            Ground.LockedLadder => 'L',
            Ground.UpLadder => '<',
            _ => ' ',
        };
}
