namespace BrikHill.Game.Services.Config;

public static partial class Constants
{
    /// <summary>Fixed tuning numbers of play.</summary>
    public static class Gameplay
    {
        /// <summary>Below this distance from the ground a character counts as grounded.</summary>
        public const float GroundedDistance = 0.4f;

        /// <summary>Height above the ground that tells a jump from a step.</summary>
        public const float JumpHeight = 1.5f;

        /// <summary>Length of the downward ground ray.</summary>
        public const float GroundRayLength = 500f;

        /// <summary>Coin price of one brick purchase.</summary>
        public const int BrickCost = 50;

        /// <summary>Bricks one purchase grants.</summary>
        public const int BricksPerPurchase = 30;
    }
}
