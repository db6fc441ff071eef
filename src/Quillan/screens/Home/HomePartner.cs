namespace Quillan;

/// <summary>One partner's intimacy and practice values in the home record.</summary>
public sealed class HomePartner
{
    _Int closeLv;
    _Int growthValue;
    _Int practiceLv;
    _Int practiceExp;

    /// <summary>Intimacy level, 1 and up.</summary>
    public int CloseLv
    {
        get => closeLv.Value;
        set => closeLv.Value = value;
    }

    /// <summary>Intimacy experience.</summary>
    public int GrowthValue
    {
        get => growthValue.Value;
        set => growthValue.Value = value;
    }

    /// <summary>Practice level, 1 and up.</summary>
    public int PracticeLv
    {
        get => practiceLv.Value;
        set => practiceLv.Value = value;
    }

    public int PracticeExp
    {
        get => practiceExp.Value;
        set => practiceExp.Value = value;
    }
}
