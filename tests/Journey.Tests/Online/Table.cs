using System.Runtime.CompilerServices;

namespace Checkers.Tests;

/// <summary>Ada and Bob, signed up on devices of their own, whose clocks move together.</summary>
public sealed class Table : IDisposable
{
    public const int StartingCoins = 1000;
    public const int Stake = 100;
    public const string Disconnected = "You got disconnected from the game";

    private const string Noon = "2030-06-01T12:00:00Z";

    // Every answer draws a frame, and nobody looks at these.
    private const string ScreenSize = "135x240";

    private readonly List<Device> _devices = [];
    private readonly string? _server;
    private readonly int _seed;

    /// <param name="server">Its address. Without one, Ada's device hosts the server, whose seats then expire by the game's clock.</param>
    public Table(string? server = null, int seed = 0)
    {
        (_server, _seed) = (server, seed);
        try
        {
            (Ada, Bob) = (Seat("Ada"), Seat("Bob"));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>She is the first in every room, and so plays black.</summary>
    public Device Ada { get; }

    public Device Bob { get; }

    private Lockstep Clocks => new([.. _devices]);

    /// <summary>Whether two devices show the same moment of one game, each from its own side.</summary>
    public static bool Agree(Device one, Device other) =>
        (one.Sees.Board, other.Sees.Board) is ({ } a, { } b) && a.Mine != b.Mine && (a.Result, b.Result) switch
        {
            (null, null) => a.Turn == b.Turn && a.Pieces.Count > 0 && a.Pieces.ToHashSet().SetEquals(b.Pieces),
            var results => results is ("youWon", "youLost") or ("youLost", "youWon"),
        };

    /// <summary>Checks that each player sees its own home row at the bottom: black's on square 11, white's on 88.</summary>
    public static void AssertOwnSideIsAtTheBottom(Device black, Device white)
    {
        Assert.True(black.Try("tap 11").Pointer[1] > black.Try("tap 88").Pointer[1], "Black's home row is not at the bottom.");
        Assert.True(white.Try("tap 88").Pointer[1] > white.Try("tap 11").Pointer[1], "White's home row is not at the bottom.");
    }

    public static bool IsRoomCode(string text) => text.Length == 4 && text.All(char.IsAsciiDigit);

    // The window that shows the code lies over the menu's coins, and its texts come after theirs.
    public static string? RoomCodeIn(IEnumerable<string> texts) => texts.LastOrDefault(IsRoomCode);

    public Device Seat(string name)
    {
        string[] server = _server is not null ? ["--server", _server]
            : _devices.Count > 0 ? ["--data", _devices[0].DataFolder, "--profile", name]
            : [];
        var device = new Device([.. server, "--seed", $"{10 * _seed + _devices.Count}", "--size", ScreenSize, "--clock", Noon]);
        _devices.ForEach(device.Meet);
        _devices.Add(device);
        device.SignUp(name, avatar: _devices.Count);
        return device;
    }

    public void Wait(double seconds) => Clocks.Wait(seconds);

    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Clocks.WaitUntil(condition, seconds, what);

    public void Press(Device device, params string[] controls)
    {
        foreach (var control in controls)
            Clocks.Press(device, control);
    }

    public string CreateRoom(Device host)
    {
        Press(host, "PlayOnlinePrivate", "OnCreatePrivateRooom");
        return CodeShownBy(host);
    }

    public string CodeShownBy(Device host)
    {
        WaitUntil(() => host.Sees.Window == "PrivateGameWindow");
        return RoomCodeIn(host.Sees.Texts)!;
    }

    public void JoinRoom(Device guest, string code)
    {
        if (guest.Sees.Window is null)
            Press(guest, "PlayOnlinePrivate");
        guest.Fill("codeInputField", code);
        Press(guest, "OnJoinPrivateRoom");
    }

    public void Start(PlayModes mode)
    {
        if (mode == PlayModes.OnlinePrivate)
        {
            JoinRoom(Bob, CreateRoom(Ada));
        }
        else
        {
            Press(Ada, "PlayOnlineRandom", "OnPlayButtonClick");
            Press(Bob, "PlayOnlineRandom", "OnPlayButtonClick");
        }

        WaitForNewGame(Ada, Bob);
    }

    public void WaitForNewGame(Device black, Device white)
    {
        WaitUntil(() => Agree(black, white) && black.Sees.Board is { Result: null, Mine: "b", Turn: "b", Pieces.Count: 24 });
        WaitUntil(() => black.Sees.Controls.Contains("BL9"), seconds: 2);
    }

    /// <summary>Plays a device's turn to its end, in the interest of one side.</summary>
    public void PlayTurn(Device device, string winner = "b")
    {
        var player = new Player(device, winner, new Random(1));
        WaitUntil(() => player.IsOnTurn || device.Sees.Board!.Result is not null);
        WaitUntil(() =>
        {
            player.TryToMove();
            return !player.IsOnTurn;
        }, seconds: 12, what: "the turn has been played");
    }

    /// <summary>Has the devices play, in the interest of one side, until something is so.</summary>
    public void PlayUntil(Func<bool> condition, string winner, params Device[] devices)
    {
        var players = devices.Select(device => new Player(device, winner, new Random(1))).ToList();
        WaitUntil(() =>
        {
            if (condition())
                return true;
            players.ForEach(player => player.TryToMove());
            return false;
        }, seconds: 900, what: "the game has got that far");
    }

    public void Quit(Device device)
    {
        if (device.Sees.Screen == "GameplayScreen")
            Press(device, "TogglePauseScreen");
        Press(device, "QuitGame", "yesButton");
        WaitForMenu(device);
    }

    /// <summary>Waits for a notice and follows its button to the menu.</summary>
    public void Acknowledge(Device device, string notice, double seconds = 5)
    {
        WaitUntil(() => device.Sees.Dialog is not null, seconds);
        Assert.Contains(notice, device.Sees.Dialog!.Body);
        Press(device, "okButton");
        WaitForMenu(device);
    }

    public void Dispose() => _devices.AsEnumerable().Reverse().ToList().ForEach(device => device.Dispose());

    private void WaitForMenu(Device device) =>
        WaitUntil(() => device.Sees is { Scene: "IntroScene", Screen: "MainMenuScreen", Loading: null, Dialog: null }, seconds: 5);
}
