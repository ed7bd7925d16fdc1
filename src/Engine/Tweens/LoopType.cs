namespace BrikHill.Engine.Tweens;

public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Loops go forth and back.</summary>
    Yoyo,

    /// <summary>Each loop continues from where the last one ended.</summary>
    Incremental,
}

public enum RotateMode
{
    /// <summary>The shortest way to the target rotation.</summary>
    Fast,

    /// <summary>Turns through the Euler angles as given, so more than 360 degrees can be made.</summary>
    FastBeyond360,
}
