using Checkers.Protocol;

namespace Checkers.Clients;

/// <summary>The room that a client is in, as it last heard of it; each join and rejoin gives a new object.</summary>
public sealed class RelayRoom
{
    private readonly List<RelayPlayer> _players;
    private readonly Func<RelayRequest, bool> _send;
    private readonly RelayPlayer _localPlayer;
    private RoomOptions _options;

    internal RelayRoom(RoomEntered entered, RelayPlayer localPlayer, Func<RelayRequest, bool> send)
    {
        (Name, _options, _send, _localPlayer) = (entered.Name, entered.Options, send, localPlayer);
        _players = [.. entered.Players.Select(info => info.Actor == entered.Actor ? localPlayer : Update(new RelayPlayer(), info))];
        Master = Find(entered.Master) ?? localPlayer;
    }

    public string Name { get; }

    /// <summary>Every player with a seat, the inactive ones too, in the order of joining.</summary>
    public IReadOnlyList<RelayPlayer> Players => _players;

    public RelayPlayer Master { get; internal set; }

    public int MaxPlayers => _options.MaxPlayers;

    public bool IsOpen => _options.IsOpen;

    public bool IsVisible => _options.IsVisible;

    public IReadOnlyDictionary<string, string> Properties => _options.Properties;

    public RelayPlayer? Find(int actorNumber) => _players.Find(player => player.ActorNumber == actorNumber);

    /// <summary>Opens or closes the room and shows or hides it; only the master may, and for anyone else it does nothing.</summary>
    public void SetAccess(bool isOpen, bool isVisible)
    {
        if (Master == _localPlayer && _send(new SetAccess(isOpen, isVisible)))
            Apply(new AccessChanged(isOpen, isVisible));
    }

    internal void Apply(AccessChanged access) => _options = _options with { IsOpen = access.IsOpen, IsVisible = access.IsVisible };

    internal RelayPlayer Seat(PlayerInfo info)
    {
        if (Find(info.Actor) is not { } player)
            _players.Add(player = new RelayPlayer());
        return Update(player, info);
    }

    internal void Remove(RelayPlayer player) => _players.Remove(player);

    private static RelayPlayer Update(RelayPlayer player, PlayerInfo info)
    {
        (player.ActorNumber, player.PlayerId, player.IsInactive, player.Card) = info;
        return player;
    }
}
