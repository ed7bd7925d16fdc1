/*
 * Checks, as a plain table of inputs and results, the rule that picks a level's opening look from
 * the cohort flags, the shop, the worn skin and the trial skin.
 */
using BrikHill.Game.Skins;

namespace BrikHill.Game.Tests.Skins;

public sealed class LevelStartSkinTests
{
    /// <summary>
    /// Progression comes first: with the shop open, 3 worn and 5 on trial, it still gives 3.
    /// Without it, the shop shows trial skin 5, even with no manager. With no manager and no trial,
    /// the default look wins although each flag is on.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, int, int, LevelStartSkin> Cases => new()
    {
        // manager, progression, finish with skin, shop, worn, try -> look
        { true, true, false, false, 3, 0, new(true, 3, true, false) },
        { true, true, false, false, 0, 0, new(true, 0, true, false) },
        { true, true, false, true, 3, 5, new(true, 3, true, false) },
        { true, false, true, false, 3, 0, new(true, 3, true, false) },
        { true, false, true, false, 0, 0, new(true, 0, false, false) },
        { true, false, false, true, 2, 5, new(true, 5, true, true) },
        { false, false, false, true, 0, 5, new(true, 5, true, true) },
        { true, false, false, false, 2, 5, LevelStartSkin.DefaultLook },
        { true, false, false, true, 2, 0, new(true, 2, true, false) },
        { false, true, true, true, 0, 0, LevelStartSkin.DefaultLook },
        { true, false, false, false, 4, 0, LevelStartSkin.DefaultLook },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_rule_that_applies_chooses_the_levels_look(bool manager, bool progression, bool finishWithSkin, bool shop, int worn, int trySkin,
        LevelStartSkin expected) =>
        Assert.Equal(expected, LevelStartSkin.Choose(manager, progression, finishWithSkin, shop, worn, trySkin));
}
