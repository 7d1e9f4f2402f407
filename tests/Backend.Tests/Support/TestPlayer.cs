/*
 * Turns the events of a RelayClient and a ChatClient into short lines in one list, so that a test
 * can state what a player went through as plain strings. The clients post their callbacks to the
 * device, which runs them on the test's thread while it pumps. Hears compares the whole list and
 * then empties it, so an unexpected line fails the next check and a call without arguments asserts
 * silence.
 */
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

/// <summary>A logged-in device with a relay and a chat client, which writes down everything that they report.</summary>
public sealed class TestPlayer
{
    private readonly List<string> _heard = [];

    public TestPlayer(TestDevice device)
    {
        (Device, Relay, Chat) = (device, new RelayClient(device.Link, Clock), new ChatClient(device.Link));
        Relay.BecameReady += () => _heard.Add("ready");
        Relay.Disconnected += cause => _heard.Add($"disconnected {cause}");
        Relay.RoomCreated += () => _heard.Add("created");
        Relay.RoomJoined += () => _heard.Add($"joined as {Relay.LocalPlayer.ActorNumber}");
        Relay.RoomLeft += () => _heard.Add("left");
        Relay.CreateFailed += Refused;
        Relay.JoinFailed += Refused;
        Relay.RandomJoinFailed += Refused;
        Relay.PlayerEntered += player => _heard.Add($"{player.ActorNumber} entered");
        // One event covers both cases: an inactive player keeps the seat and may return, a gone
        // one has lost it.
        Relay.PlayerLeft += player => _heard.Add($"{player.ActorNumber} {(player.IsInactive ? "inactive" : "gone")}");
        Relay.MasterChanged += player => _heard.Add($"{player.ActorNumber} is master");
        Relay.EventReceived += raised => _heard.Add($"{raised.Sender.ActorNumber} raised {raised.Code} {raised.Content}");
        // Sender is read while the call runs; for a player's own CallAll it is that same player.
        Relay.Calls.Add("Say", (string text) => _heard.Add($"{Relay.Calls.Sender!.ActorNumber} said {text}"));
        Chat.Disconnected += cause => _heard.Add($"chat disconnected {cause}");
        Chat.MessageReceived += message => _heard.Add($"{message.Sender} on {message.Channel}: {message.Text}");
        Chat.PrivateMessageReceived += message => _heard.Add($"{message.Sender}: {message.Text}");
        Chat.StatusChanged += change => _heard.Add($"{change.PlayerId} {change.Status}");

        // The three kinds of failure share one form, with the number that the tests compare
        // instead of the enum's name.
        void Refused(ResultCode result) => _heard.Add($"refused {(int)result}");
    }

    public TestDevice Device { get; }
    public RelayClient Relay { get; }
    public ChatClient Chat { get; }
    /// <summary>
    /// Separate from the link's clock, so a test can run down the background keep-alive without
    /// moving the link's own time. Its initializer runs before the constructor body, which hands it
    /// to the relay client.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new();
    public string Id => Device.PlayerId;

    /// <summary>A player who is connected to the relay and the chat service.</summary>
    public static TestPlayer Connect(TestDevice device, string gameVersion = "1")
    {
        var player = new TestPlayer(device);
        player.Relay.Connect(gameVersion);
        player.Chat.Connect(1, gameVersion);
        // Chat adds no line when it connects, so "ready" must stand alone.
        player.Hears("ready");
        return player;
    }

    /// <summary>Catches up, and checks all that has been reported since the last check.</summary>
    public void Hears(params string[] expected)
    {
        Device.CatchUp();
        Assert.Equal(expected, _heard);
        _heard.Clear();
    }

    /// <summary>As <see cref="Hears"/>, for what the server finds out by itself, in any order.</summary>
    public void EventuallyHears(params string[] expected)
    {
        // Waits for the number of lines, not their content, so a wrong line ends the wait and
        // fails in Hears. Both sides are sorted alike: "chat disconnected ByServer" comes before
        // "disconnected ByServer" whichever was reported first.
        Device.PumpUntil(() => _heard.Count >= expected.Length);
        _heard.Sort(StringComparer.Ordinal);
        Hears([.. expected.Order(StringComparer.Ordinal)]);
    }

    public void Creates(string room, RoomOptions? options = null)
    {
        Relay.CreateRoom(room, options ?? new());
        Hears("created", "joined as 1");
    }

    /// <summary>Creates a room, which the guest then joins.</summary>
    public void Hosts(TestPlayer guest, string room = "1232")
    {
        Creates(room);
        guest.Relay.JoinRoom(room);
        // The guest must settle first: only once the join is answered can the host be sure to hear
        // of it.
        guest.Hears("joined as 2");
        Hears("2 entered");
    }

    /// <summary>
    /// The failure callback is ignored, so a refusal comes back as the result instead of failing
    /// the test.
    /// </summary>
    public ResultCode Ask(Action<Action<ResultCode>> request) => Device.Ask<ResultCode>((answer, _) => request(answer));
}
