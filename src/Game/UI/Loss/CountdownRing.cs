using BrikHill.Engine.Mathematics;
using BrikHill.Engine.Scenes;
using BrikHill.Engine.UI;
using BrikHill.Game.UI.Widgets;

namespace BrikHill.Game.UI.Loss;

/// <summary>A round dark badge whose rim is a ring that runs down clockwise from the top as its fill empties.</summary>
public static class CountdownRing
{
    const float RimWidth = 6f;

    /// <returns>The ring, full; and the badge's middle, for a picture.</returns>
    public static (Image ring, Transform middle) Build(Transform parent, string name, UiPlace place, Color ringColour)
    {
        var badge = Shapes.Circle(parent, name, place, UiColours.Ink);
        var ringWidth = place.size.X * 0.14f;
        var ring = Shapes.Inset(badge.transform, "Ring", ringColour, RimWidth, 1000f);
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = FillOrigin.Top;
        var middle = Shapes.Inset(badge.transform, "Middle", UiColours.Ink, RimWidth + ringWidth, 1000f);
        return (ring, middle.transform);
    }

    /// <summary>The badge of <paramref name="ring"/> shows only while the ring has some left.</summary>
    public static void HideWhileEmpty(Image ring) => ring.transform.parent!.gameObject.AddComponent<EmptyRingHider>().Ring = ring;
}
