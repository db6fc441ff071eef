/*
 * Pins how the Attribute struct limits its values and how AttributeHelp copies and adds such
 * blocks. The limits apply when a property is read, so several tests store a value outside the
 * range and compare the reading. The copy test runs over the public properties and fields by
 * reflection, with blocks made by Filled, so a newly added member is covered without editing the
 * test. The walking bonus comes from a callback shared by all blocks, which the tests that depend
 * on it install first.
 */
using System.Linq;
using System.Reflection;

namespace Quillan.Tests.Entities;

public class AttributeTests : HostedTest
{
    static readonly PropertyInfo[] Properties = typeof(Attribute).GetProperties(BindingFlags.Public | BindingFlags.Instance);
    static readonly FieldInfo[] Fields = typeof(Attribute).GetFields(BindingFlags.Public | BindingFlags.Instance);

    [Theory]
    [InlineData(nameof(Attribute.AtkSpeed), 151, 150)]
    [InlineData(nameof(Attribute.AtkSpeed), -5, -5)]
    [InlineData(nameof(Attribute.TPAtkSpeed), 0, 1500)]
    [InlineData(nameof(Attribute.TPAtkSpeed), 149, 1500)]
    [InlineData(nameof(Attribute.TPAtkSpeed), 150, 150)]
    [InlineData(nameof(Attribute.TPAtkSpeed), 5001, 5000)]
    [InlineData(nameof(Attribute.DefRate), -999, -999)]
    [InlineData(nameof(Attribute.DefRate), -1000, -1000)]
    [InlineData(nameof(Attribute.DefRate), -2500, -1000)]
    [InlineData(nameof(Attribute.CriticalRate), 900, 800)]
    [InlineData(nameof(Attribute.DodgeRate), 700, 600)]
    [InlineData(nameof(Attribute.StunAttackRate), 350, 200)]
    [InlineData(nameof(Attribute.Penetrate), -7, -7)]
    public void AccessorsKeepTheirLimits(string property, int set, int read)
    {
        // Attribute is a struct, so it is boxed once and kept as object. With a variable of the
        // struct type, SetValue would write to a temporary box and the reading would still show
        // the default.
        object block = new Attribute();
        var info = typeof(Attribute).GetProperty(property)!;
        info.SetValue(block, set);
        Assert.Equal(read, info.GetValue(block));
    }

    [Fact]
    public void AStunUpdateStartsFromTheCappedReading()
    {
        var block = new Attribute { StunAttackRate = 350 };
        // The compound assignment reads 200, not the stored 350, and writes 300, which reads as
        // 200 again. The subtraction then gives 200 - 150 = 50. Working from the raw 350 would end
        // at 300 and read as 200.
        block.StunAttackRate += 100;
        Assert.Equal(200, block.StunAttackRate);
        block.StunAttackRate -= 150;
        Assert.Equal(50, block.StunAttackRate);
    }

    [Fact]
    public void TheLivelihoodSkillQuickensWalkingOnlyWhileOwned()
    {
        var owned = false;
        // The callback is static and asked at each reading, which is why flipping the local
        // variable changes the speed of a block that already exists.
        Attribute.AskFastWalkingOf(() => owned);
        var block = new Attribute { MoveSpeed = 50 };
        Assert.Equal(50, block.MoveSpeed);
        owned = true;
        Assert.Equal(150, block.MoveSpeed);
    }

    [Fact]
    public void CopiesCountTheWalkingBonusOnce()
    {
        // The bonus is on throughout, so a stored 50 reads as 150. A copy that took the reading
        // and stored it as the base would show 250 after the first step and 350 after the second.
        Attribute.AskFastWalkingOf(() => true);
        var hero = new Attribute { MoveSpeed = 50 };
        var snapshot = new Attribute();
        var restored = new Attribute();

        AttributeHelp.CopyAttribute(ref snapshot, hero);
        AttributeHelp.CopyAttribute(ref restored, snapshot);

        Assert.Equal(150, snapshot.MoveSpeed);
        Assert.Equal(150, restored.MoveSpeed);
    }

