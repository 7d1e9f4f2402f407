using Checkers.Protocol;

namespace Checkers.Clients;

// Arguments, event contents and property values may be null, bool, int, float, string, byte[] or a RelayPlayer.
public sealed partial class RelayClient
{
    /// <summary>Another player joined, or came back to its seat.</summary>
    public event Action<RelayPlayer>? PlayerEntered;

    /// <summary>Another player dropped out, and is now <see cref="RelayPlayer.IsInactive"/>, or is gone for good.</summary>
    public event Action<RelayPlayer>? PlayerLeft;

    /// <summary>Follows <see cref="PlayerLeft"/> when it is the master who left.</summary>
    public event Action<RelayPlayer>? MasterChanged;

    public event Action<RelayEvent>? EventReceived;

    /// <summary>The same object for the client's whole life; its nickname and properties go with it into every room.</summary>
    public RelayPlayer LocalPlayer { get; } = new();

    public bool IsMaster => Room?.Master == LocalPlayer;

    /// <summary>The remote calls that this device accepts.</summary>
    public RemoteCalls Calls { get; } = new();

    public void SetNickname(string nickname) => UpdateCard(LocalPlayer.Card with { Nickname = nickname });

    /// <summary>Adds or replaces properties of the local player: here at once, and for the others in one update.</summary>
    public void SetProperties(params (string Key, object? Value)[] properties)
    {
        var table = new Dictionary<string, byte[]>(LocalPlayer.Card.Properties);
        foreach (var (key, value) in properties)
            table[key] = WireValues.Write([value]);
        UpdateCard(LocalPlayer.Card with { Properties = table });
    }

    /// <summary>Runs a call on the other devices; false outside a room.</summary>
    public bool CallOthers(string method, params object?[] arguments) => Send(new SendCall(method, WireValues.Write(arguments)));

    /// <summary>Sends a call to the other devices and runs it here at once; outside a room it only runs here, and returns false.</summary>
    public bool CallAll(string method, params object?[] arguments)
    {
        var isSent = CallOthers(method, arguments);
        Calls.Run(LocalPlayer, method, arguments);
        return isSent;
    }

    /// <summary>Raises an event for the others; a cached one also reaches later arrivals while its sender has a seat.</summary>
    public bool RaiseEvent(byte code, object? content, bool toSelf = false, bool cached = false) =>
        Send(new RaiseEvent(code, WireValues.Write([content]), toSelf, cached));

    /// <summary>Passes this master's role to another active player, or returns false; <see cref="MasterChanged"/> confirms it.</summary>
    public bool HandOverMaster(RelayPlayer player) =>
        IsMaster && player != LocalPlayer && !player.IsInactive && Room!.Players.Contains(player)
        && Send(new HandOverMaster(player.ActorNumber));

    private bool Send(RelayRequest request)
    {
        Check(request);
        if (Room is null)
            return false;

        _connection!.Send(request);
        return true;
    }

    private void UpdateCard(PlayerCard card)
    {
        var update = new UpdatePlayer(card);
        Check(update);
        LocalPlayer.Card = card;
        if (State is RelayState.Joining or RelayState.InRoom)
            _connection!.Send(update);
    }

    private static void Check(RelayRequest request)
    {
        if (!RelayRules.Allow(request))
            throw new ArgumentException($"This {request.GetType().Name} is beyond the relay's limits.");
    }
}
