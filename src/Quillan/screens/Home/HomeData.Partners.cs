/*
 * Gives each partner's four numbers a property of its own on the home record. Nothing is stored
 * here: each property reads and writes the HomePartner at a fixed place in Partners, so a change
 * made through the array, such as the level 1 that HomeDefaults.Reset sets, shows here at once,
 * and the other way round. Partners is filled with PartnerCount entries when the record is made,
 * so places 0 to 7 exist before any of these properties is used.
 */
namespace Quillan;

public sealed partial class HomeData
{
    /// <summary>
    /// Maren is partner number 1, at place 0. FriendleLv is a separate number, so setting one
    /// leaves the other unchanged.
    /// </summary>
    public int MarenCloseLv
    {
        get => Partners[0].CloseLv;
        set => Partners[0].CloseLv = value;
    }

    public int MarenGrowthValue
    {
        get => Partners[0].GrowthValue;
        set => Partners[0].GrowthValue = value;
    }

    /// <summary>
    /// Separate from ManaLv, the single level of older records; writing here does not update that
    /// one.
    /// </summary>
    public int MarenPracticeLv
    {
        get => Partners[0].PracticeLv;
        set => Partners[0].PracticeLv = value;
    }

    public int MarenPracticeExp
    {
        get => Partners[0].PracticeExp;
        set => Partners[0].PracticeExp = value;
    }

    /// <summary>
    /// Place 1, partner number 2: the place is one less than the number used for partners
    /// elsewhere.
    /// </summary>
    public int BrisaCloseLv
    {
        get => Partners[1].CloseLv;
        set => Partners[1].CloseLv = value;
    }

    public int BrisaGrowthValue
    {
        get => Partners[1].GrowthValue;
        set => Partners[1].GrowthValue = value;
    }

    public int BrisaPracticeLv
    {
        get => Partners[1].PracticeLv;
        set => Partners[1].PracticeLv = value;
    }

    public int BrisaPracticeExp
    {
        get => Partners[1].PracticeExp;
        set => Partners[1].PracticeExp = value;
    }

    /// <summary>
    /// Place 2, partner number 3.
    /// </summary>
    public int CorvinCloseLv
    {
        get => Partners[2].CloseLv;
        set => Partners[2].CloseLv = value;
    }

    public int CorvinGrowthValue
    {
        get => Partners[2].GrowthValue;
        set => Partners[2].GrowthValue = value;
    }

    public int CorvinPracticeLv
    {
        get => Partners[2].PracticeLv;
        set => Partners[2].PracticeLv = value;
    }

    public int CorvinPracticeExp
    {
        get => Partners[2].PracticeExp;
        set => Partners[2].PracticeExp = value;
    }

    /// <summary>
    /// Place 3, partner number 4.
    /// </summary>
    public int DunmarCloseLv
    {
        get => Partners[3].CloseLv;
        set => Partners[3].CloseLv = value;
    }

    /// <summary>
    /// HomeDefaults.Reset sets the two levels but not this value, so resetting a used record would
    /// keep it.
    /// </summary>
    public int DunmarGrowthValue
    {
        get => Partners[3].GrowthValue;
        set => Partners[3].GrowthValue = value;
    }

    public int DunmarPracticeLv
    {
        get => Partners[3].PracticeLv;
        set => Partners[3].PracticeLv = value;
    }

    public int DunmarPracticeExp
    {
        get => Partners[3].PracticeExp;
        set => Partners[3].PracticeExp = value;
    }

    /// <summary>
    /// Place 4, partner number 5.
    /// </summary>
    public int ElowenCloseLv
    {
        get => Partners[4].CloseLv;
        set => Partners[4].CloseLv = value;
    }

    public int ElowenGrowthValue
    {
        get => Partners[4].GrowthValue;
        set => Partners[4].GrowthValue = value;
    }

    public int ElowenPracticeLv
    {
        get => Partners[4].PracticeLv;
        set => Partners[4].PracticeLv = value;
    }

    public int ElowenPracticeExp
    {
        get => Partners[4].PracticeExp;
        set => Partners[4].PracticeExp = value;
    }

    /// <summary>
    /// Place 5, partner number 6.
    /// </summary>
    public int SylviCloseLv
    {
        get => Partners[5].CloseLv;
        set => Partners[5].CloseLv = value;
    }

    public int SylviGrowthValue
    {
        get => Partners[5].GrowthValue;
        set => Partners[5].GrowthValue = value;
    }

    public int SylviPracticeLv
    {
        get => Partners[5].PracticeLv;
        set => Partners[5].PracticeLv = value;
    }

    public int SylviPracticeExp
    {
        get => Partners[5].PracticeExp;
        set => Partners[5].PracticeExp = value;
    }

    /// <summary>
    /// Place 6, partner number 7.
    /// </summary>
    public int GalenCloseLv
    {
        get => Partners[6].CloseLv;
        set => Partners[6].CloseLv = value;
    }

    public int GalenGrowthValue
    {
        get => Partners[6].GrowthValue;
        set => Partners[6].GrowthValue = value;
    }

    public int GalenPracticeLv
    {
        get => Partners[6].PracticeLv;
        set => Partners[6].PracticeLv = value;
    }

    public int GalenPracticeExp
    {
        get => Partners[6].PracticeExp;
        set => Partners[6].PracticeExp = value;
    }

    /// <summary>
    /// Place 7, partner number 8, the last that PartnerCount allows; a ninth partner needs a larger
    /// count before properties with index 8 can work.
    /// </summary>
    public int HesperCloseLv
    {
        get => Partners[7].CloseLv;
        set => Partners[7].CloseLv = value;
    }

    public int HesperGrowthValue
    {
        get => Partners[7].GrowthValue;
        set => Partners[7].GrowthValue = value;
    }

    public int HesperPracticeLv
    {
        get => Partners[7].PracticeLv;
        set => Partners[7].PracticeLv = value;
    }

    public int HesperPracticeExp
    {
        get => Partners[7].PracticeExp;
        set => Partners[7].PracticeExp = value;
    }
}
