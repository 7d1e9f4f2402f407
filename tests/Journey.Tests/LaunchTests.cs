/*
 * Starts the game's driver as a process and checks what happens before play begins: bad options, a
 * profile that is already open, and launches that are killed. The processes of a test share one
 * temporary folder as their data folder. The test framework makes a new instance for each case, so
 * every case begins with an empty folder and deletes it at the end.
 */
namespace Checkers.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Theory]
    [InlineData("--colour", "red")]
    [InlineData("--profile", "../elsewhere")]
    [InlineData("--server", "file:///etc/passwd")]
    [InlineData("--flavour", "1")]
    [InlineData("--scene", "GameScene")]
    [InlineData("--size", "0x960")]
    [InlineData("--profile")]
    public void A_bad_option_gets_one_line_and_exit_code_2(params string[] option)
    {
        using var driver = ChildProcess.Of("Driver", ["--data", _folder.Path, .. option]);

        Assert.Equal(2, driver.WaitForExit());
        Assert.Contains(option[0], Assert.Single(driver.ErrorLines));
        Assert.Empty(driver.ReadToEnd());
        // The empty folder shows that a bad option is refused before anything is written.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Fact]
    public void An_open_profile_is_refused_until_its_game_has_gone_while_another_profile_starts()
    {
        using var first = new Device("--data", _folder.Path);
        // The answer to this wait shows that the first game is up, so the twin cannot win the race
        // for the profile.
        first.Wait(0);

        using var twin = ChildProcess.Of("Driver", ["--data", _folder.Path]);
        Assert.Equal(1, twin.WaitForExit());
        Assert.Contains("already open", Assert.Single(twin.ErrorLines));

        using var second = new Device("--data", _folder.Path, "--profile", "Zoë");
        Assert.Equal("BootScene", second.Sees.Scene);

        // A killed game gets no chance to tidy up, and its profile must still open again.
        first.Kill();
        Assert.Equal("BootScene", first.Start().Scene);
    }

    [Fact]
    public void A_launch_killed_as_soon_as_it_has_started_is_counted_like_the_first()
    {
        using var device = new Device("--data", _folder.Path);
        device.Wait(0);
        device.Kill();
        device.Start();
        device.Kill();
        device.Start();
        device.Kill();

        // Three starts and three kills make 3: the count has to be on disk early, since no launch
        // ended in an orderly way.
        Assert.Contains("\"launchCount\":3", File.ReadAllText(Path.Combine(_folder.Path, "profiles/default/preferences.json")));
    }

    public void Dispose() => _folder.Dispose();
}