    [Fact]
    public void ACopyCarriesEveryFieldAndFixesAMissingInterval()
    {
        // The start values differ in parity on purpose: Filled sets bool fields to true for an odd
        // start and to false for an even one, so a bool that is not copied is noticed.
        var source = Filled(1);
        source.TPAtkSpeed = 2000;
        var target = Filled(500);

        AttributeHelp.CopyAttribute(ref target, source);

        foreach (var property in Properties)
            Assert.True(Equals(property.GetValue(source), property.GetValue(target)), property.Name);
        foreach (var field in Fields)
            Assert.True(Equals(field.GetValue(source), field.GetValue(target)), field.Name);

        // Copying an empty block over a filled one shows that zeros overwrite old values, as Hp
        // does, while an unset interval comes out as 1500.
        AttributeHelp.CopyAttribute(ref target, new Attribute());
        Assert.Equal(1500, target.TPAtkSpeed);
        Assert.Equal(0, target.Hp);
    }

    [Fact]
    public void ASumAddsTheStrengthFieldsWithinTheirLimitsAndLeavesTheRest()
    {
        var a = new Attribute
        {
            CriticalRate = 500,
            Hp = 10,
            Penetrate = 40,
            DefRate = -600,
            AtkSpeed = 100,
            FireDefRate = 3,
        };
        var b = new Attribute
        {
            CriticalRate = 500,
            Hp = 20,
            Penetrate = 40,
            DefRate = -600,
            AtkSpeed = 100,
            FireDefRate = 4,
        };

        // The raw sums pass three limits: 1000 is read as 800, -1200 as -1000 and 200 as 150.
        // Penetrate is 40 in both blocks yet stays 0, because it is not among the summed fields.
        var sum = AttributeHelp.AddAttribute(a, b);

        Assert.Equal(800, sum.CriticalRate);
        Assert.Equal(30, sum.Hp);
        Assert.Equal(-1000, sum.DefRate);
        Assert.Equal(150, sum.AtkSpeed);
        Assert.Equal(7, sum.FireDefRate);
        Assert.Equal(0, sum.Penetrate);
    }

    [Theory]
    [InlineData("Def", true, eAttributeType.Def)]
    [InlineData("ExtraExp", true, eAttributeType.ExtraExp)]
    [InlineData("UpperLimitAtk", true, eAttributeType.UpperLimitAtk)]
    [InlineData("def", false, default(eAttributeType))]
    [InlineData("1", false, default(eAttributeType))]
    [InlineData("Lucky", false, default(eAttributeType))]
    [InlineData("", false, default(eAttributeType))]
    public void AttributeKeysAreReadByTheirExactName(string name, bool known, eAttributeType expected)
    {
        // Names must match in case, and "1" must fail although Enum.TryParse would accept a
        // numeric string. On failure the out value is the enum's default.
        Assert.Equal(known, AttributeKey.TryParse(name, out var key));
        Assert.Equal(expected, key);
    }

    // Distinct values small enough to pass every accessor unchanged, so any field a copy forgets shows up.
    static Attribute Filled(int start)
    {
        object block = new Attribute();
        var next = start;
        // The remainder keeps int properties between 1 and 140, below the lowest cap of 150; a
        // counter of 139 gives 140 and 140 gives 1. Long properties take the counter as it is.
        foreach (var property in Properties)
            property.SetValue(block, property.PropertyType == typeof(long) ? (object)(long)next++ : next++ % 140 + 1);
        foreach (var field in Fields)
            field.SetValue(block, field.FieldType == typeof(bool) ? start % 2 == 1 : next++);
        var filled = (Attribute)block;
        // The loop leaves at most 140 here, and anything under 150 reads as 1500, so two blocks
        // would look equal even without a copy. Starts of 1 and 500 give 151 and 650, which read
        // as stored.
        filled.TPAtkSpeed = 150 + start;
        return filled;
    }
}
