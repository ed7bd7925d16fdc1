using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Movement;
using BrikHill.Game.Services.Config;

namespace BrikHill.Game.Characters.View;

/// <summary>The speed trail of the acceleration cohort: the faster the player runs above its default speed, the more it emits.</summary>
public sealed class TrailController : Component, IUpdate
{
    public const float Threshold = 0.5f;
    public const float ParticlesPerRelativeSpeed = 20f;

    public ParticleSystem? Particles { get; set; }
    MovementSystem? movement;
    float startSpeed;

    protected override void Start()
    {
        movement = FindObjectOfType<MovementSystem>();
        startSpeed = movement?.HorizontalSpeed.DefaultSpeed ?? 0f;
        if (!Cohort.Is(Cohorts.Acceleration))
            gameObject.SetActive(false);
    }

    public void Update()
    {
        if (Particles is null || movement is null || startSpeed <= 0f)
            return;
        Particles.emissionRate = EmissionRate(movement.HorizontalSpeed.Value, startSpeed);
    }

    /// <summary>Out for the score steps: the endgame's own speed-up would flare it over the whole course.</summary>
    public static void PutOut() => FindObjectOfType<TrailController>()?.gameObject.SetActive(false);

    public static float EmissionRate(float speed, float startSpeed) =>
        speed > startSpeed + Threshold ? (speed - startSpeed) * ParticlesPerRelativeSpeed / startSpeed : 0f;
}
