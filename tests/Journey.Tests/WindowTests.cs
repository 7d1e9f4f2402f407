namespace Checkers.Tests;

public sealed class WindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavedPreferences => File.ReadAllText(_folder.File("profiles/default/preferences.json"));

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

    [Fact]
    public void A_name_is_typed_edited_and_submitted_from_the_keyboard()
    {
        const double UntilSignUp = 6;
        using var game = new WindowedGame(desktop, "--data", _folder.Path, "--flavour", "offline");
        using var rehearsal = new Device("--flavour", "offline", "--size", game.Size);
        rehearsal.Wait(UntilSignUp);
        var input = rehearsal.Tap("_guestNameInputField").Pointer;
        game.WaitForGameTime(UntilSignUp);

        game.Click(input);
        desktop.Run("xdotool", "key", "d", "a", "ctrl+a", "ctrl+x", "A", "ctrl+v", "ctrl+v", "x", "BackSpace", "Return");
        game.WaitForEvent("KEY_UP", "keycode=13");
        game.Process.Signal("TERM");

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains("\"playerName\":\"Adada\"", SavedPreferences);
    }

    [Fact]
    public void The_window_shrinks_no_further_than_keeps_every_text_readable()
    {
        using var game = new WindowedGame(desktop, "--data", _folder.Path, "--scene", "CardGameSample");
        game.Resize(300, 500);

        Assert.Equal($"{Readability.smallestWindow.X}x{Readability.smallestWindow.Y}", game.Size);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Closing_the_window_or_a_signal_quits_and_saves(string how)
    {
        using var game = new WindowedGame(desktop, "--data", _folder.Path);

        if (how == "close")
            game.Close();
        else
            game.Process.Signal(how);

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains("\"launchCount\":1", SavedPreferences);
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
