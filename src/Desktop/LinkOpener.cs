using System.ComponentModel;
using System.Diagnostics;

namespace Checkers.Desktop;

/// <summary>Hands a link to the desktop's opener program, and learns from its exit whether a browser took it.</summary>
internal static class LinkOpener
{
    public const string Linux = "xdg-open";

    public static async Task<bool> OpenAsync(Uri link, string opener = Linux)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(opener, [link.AbsoluteUri]) { UseShellExecute = false });
            if (process is null)
                return false;

            // The opener may wait for the browser to close, long after the player has moved on.
            await process.WaitForExitAsync();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
