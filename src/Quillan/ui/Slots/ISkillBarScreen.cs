namespace Quillan;

/// <summary>The skill screen, whose bar a skill dragged from its list lands on.</summary>
public interface ISkillBarScreen
{
    /// <summary>Puts the skill into place <paramref name="pos"/> of the bar being edited.</summary>
    void SkillToEquip(int id, int pos);
}
