using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// Skills: in town the skills screen (the bag's title bar leads there) is looked over on its active and passive pages.
/// Each skill is tapped; when its Upgrade button takes a tap (it does only once the skill points and the hero's level
/// allow) the bot learns or raises it. Then each learned skill that is not on the page's bar is dragged onto a free place
/// of the bar. In a fight the bot taps a skill of the fight bar whose mana cost it can pay.
/// </summary>
public sealed partial class Bot
{
    const string LockPicture = "ui_common_icon_lock";

    /// <summary>Skill levels learned or raised in one visit, so that a misread button cannot keep the bot tapping.</summary>
    const int MostRaisesAVisit = 40;

    /// <summary>The skill pages whose skills cost skill points and go on a bar.</summary>
    static readonly string[] SkillPages = ["Active", "Passive"];

    static readonly System.Text.RegularExpressions.Regex SkillLevel = new(
        @"^Lv\.(\d+)$",
        System.Text.RegularExpressions.RegexOptions.CultureInvariant
    );

    void VisitSkills(Node bagButton)
    {
        bagTappedAt = game.Seconds;
        Tap(bagButton);
        if (!game.RunUntil(IsBagOpen, BagOpensWithin) || Sight.ButtonReading("Skills") is not { } skills)
        {
            CloseWindow();
            return;
        }
        Tap(skills);
        game.RunUntil(() => Sight.ButtonReading(SkillPages[0]) is not null, BagOpensWithin);
        ReadPastGuides();
        foreach (var page in SkillPages)
        {
            if (Sight.ButtonReading(page) is not { } tab)
                continue;
            Tap(tab);
            RaiseSkills();
            CarryLearnedSkills();
        }
        CloseWindow();
    }

    /// <summary>Every skill of the page tapped in turn; each one whose Upgrade button takes a tap is raised while it does.</summary>
    void RaiseSkills()
    {
        var raised = 0;
        foreach (var cell in SkillCells())
        {
            if (Sight.TapPoint(cell) is not { } point)
                continue;
            Host.Input.TapAt(point);
            game.Run(0.2);
            while (raised < MostRaisesAVisit && (Sight.ButtonReading("Upgrade") ?? Sight.ButtonReading("Learn")) is { } upgrade)
            {
                Tap(upgrade);
                raised++;
                journal.Say($"{Journal.Clock(game.Seconds)} raised the skill {Badge(cell)} to {Sight.Caption(cell)}");
            }
        }
    }

    /// <summary>The learned skills of the page not on its bar, each dragged onto a free place of the bar.</summary>
    void CarryLearnedSkills()
    {
        var carried = BarPlaces().Where(IsLearned).Select(Badge).ToHashSet();
        foreach (var cell in SkillCells().Where(IsLearned).Where(c => !carried.Contains(Badge(c))))
        {
            if (BarPlaces().FirstOrDefault(p => !IsLearned(p) && !Sight.Pictures(p).Any(IsLock)) is not { } free)
                return;
            LongDrag(cell, free);
            game.Run(0.3);
            if (!BarPlaces().Any(p => Badge(p) == Badge(cell)))
                return;
            journal.Say($"{Journal.Clock(game.Seconds)} carried the skill {Badge(cell)}");
            carried.Add(Badge(cell));
        }
    }

    static bool IsLock(string picture) => picture.Contains(LockPicture, StringComparison.Ordinal);

    /// <summary>A skill that shows its level on its cell is learned.</summary>
    static bool IsLearned(Node cell) => SkillLevel.IsMatch(Sight.Caption(cell));

    /// <summary>A skill's badge: the skill picture drawn on its cell, the same in the grid, on the bar and in a fight.</summary>
    static string Badge(Node cell) => Sight.Pictures(cell).FirstOrDefault(p => p.Contains(SkillPicture, StringComparison.Ordinal)) ?? "";

    const string SkillPicture = "icon_skill_";

    /// <summary>How often the bot tries a skill in a fight: a player's thumb is not faster than the shared cooldown.</summary>
    const double CastEvery = 1.2;

    double lastCast = double.MinValue;

    /// <summary>
    /// In a fight: the first skill of the fight bar whose cost (the mana number drawn on it) the hero's mana covers is
    /// tapped. A skill still cooling down takes the tap and does nothing, as for a player.
    /// </summary>
    bool CastSkill()
    {
        if (game.Seconds - lastCast < CastEvery || Bar("MP") is not { } mana)
            return false;
        var ready = Sight
            .Buttons()
            .Where(b => PointerPlay.CenterOf(b).Y < FightSkillsTop && Badge(b).Length > 0)
            .FirstOrDefault(b => CountOn(Sight.Caption(b)) is var cost && cost > 0 && cost <= mana.Now);
        if (ready is null)
            return false;
        lastCast = game.Seconds;
        Tap(ready);
        journal.Cast();
        return true;
    }

    /// <summary>The fight bar's skills sit over the shortcut bar, in the lower third of the view.</summary>
    const float FightSkillsTop = -200;

    /// <summary>The "Carried" caption over the bar divides the page: the skill grid far above it, the bar's places below.</summary>
    static float CarriedCaptionHeight() =>
        Sight.LabelsReading("Carried").Select(l => PointerPlay.CenterOf(l.Node).Y).DefaultIfEmpty(DefaultCarriedHeight).First();

    const float DefaultCarriedHeight = -234;

    /// <summary>How far under its caption the bar reaches; the way back lies further down.</summary>
    const float BarDepth = 160;

    /// <summary>The skill card lies between the grid and the bar.</summary>
    const float CardHeight = 300;

    static List<Node> SkillCells()
    {
        var carried = CarriedCaptionHeight();
        return Sight.Buttons().Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y > carried + CardHeight).ToList();
    }

    static List<Node> BarPlaces()
    {
        var carried = CarriedCaptionHeight();
        return Sight
            .Buttons()
            .Where(b => IsSlot(b) && PointerPlay.CenterOf(b).Y < carried && PointerPlay.CenterOf(b).Y > carried - BarDepth)
            .OrderBy(b => PointerPlay.CenterOf(b).X)
            .ToList();
    }
}
