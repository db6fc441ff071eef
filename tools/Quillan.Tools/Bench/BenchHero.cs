namespace Quillan.Tools.Bench;

/// <summary>The hero a bench scene plays: made new, with the starting values of its tables.</summary>
public static class BenchHero
{
    public static Player Make()
    {
        var hero = Player.Create() ?? throw new InvalidOperationException("no hero could be made");
        hero.OnInitPlayerConfig();
        return hero;
    }
}
