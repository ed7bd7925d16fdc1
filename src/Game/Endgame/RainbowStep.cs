using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Game.Characters.Player;

namespace BrikHill.Game.Endgame;

/// <summary>A rainbow platform of an extra step: hidden until the player's runner comes within 15 units, then shown for good.</summary>
public sealed class RainbowStep : Component, IUpdate
{
    public const float AppearDistanceSqr = 225f;

    public ParticleSystem? m_AppearPS;
    public GameObject? m_RainbowCube;
    MainCharacter? m_MainCharacter;
    bool m_IsVisible;

    protected override void Start()
    {
        m_MainCharacter = FindObjectOfType<MainCharacter>();
        m_RainbowCube?.SetActive(false);
        m_AppearPS?.Stop();
    }

    public void Update()
    {
        if (m_IsVisible || m_MainCharacter is null)
            return;
        if (Vector3.DistanceSquared(transform.position, m_MainCharacter.transform.position) <= AppearDistanceSqr)
            Appear();
    }

    public void Appear()
    {
        m_IsVisible = true;
        m_RainbowCube?.SetActive(true);
        m_AppearPS?.Play();
    }
}
