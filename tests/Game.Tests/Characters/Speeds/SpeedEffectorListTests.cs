/*
 * Checks how a Speed keeps its temporary and permanent lists of effectors: adding, refusing,
 * finding and removing. Most results are checked twice, through the returned value or list and
 * through the speed's Value, which adds the adders to the default of 13 and then multiplies. Each
 * test builds its own effectors and works on the shared field's speed.
 */
using BrikHill.Game.Characters.Speeds;

namespace BrikHill.Game.Tests.Characters.Speeds;

public sealed class SpeedEffectorListTests
{
    /// <summary>
    /// xUnit builds a new instance of the class per test, so each one starts with a horizontal
    /// speed without effectors.
    /// </summary>
    readonly Speed speed = MovementSpeeds.Horizontal();

    [Fact]
    public void A_stackable_effector_added_twice_counts_twice_and_one_removal_leaves_one()
    {
        var stackable = new FixedValueEffector(2f, 3f, true, -1f);

        Assert.True(speed.AddEffector(stackable, EffectorType.Temporary));
        Assert.True(speed.AddEffector(stackable, EffectorType.Temporary));
        // Both entries count in the sum and in the product: 2 + 2 = 4 and 3 × 3 = 9, giving 153.
        // After one removal it is 15 × 3 = 45.
        Assert.Equal((13f + 4f) * 9f, speed.Value);

        Assert.True(speed.RemoveEffector(stackable, EffectorType.Temporary));
        Assert.Equal((13f + 2f) * 3f, speed.Value);
        Assert.Equal([stackable], speed.EffectorTypes[EffectorType.Temporary]);
    }

    [Fact]
    public void A_non_stackable_effector_is_refused_a_second_entry_in_the_same_list()
    {
        var single = new FixedValueEffector(2f, 1f, false, -1f);

        Assert.True(speed.AddEffector(single, EffectorType.Temporary));
        Assert.False(speed.AddEffector(single, EffectorType.Temporary));

        Assert.Equal(15f, speed.Value);
        Assert.Single(speed.EffectorTypes[EffectorType.Temporary]);
    }

    [Fact]
    public void Removing_an_effector_that_is_not_in_that_list_changes_nothing()
    {
        var held = new SpeedEffector { Adder = 1f };
        speed.AddEffector(held, EffectorType.Temporary);

        Assert.False(speed.RemoveEffector(new SpeedEffector(), EffectorType.Temporary));
        // The effector is held, but in the temporary list; removal looks in the list that is named
        // and nowhere else. The speed therefore stays at 13 + 1.
        Assert.False(speed.RemoveEffector(held, EffectorType.Permanent));
        Assert.Equal(14f, speed.Value);
    }

    [Fact]
    public void Clearing_or_removing_temporary_effectors_leaves_permanent_ones()
    {
        var lasting = new SpeedEffector { Adder = 5f };
        speed.AddEffector(lasting, EffectorType.Permanent);
        speed.AddEffector(new SpeedEffector { Adder = 100f }, EffectorType.Temporary);

        // Naming the wrong kind must not take off the permanent effector, which is why 13 + 5 = 18
        // remains after the clearing.
        Assert.False(speed.RemoveEffector(lasting, EffectorType.Temporary));
        speed.RemoveEveryEffector(EffectorType.Temporary);

        Assert.Empty(speed.EffectorTypes[EffectorType.Temporary]);
        Assert.Equal([lasting], speed.EffectorTypes[EffectorType.Permanent]);
        Assert.Equal(18f, speed.Value);
    }

    [Fact]
    public void Effectors_of_a_class_are_found_and_removed_in_one_list_only()
    {
        var fixedFirst = new FixedValueEffector(1f, 1f, false, -1f);
        var fixedSecond = new FixedValueEffector(2f, 1f, false, -1f);
        var acceleration = new AccelerationEffector(0f, 1f, 1f, 0f, 10f);
        var plain = new SpeedEffector();
        var lasting = new FixedValueEffector(3f, 1f, false, -1f);
        // The classes are mixed and one FixedValueEffector goes into the permanent list, so the
        // results show both the order of entries and the limit to one list.
        speed.AddEffector(fixedFirst, EffectorType.Temporary);
        speed.AddEffector(acceleration, EffectorType.Temporary);
        speed.AddEffector(fixedSecond, EffectorType.Temporary);
        speed.AddEffector(plain, EffectorType.Temporary);
        speed.AddEffector(lasting, EffectorType.Permanent);

        var found = speed.GetEffectorsOfType<FixedValueEffector>(EffectorType.Temporary);
        Assert.Equal([fixedFirst, fixedSecond], found);
        // The result is a separate list: emptying it leaves the speed's own entries in place, as
        // the count of four after it proves. That count also shows that derived classes match
        // their base class.
        found.Clear();
        Assert.Equal(4, speed.GetEffectorsOfType<SpeedEffector>(EffectorType.Temporary).Count);

        // The return value is the number of entries removed, so the repeated call at the end gives
        // 0 instead of failing.
        Assert.Equal(2, speed.RemoveEffectorsOfType<FixedValueEffector>(EffectorType.Temporary));
        Assert.Equal([acceleration, plain], speed.EffectorTypes[EffectorType.Temporary]);
        Assert.Equal([lasting], speed.EffectorTypes[EffectorType.Permanent]);
        Assert.Equal(0, speed.RemoveEffectorsOfType<FixedValueEffector>(EffectorType.Temporary));
    }

    [Fact]
    public void Only_the_two_kinds_exist()
    {
        Assert.Equal([EffectorType.Temporary, EffectorType.Permanent], speed.EffectorTypes.Keys.Order());
        // Casts produce enum values outside the two defined kinds, one above and one below, since
        // C# itself doesn't check them.
        Assert.Throws<ArgumentOutOfRangeException>(() => speed.AddEffector(new SpeedEffector(), (EffectorType)2));
        Assert.Throws<ArgumentOutOfRangeException>(() => speed.RemoveEveryEffector((EffectorType)(-1)));
    }

    [Fact]
    public void A_missing_effector_or_an_inverted_range_is_refused()
    {
        Assert.Throws<ArgumentNullException>(() => speed.AddEffector(null!, EffectorType.Temporary));
        Assert.Throws<ArgumentOutOfRangeException>(() => new Speed(0f, 10f, -10f));
        // Comparisons with NaN are false, so a plain check for a minimum above the maximum
        // wouldn't catch this row.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Speed(0f, float.NaN, 10f));
    }
}
