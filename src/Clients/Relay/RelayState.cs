namespace Checkers.Clients;

/// <summary>Where a <see cref="RelayClient"/> stands.</summary>
public enum RelayState
{
    Disconnected,
    Connecting,

    /// <summary>Connected, and free to create or join a room.</summary>
    Ready,

    /// <summary>As ready, and holding the lobby's list of rooms.</summary>
    InLobby,
    Joining,
    InRoom,
    Leaving,
}
