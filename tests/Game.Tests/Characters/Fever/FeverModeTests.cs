/*
 * Checks how a fever starts, how it ends and which look the carried bricks have on the way, in a
 * FeverScene where only the test moves the bar. A test fills the stack first, then calls
 * EnterFever, which sets a full bar, steps one frame of building and asserts that fever began. The
 * end comes through EndFever or by setting the bar by hand. Materials are compared by reference,
 * so a separate material of the same colour would fail.
 */
using System.Numerics;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Game.Characters.Setup;

namespace BrikHill.Game.Tests.Characters.Fever;

public sealed class FeverModeTests
{
    /// <summary>
    /// Written out as numbers instead of read from FeverSystem, so a changed bar colour there shows
    /// up here. The fractions in Yellow are 235/255 and 4/255.
    /// </summary>
    static readonly Color Green = new(0f, 1f, 0f, 1f);
    static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f, 1f);

    [Fact]
    public void Starting_fever_gives_twenty_bricks_and_shows_the_fever_look_everywhere()
    {
        using var fever = new FeverScene();
        fever.Carry(new Material("Own"), 3);
        Assert.Equal(Yellow, fever.Bar.color);
        Assert.False(fever.FeverText.activeSelf);
        Assert.False(fever.Trail.activeSelf);
        Assert.False(fever.Sparks.emissionEnabled);

        fever.EnterFever();

        // 3 carried and 20 given make 23. The counter and the list are checked separately because
        // they must agree.
        Assert.Equal(23, fever.Stack.BrickCount);
        Assert.Equal(23, fever.Stack.Bricks.Count);
        var look = fever.Fever.FeverMaterial;
        Assert.NotNull(look);
        Assert.All(fever.CarriedLooks, m => Assert.Same(look, m));
        Assert.Same(look, fever.Body.Material);
        Assert.Equal(Green, fever.Bar.color);
        Assert.True(fever.FeverText.activeSelf);
        Assert.True(fever.Trail.activeSelf);
        Assert.True(fever.Sparks.emissionEnabled);
        Assert.True(fever.Stairs.FeverStarted);
        // StepSeconds turns 1.1 seconds into 66 frames, enough for the pulsed object to reach its
        // fever size.
        fever.StepSeconds(1.1f);
        Assert.Equal(new Vector3(1.4f), fever.Pulsed.localScale);
    }

    [Fact]
    public void Fever_ends_below_one_percent_and_takes_back_the_normal_look()
    {
        using var fever = new FeverScene();
        var own = fever.Body.OwnMaterial;
        fever.EnterFever();
        fever.StepSeconds(1.1f);
        // Exactly 0.01 is not yet below the limit, so the first step keeps the fever; the second
        // ends it without the test touching the bar again.
        fever.Bar.fillAmount = 0.01f;
        fever.Step();
        Assert.True(fever.Fever.FeverStarted);

        fever.Step();

        Assert.False(fever.Fever.FeverStarted);
        Assert.False(fever.Stairs.FeverStarted);
        Assert.Equal(Yellow, fever.Bar.color);
        Assert.Same(own, fever.Body.Material);
        Assert.False(fever.FeverText.activeSelf);
        Assert.False(fever.Trail.activeSelf);
        Assert.False(fever.Sparks.emissionEnabled);
        fever.StepSeconds(1.1f);
        Assert.Equal(Vector3.One, fever.Pulsed.localScale);
    }

    [Fact]
    public void Bricks_picked_up_during_fever_keep_their_look_until_all_take_the_first_bricks_look_at_the_end()
    {
        using var fever = new FeverScene();
        var first = new Material("First");
        var late = new Material("Late");
        fever.Carry(first, 1);
        fever.Carry(new Material("Second"), 2);
        fever.EnterFever();

        fever.Carry(late, 2);
        // New bricks join at the end of the list, so the last two are the late ones.
        Assert.All(fever.Stack.Bricks.TakeLast(2), b => Assert.Same(late, b.GetComponent<MeshRenderer>()!.sharedMaterial));

        fever.EndFever();
        // 1 + 2 carried, 20 given and 2 picked up late make 25.
        Assert.Equal(25, fever.Stack.Bricks.Count);
        Assert.All(fever.CarriedLooks, m => Assert.Same(first, m));
    }

    [Fact]
    public void An_empty_stack_at_the_start_takes_the_given_bricks_look_back()
    {
        using var fever = new FeverScene();
        var template = new Material("Template");
        // With nothing carried there is no first brick to copy a look from, so the template's
        // material is the one expected back. It has to be set before EnterFever hands out the
        // bricks.
        fever.Fever.BrickTemplate = RunnerFactory.CarriedBrickTemplate(template);

        fever.EnterFever();
        Assert.Equal(20, fever.Stack.BrickCount);

        fever.EndFever();
        Assert.Equal(20, fever.Stack.Bricks.Count);
        Assert.All(fever.CarriedLooks, m => Assert.Same(template, m));
    }
}
