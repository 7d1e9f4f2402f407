namespace Checkers.Tests;

public sealed class WindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void A_still_page_draws_nothing_and_a_click_arrives_once()
    {
        using var game = new WindowedGame(desktop, "--data", _folder.Path, "--scene", "CardGameSample");
        using var rehearsal = new Device("--scene", "CardGameSample", "--size", game.Size);
        var card = rehearsal.Tap("Spade_Ace").Pointer;
        game.WaitUntilStill();

        game.Click(card);
        game.WaitForChange();
        game.WaitUntilStill();
        game.Close();

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Single(game.Process.ErrorLines, line => line.Contains("MOUSE_BUTTON_DOWN"));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_quits_and_saves(string signal)
    {
        using var game = new WindowedGame(desktop, "--data", _folder.Path);

        game.Process.Signal(signal);

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains("\"launchCount\":1", File.ReadAllText(_folder.File("profiles/default/preferences.json")));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        var headless = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        using var game = ChildProcess.Of("Desktop", ["--data", _folder.Path], headless);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("display", Assert.Single(game.ErrorLines));
    }

    public void Dispose() => _folder.Dispose();
}
