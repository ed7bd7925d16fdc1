using BrikHill.Kit;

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

    /// <summary>True when --window named a size; otherwise the window opens as the last run left it.</summary>
    public bool WindowSizeGiven { get; init; }

    /// <summary>Where to write a PNG of the last frame drawn.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The 0-based level to start at instead of the saved one.</summary>
    public int? StartLevel { get; init; }

    /// <summary>The on-screen level whose start ends the run with a normal quit.</summary>
    public int? QuitAtLevel { get; init; }

    /// <summary>The language of the screens' texts, lower case; null takes the system's.</summary>
    public string? Language { get; init; }

    public KitOverrides Kit { get; init; } = KitOverrides.None;

    /// <summary>Print each haptic pulse as an information line.</summary>
    public bool PrintHaptics { get; init; }

    /// <summary>The built-in player plays instead of the mouse and keyboard.</summary>
    public bool Autoplay { get; init; }

    /// <summary>The settings lead to the test panel, whose commands delete every stored preference.</summary>
    public bool TestPanel { get; init; }

    /// <summary>Print debug (trace) lines too: the level generator's, each level's palette, the kit's calls.</summary>
    public bool Verbose { get; init; }
}
