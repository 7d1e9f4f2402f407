namespace Checkers.Clients;

/// <summary>Why a connection to the relay or the chat service ended, or never began.</summary>
public enum DisconnectCause
{
    /// <summary>This client asked for it.</summary>
    ByClient,

    /// <summary>The client stopped hearing from the server, or lost its network.</summary>
    ClientTimeout,

    /// <summary>The server stopped hearing from the client, which stayed in the background for too long.</summary>
    ServerTimeout,

    /// <summary>The server closed the connection or went down, or the same player connected or took the seat through another one.</summary>
    ByServer,

    /// <summary>The server has reached its limit of concurrent players.</summary>
    ServerFull,

    /// <summary>The server did not accept the login ticket.</summary>
    NotLoggedIn,
    Unreachable,
}
