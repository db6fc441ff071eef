namespace Quillan;

public partial struct Attribute
{
    /// <summary>
    /// Overwrites this block with <paramref name="source"/> as if every property were read from it and written here, so that
    /// the accessors' limits hold for the copy.
    /// </summary>
    internal void CopyFrom(in Attribute source)
    {
        // The other setters' limits already hold for the stored values, so a whole copy gives what setting them one by one would.
        this = source;
        TPAtkSpeed = source.TPAtkSpeed;
        StunAttackRate = source.StunAttackRate;
        // MoveSpeed stays the stored value: its getter adds the livelihood bonus, and a copy that took it would count it twice
        // once read, and again at every later copy.
    }
}
