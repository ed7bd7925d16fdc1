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

    public ParticleSystem? ps;
    MovementSystem? ms;
    float startSpeed;

    protected override void Start()
    {
        ms = FindObjectOfType<MovementSystem>();
        startSpeed = ms?.HorizontalSpeed.DefaultSpeed ?? 0f;
        if (!Cohort.Is(Cohorts.Acceleration))
            gameObject.SetActive(false);
    }

    public void Update()
    {
        if (ps is null || ms is null || startSpeed <= 0f)
            return;
        ps.emissionRate = EmissionRate(ms.HorizontalSpeed.Value, startSpeed);
    }

    /// <summary>Out for the score steps: the endgame's own speed-up would flare it over the whole course.</summary>
    public static void PutOut() => FindObjectOfType<TrailController>()?.gameObject.SetActive(false);

    public static float EmissionRate(float speed, float startSpeed) =>
        speed > startSpeed + Threshold ? (speed - startSpeed) * ParticlesPerRelativeSpeed / startSpeed : 0f;
}
