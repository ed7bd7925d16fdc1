namespace BrikHill.Game.Level.Patterns;

/// <summary>Stands for one pattern template in the generator's lists and premade levels.</summary>
public sealed class PatternData
{
    public Pattern? Pattern;
}
