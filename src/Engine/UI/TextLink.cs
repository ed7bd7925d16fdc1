namespace BrikHill.Engine.UI;

/// <summary>A span of a text's plain characters tagged with a link id.</summary>
public readonly record struct TextLink(string id, int start, int length)
{
    public int end => start + length;
}
