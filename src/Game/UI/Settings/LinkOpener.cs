using System.ComponentModel;
using System.Diagnostics;
using BrikHill.Engine.Diagnostics;
using BrikHill.Engine.Hosting;

namespace BrikHill.Game.UI.Settings;

/// <summary>
/// Opens web links in the system's browser, one per run; put another in
/// <see cref="RuntimeServices"/> to see what would open. Anything but an absolute http or https
/// address is refused with an information line: a text could hold a file path or a command.
/// </summary>
public sealed class LinkOpener
{
    readonly Action<Uri> open;

    public LinkOpener()
        : this(OpenInBrowser)
    {
    }

    /// <param name="open">Given only the web addresses that passed the check.</param>
    public LinkOpener(Action<Uri> open) => this.open = open;

    public static LinkOpener Current => Runtime.Current.Services.Get<LinkOpener>();

    /// <summary>Opens <paramref name="link"/> if it is a web address; true if it was handed on.</summary>
    public bool Open(string link)
    {
        if (!IsWebAddress(link, out var uri))
        {
            Log.Info($"Link '{link}' is not an http or https address; it is not opened.");
            return false;
        }
        open(uri);
        return true;
    }

    public static bool IsWebAddress(string link, out Uri uri) =>
        Uri.TryCreate(link, UriKind.Absolute, out uri!) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    // The address is the program to start through the shell's file associations, with nothing
    // around it: no command line is ever put together from text.
    static void OpenInBrowser(Uri uri)
    {
        try
        {
            using var browser = Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Error($"Could not open {uri.AbsoluteUri} in a browser: {e.Message}");
        }
    }
}
