namespace BrikHill.Game.Services.Config;

public static partial class Constants
{
    /// <summary>Fixed numbers of the level generator.</summary>
    public static class Generator
    {
        /// <summary>Most ground passes the track spline generator makes, whatever its length budget.</summary>
        public const int MaxSplinePasses = 60;
    }
}
