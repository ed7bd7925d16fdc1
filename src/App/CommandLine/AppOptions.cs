namespace BrikHill.App.CommandLine;

/// <summary>What the command line asked for, validated.</summary>
public sealed record AppOptions
{
    public bool Headless { get; init; }

    /// <summary>Stop after this many frames; null runs until the game quits.</summary>
    public int? Frames { get; init; }

    public string? DataDirectory { get; init; }

    public int Seed { get; init; }

    public int WindowWidth { get; init; } = BrikHill.Engine.Hosting.WindowOptions.DefaultWidth;

    public int WindowHeight { get; init; } = BrikHill.Engine.Hosting.WindowOptions.DefaultHeight;

    public bool Fullscreen { get; init; }

    /// <summary>Where to write a PNG of the last frame drawn.</summary>
    public string? ScreenshotPath { get; init; }
}
