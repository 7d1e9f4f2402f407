namespace Checkers;

/// <summary>The sound effects; each name is also the name of its file.</summary>
public enum AudioClips
{
    ButtonTap,
    CashRegister,
    CoinJingle,
    CoinSlide,
    CoinTick,
    CrownSample1,
    CrownSample2,
    CrownSample3,
    LevelLose,
    LevelWin,
    Lost,
    MessagePing,
    OnTurn,
    PawnClick,
    PawnDestroySample1,
    PawnDestroySample2,
    PawnDestroySample3,
    PawnNormalMove,
    Slide,
    Win,
}
