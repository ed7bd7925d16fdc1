using System.Numerics;
using BrikHill.Engine.Rendering;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.Timing;

namespace BrikHill.Game.Level.Environment;

/// <summary>Scrolls its renderer's main texture along u, continuously, from the start of the game.</summary>
public sealed class TexturePanner : Component, IUpdate
{
    /// <summary>Texture widths per second.</summary>
    public float ScrollSpeed = 0.5f;

    MeshRenderer? meshRenderer;

    protected override void Start() => meshRenderer = GetComponent<MeshRenderer>();

    public void Update()
    {
        if (!meshRenderer.IsAlive())
            return;
        // The texture repeats every width, so only the fraction counts; keeping it small keeps it exact on long runs.
        var travelled = Time.timeAsDouble * ScrollSpeed % 1.0;
        meshRenderer.material.mainTextureOffset = new Vector2((float)-travelled, 0f);
    }
}
