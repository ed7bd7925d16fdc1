using System.Numerics;
using BrikHill.Engine.Scenes;

namespace BrikHill.Game.Characters.Bricks;

/// <summary>Authoring commands for building a wobble chain by hand; nothing calls them in play.</summary>
public sealed class WobbleEditorScript : Component
{
    public const int TestChainLength = 67;
    public const float TestLinkRise = 0.13f;

    public Transform? Parent { get; set; }
    public Vector3 StartPosition { get; set; } = new(0f, 0f, 0.15f);

    /// <summary>A chain of empty links "0" to "66" under this object, the first at its position, each the next one up.</summary>
    public void GenerateTest()
    {
        var link = transform;
        for (var i = 0; i < TestChainLength; i++)
        {
            link = new GameObject($"{i}", link).transform;
            link.localPosition = i == 0 ? Vector3.Zero : new Vector3(0f, TestLinkRise, 0f);
        }
    }

    /// <summary>Nests each direct child of <see cref="Parent"/> under the one before it.</summary>
    public void Generate()
    {
        if (Parent is null)
            return;
        var children = Parent.Children.ToList();
        for (var i = 1; i < children.Count; i++)
            children[i].SetParent(children[i - 1], worldPositionStays: true);
    }

    /// <summary>Puts every link after the first of the chain below <see cref="Parent"/> at <see cref="StartPosition"/> from the one before.</summary>
    public void Reorganize()
    {
        if (Parent is null || Parent.childCount == 0)
            return;
        for (var link = Parent.GetChild(0); link.childCount > 0;)
        {
            link = link.GetChild(0);
            link.localPosition = StartPosition;
        }
    }
}
