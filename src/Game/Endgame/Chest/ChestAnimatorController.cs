using BrikHill.Engine.Animation;

namespace BrikHill.Game.Endgame.Chest;

/// <summary>The chest's two states; the coins start at the moment the lid is half open.</summary>
public static class ChestAnimatorController
{
    public const string Closed = "Closed";
    public const string Open = "Open";
    public const float OpenSeconds = 0.8f;
    public const float OpenedMoment = 0.5f;

    public static AnimatorController Create() => new AnimatorControllerBuilder()
        .AddTrigger(Chest.OpenTrigger)
        .AddState(Closed, 1f, s => s.Looping())
        .AddState(Open, OpenSeconds, s => s.AddEvent(OpenedMoment, Chest.OpenedEvent))
        .SetDefaultState(Closed)
        .AddTransition(Closed, Open, t => t.WhenTriggered(Chest.OpenTrigger))
        .Build();
}
