/*
 * Runs the game as a separate process in a real window on a virtual desktop that the tests share,
 * while each test case gets a fresh data folder. Where a test must click, a simulated device of
 * the window's size goes through the same page first, and the pointer position of its tap is the
 * pixel then clicked in the window. Tests then end the process and judge it by its exit code, its
 * logged events, its saved preferences or what an opponent sees.
 */
namespace Checkers.Tests;

public sealed class WindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Reads the disk at each access, so it is used only after the game has exited and finished
    /// saving.
    /// </summary>
    private string SavedPreferences => File.ReadAllText(_folder.File("profiles/default/preferences.json"));

    [Fact]
    public void A_still_page_draws_nothing_and_a_click_arrives_once()
    {
        using var game = new WindowedGame(desktop, "--data", _folder.Path, "--scene", "CardGameSample");
        using var rehearsal = new Device("--scene", "CardGameSample", "--size", game.Size);
        var card = rehearsal.Tap("Spade_Ace").Pointer;
        game.WaitUntilStill();

        game.Click(card);
        // The repaint shows that the click has taken effect. Waiting for stillness alone could
        // succeed before the click arrived.
        game.WaitForChange();
        game.WaitUntilStill();
        game.Close();

        Assert.Equal(0, game.Process.WaitForExit());
        // Fails on no press as well as on two. The lines come from the event logging that
        // WindowedGame turns on.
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
        // Brings the window to the same moment after launch as the rehearsal, so that the field
        // lies under the pixel.
        game.WaitForGameTime(UntilSignUp);

        game.Click(input);
        // "da" is typed, selected and cut; "A" and two pastes make "Adada"; the "x" is erased
        // again and Return submits.
        desktop.Run("xdotool", "key", "d", "a", "ctrl+a", "ctrl+x", "A", "ctrl+v", "ctrl+v", "x", "BackSpace", "Return");
        // Return is the last key sent, so once its release is logged the earlier keys have arrived
        // too and the signal cannot overtake them.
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

    [Theory]
    [InlineData("close", true)]
    [InlineData("TERM", true)]
    [InlineData("KILL", false)]
    public void A_player_who_quits_during_a_match_leaves_it_at_once_and_one_who_is_killed_has_a_break(string how, bool isLeaving)
    {
        const double Step = 0.2;
        using var server = new StandAloneServer();
        // Ada's account is made and saved here, and the device is gone before the window opens the
        // same folder.
        using (var ada = new Device("--data", _folder.Path, "--server", server.Address))
        {
            ada.SignUp("Ada");
            ada.Quit();
        }

        using var game = new WindowedGame(desktop, "--data", _folder.Path, "--server", server.Address);
        using var bob = new Device("--server", server.Address, "--size", game.Size);
        bob.SignUp("Bob", avatar: 1);

        // Bob's screen, of the window's size, shows where Ada's controls are and how her pages look; then he makes the room.
        using var pictures = new TempFolder();
        var (menu, window) = (pictures.File("menu.png"), pictures.File("window.png"));
        bob.Send($"shot {menu}");
        var play = bob.Press("PlayOnlinePrivate").Pointer;
        bob.Send($"shot {window}");
        var code = bob.Tap("codeInputField").Pointer;
        // Pressed without a code, just to learn where the button is; okButton then comes before
        // making the room.
        var join = bob.Press("OnJoinPrivateRoom").Pointer;
        bob.Press("okButton", "OnCreatePrivateRooom");
        var room = Table.RoomCodeIn(bob.WaitUntil(sees => sees.Window == "PrivateGameWindow" && Table.RoomCodeIn(sees.Texts) is not null).Texts)!;

        // Each click waits until its pixel has the colour in Bob's picture, since the window may
        // still be on an earlier page.
        game.WaitUntilShown(play, menu);
        game.Click(play);
        game.WaitUntilShown(join, window);
        game.Click(code);
        game.Type(room);
        game.Click(join);

        // Bob's clock keeps pace with the window's, which runs in the server's time.
        for (var waited = 0.0; bob.Sees.Board is not { Mine: "b", Turn: "b", Pieces.Count: 24 }; waited += Step)
        {
            Assert.True(waited < 30, $"The match never began: {bob.Sees}");
            game.Wait(Step);
            bob.Wait(Step);
        }

        game.Wait(1);

        if (how == "close")
            game.Close();
        else
            game.Process.Signal(how);
        // The exit code is not compared, because a killed process does not end with zero.
        game.Process.WaitForExit();

        // No dialog gives null, which is what a kill must leave after three seconds.
        var notice = bob.Wait(3).Dialog?.Body;
        if (isLeaving)
            Assert.StartsWith("Oops! Your friend left the game", notice);
        else
            Assert.Null(notice);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        var headless = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        // Started directly, since WindowedGame's constructor waits for a first frame and a window.
        using var game = ChildProcess.Of("Desktop", ["--data", _folder.Path], headless);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("display", Assert.Single(game.ErrorLines));
    }

    /// <summary>
    /// Runs after the test's own using declarations have ended the game, so no process still writes
    /// here.
    /// </summary>
    public void Dispose() => _folder.Dispose();
}
