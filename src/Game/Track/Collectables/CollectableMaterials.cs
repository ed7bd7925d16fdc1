using BrikHill.Engine.Hosting;
using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Rendering;
using BrikHill.Game.Level.Environment;

namespace BrikHill.Game.Track.Collectables;

/// <summary>The looks coins and checkpoints share, one set per run; the palette repaints the flags.</summary>
public sealed class CollectableMaterials
{
    public Material Coin { get; } = Make("Coin", new Color(1f, 0.8f, 0.16f), new Color(0.45f, 0.3f, 0f));

    public Material Pole { get; } = Make("CheckpointPole", new Color(0.95f, 0.95f, 0.97f), Color.black);

    /// <summary>A checkpoint's flags until it is passed.</summary>
    public Material Flag { get; } = Make("Flag", new Color(0.82f, 0.84f, 0.88f), Color.black);

    /// <summary>A checkpoint's flags once they have risen.</summary>
    public Material FlagRaised { get; } = Make("FlagRaised", new Color(1f, 0.7f, 0.12f), new Color(0.3f, 0.18f, 0f));

    /// <summary>The set of the run current on this thread.</summary>
    public static CollectableMaterials Current => Runtime.Current.Services.Get<CollectableMaterials>();

    /// <summary>Gives a level's painter the flag materials it recolours.</summary>
    public void HandTo(PalettePainter painter)
    {
        painter.FlagMaterial = Flag;
        painter.RaisedFlagMaterial = FlagRaised;
    }

    static Material Make(string name, Color color, Color emission)
    {
        var material = new Material(name) { color = color };
        material.SetColor(MaterialProperty.EmissionColor, emission);
        return material;
    }
}
