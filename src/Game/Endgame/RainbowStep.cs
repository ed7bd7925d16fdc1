using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;

namespace BrikHill.Game.Endgame;

/// <summary>A rainbow platform of an extra step: hidden until the player's runner comes within 15 units, then shown for good.</summary>
public sealed class RainbowStep : Component, IUpdate
{
    public const float AppearDistanceSqr = 225f;

    public ParticleSystem? AppearEffect;
    public GameObject? Cube;
    MainCharacter? player;
    bool isVisible;

    protected override void Start()
    {
        player = FindObjectOfType<MainCharacter>();
        Cube?.SetActive(false);
        AppearEffect?.Stop();
    }

    public void Update()
    {
        if (isVisible || player is null)
            return;
        if (Vector3.DistanceSquared(transform.position, player.transform.position) <= AppearDistanceSqr)
            Appear();
    }

    public void Appear()
    {
        isVisible = true;
        Cube?.SetActive(true);
        AppearEffect?.Play();
    }
}
