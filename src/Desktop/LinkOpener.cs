using System.ComponentModel;
using System.Diagnostics;

namespace Checkers.Desktop;

/// <summary>Hands a link to the desktop's opener, and learns whether a browser took it.</summary>
internal static class LinkOpener
{
    private const string Opener = "xdg-open";

    // SDL's own opener reports success as soon as it has started one, even when no browser is found.
    public static Task<bool> OpenAsync(Uri link) =>
        OperatingSystem.IsLinux() ? RunOpenerAsync(link) : Task.FromResult((bool)SDL_OpenURL(link.AbsoluteUri));

    private static async Task<bool> RunOpenerAsync(Uri link)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(Opener, [link.AbsoluteUri]) { UseShellExecute = false });
            if (opener is null)
                return false;

            // The opener may wait for the browser to close, long after the player has moved on.
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
