/*
 * Runs the link opener against a small shell script that records its arguments and ends with a
 * chosen exit code. Only exit code 0 may count as a browser having taken the link; other codes and
 * a missing program must give false.
 */
using System.Runtime.Versioning;
using Checkers.Desktop;

namespace Checkers.Tests;

/// <summary>The desktop's way to a browser, with a stand-in for the system's opener program.</summary>
[SupportedOSPlatform("linux")]
public sealed class LinkOpenerTests : IDisposable
{
    /// <summary>
    /// The ampersand would end a command in a shell, and the space has to arrive as %20, so this
    /// address shows up careless quoting.
    /// </summary>
    private const string Link = "https://example.org/terms?a=1&b=two words";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public async Task The_opener_is_handed_the_address_and_its_exit_tells_whether_a_browser_took_it(int exitCode, bool isOpened)
    {
        var opener = _folder.File("opener");
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s' \"$@\" > '{_folder.File("handed")}'\nexit {exitCode}\n");
        // The script cannot be started without the execute permission.
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        Assert.Equal(isOpened, await LinkOpener.OpenAsync(new Uri(Link), opener));
        Assert.Equal(new Uri(Link).AbsoluteUri, File.ReadAllText(_folder.File("handed")));
    }

    [Fact]
    public async Task Without_an_opener_no_browser_took_the_link() =>
        Assert.False(await LinkOpener.OpenAsync(new Uri(Link), _folder.File("missing")));
}
