/*
 * TestFightFiles.ReadMonster fills these properties by reflection, so each name must match its
 * entry in MonsterKeys exactly, and Monster.ApplyTestFight copies the fight numbers onto the
 * monster's attributes.
 */
namespace Quillan;

/// <summary>The test monster: its table row and the fight numbers that replace the row's.</summary>
public sealed class FightMonsterData
{
    /// <summary>
    /// Picks the MonsterConfig row in testFightScene; without such a row no monster is made.
    /// </summary>
    public int Id { get; set; }
    public int difficult { get; set; }
    public int atkSpeed { get; set; }
    public int hp { get; set; }
    public int atk { get; set; }
    public int phydef { get; set; }
    public int weekness { get; set; }
    public int goldatk { get; set; }
    public int woodatk { get; set; }
    public int soilatk { get; set; }
    public int wateratk { get; set; }
    public int fireatk { get; set; }
    public int golddef { get; set; }
    public int wooddef { get; set; }
    public int soildef { get; set; }
    public int waterdef { get; set; }
    public int firedef { get; set; }
    public int penetrate { get; set; }
}
