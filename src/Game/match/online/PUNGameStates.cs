namespace Checkers;

/// <summary>How far an online match has come.</summary>
public enum PUNGameStates
{
    None,
    JoinedGame,
    GameStarted,
    GameOver,
}
