using System.Diagnostics.CodeAnalysis;

namespace Checkers.Engine;

/// <summary>The addresses that may be opened or connected to.</summary>
public static class WebLink
{
    /// <summary>Accepts http and https only: addresses come from servers and from other players.</summary>
    public static bool TryParse(string? address, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(address, UriKind.Absolute, out link) && link.Scheme is "http" or "https";
}
