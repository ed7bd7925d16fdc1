namespace BrikHill.Engine.Hosting;

/// <summary>The application around the runtime of this thread.</summary>
public static class Application
{
    /// <summary>Asks the host to stop after the current frame; the quit notification follows.</summary>
    public static void Quit() => Runtime.Current.quitRequested = true;

    /// <summary>Raised once when the application ends (the game saves here).</summary>
    public static Scenes.Signal quitting => Runtime.Current.quitting;

    public static bool isFocused => Runtime.Current.isFocused;

    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public static Scenes.Signal<bool> focusChanged => Runtime.Current.focusChanged;
}
