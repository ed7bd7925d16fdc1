/*
 * Checks what the controller builder accepts and what it refuses. A table of named mistakes drives
 * one theory: each entry adds a single error to the builder from Valid, and the exception must
 * name the culprit. Two further tests cover the order in which states may be named and the choice
 * of default state.
 */
using BrikHill.Engine.Animation;

namespace BrikHill.Engine.Tests.Animation;

public class AnimatorControllerBuilderTests
{
    /// <summary>
    /// Mistake applies the error, and Named is the text expected in the message. The last entry
    /// ignores the builder it is given and starts a new one, because Valid already has states.
    /// </summary>
    static readonly Dictionary<string, (Func<AnimatorControllerBuilder, AnimatorControllerBuilder> Mistake, string Named)> Mistakes = new()
    {
        ["transition to an unknown state"] = (b => b.AddTransition("Idle", "Fly", t => t.WhenTrue("Grounded")), "Fly"),
        ["transition from an unknown state"] = (b => b.AddTransition("Fly", "Idle", t => t.WhenTrue("Grounded")), "Fly"),
        ["any-state transition to an unknown state"] = (b => b.AddAnyStateTransition("Fly", t => t.WhenTriggered("Jump")), "Fly"),
        ["unknown default state"] = (b => b.SetDefaultState("Fly"), "Fly"),
        ["condition on an unknown parameter"] = (b => b.AddTransition("Idle", "Run", t => t.WhenTrue("Flying")), "Flying"),
        ["parameter added twice"] = (b => b.AddBool("Speed"), "Speed"),
        ["state added twice"] = (b => b.AddState("Idle", 2f), "Idle"),
        ["bool compared as a number"] = (b => b.AddTransition("Idle", "Run", t => t.WhenGreater("Grounded", 0f)), "Grounded"),
        ["float compared for equality"] = (b => b.AddTransition("Idle", "Run", t => t.WhenEquals("Speed", 1)), "Speed"),
        ["trigger tested as a bool"] = (b => b.AddTransition("Idle", "Run", t => t.WhenTrue("Jump")), "Jump"),
        ["int tested as a trigger"] = (b => b.AddTransition("Idle", "Run", t => t.WhenTriggered("Lane")), "Lane"),
        ["transition that would fire every frame"] = (b => b.AddTransition("Idle", "Run", _ => { }), "Idle -> Run"),
        ["state of no length"] = (b => b.AddState("Fly", 0f), "Fly"),
        ["state of negative speed"] = (b => b.AddState("Fly", 1f, s => s.WithSpeed(-1f)), "Fly"),
        ["event past the end of its state"] = (b => b.AddState("Fly", 1f, s => s.AddEvent(1.5f, "Land")), "Land"),
        ["exit time of zero"] = (b => b.AddTransition("Idle", "Run", t => t.AfterExitTime(0f)), "exit time"),
        ["no states at all"] = (_ => new AnimatorControllerBuilder().AddFloat("Speed"), "state"),
    };

    /// <summary>
    /// The theory receives only the keys, which the test runner can show and serialise; the
    /// delegates are looked up inside the test.
    /// </summary>
    public static TheoryData<string> MistakeNames => [.. Mistakes.Keys];

    /// <summary>
    /// Holds one parameter of each kind and two states. The table relies on these names and kinds,
    /// so renaming Grounded, for example, would make several rows fail for a reason other than the
    /// one they test.
    /// </summary>
    static AnimatorControllerBuilder Valid() => new AnimatorControllerBuilder()
        .AddFloat("Speed")
        .AddInteger("Lane")
        .AddBool("Grounded")
        .AddTrigger("Jump")
        .AddState("Idle", 1f)
        .AddState("Run", 1f, s => s.Looping());

    [Theory]
    [MemberData(nameof(MistakeNames))]
    public void Mistakes_are_rejected_with_the_offending_name(string mistake)
    {
        var (apply, named) = Mistakes[mistake];

        // The lambda covers both the faulty call and Build, so a mistake may be refused at either
        // point. ThrowsAny also accepts subclasses of ArgumentException.
        var error = Assert.ThrowsAny<ArgumentException>(() => apply(Valid()).Build());

        Assert.Contains(named, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Transitions_and_default_state_may_name_states_added_later()
    {
        // Both the default state and the transition name states that do not exist yet, so such
        // names can be checked only at Build. Opened is added first, which shows that the explicit
        // default wins over the first state.
        var controller = new AnimatorControllerBuilder()
            .AddBool("Open")
            .SetDefaultState("Closed")
            .AddTransition("Opened", "Closed", t => t.WhenFalse("Open"))
            .AddState("Opened", 1f)
            .AddState("Closed", 1f)
            .Build();

        Assert.Equal("Closed", controller.defaultState.name);
        Assert.Equal(["Opened", "Closed"], controller.states.Select(s => s.name));
    }

    [Fact]
    public void The_first_state_added_is_the_default()
    {
        var controller = Valid().Build();

        Assert.Same(controller.FindState("Idle"), controller.defaultState);
        Assert.Null(controller.FindState("Fly"));
    }
}
