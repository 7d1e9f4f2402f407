namespace Checkers;

/// <summary>One side of a match.</summary>
/// <param name="id">The player's actor number in the room; 0 for the computer.</param>
public sealed class Players(PlayerProfileCC profileCC, int id, Pawn.PawnColor pawnColor, PlayerPanel panel)
{
    /// <summary>The number of turns that a player may miss in the background before the computer takes the side over.</summary>
    public const int turnsToBecomeAI = 3;

    public PlayerProfileCC profileCC { get; } = profileCC;

    public int id { get; } = id;

    public Pawn.PawnColor pawnColor { get; } = pawnColor;

    public PlayerPanel panel { get; } = panel;

    public List<Pawn> pawnList => Pawn.ListOf(pawnColor);

    public bool isLocalPlayer => GameManager.current?.localPlayer == this;

    /// <summary>Whether the board has this side on turn; neither side is until the first turn of a visit to the game scene begins.</summary>
    public bool turn => Board.state.turn == pawnColor;

    /// <summary>The turns that ran out while the player was in the background.</summary>
    public int counterToBecomeAI { get; set; }

    /// <summary>Whether the computer plays this side, a few seconds into each of its turns.</summary>
    public bool isRandomDelayAI { get; set; }
}
