namespace Checkers.Driver;

/// <summary>Reads the board of a running match, and sets it up for a test.</summary>
internal static class MatchControl
{
    public static BoardView? Describe() => GameManager.current is { hasStarted: true } match
        ? new BoardView(
            new SortedDictionary<int, string>(Board.position.pieces.ToDictionary(piece => piece.square, piece => $"{piece.letter}")),
            Letter(match.playerOnTurn),
            Letter(match.localPlayer),
            [.. Board.cellsList.Where(cell => cell.isLit).Select(cell => cell.cName)],
            match.isSettled && Game.uiScreen == UIScreens.GameOverScreen ? $"{Board.gameResult}" : null)
        : null;

    /// <summary>Sets this device's board; in an online match the other device is the test's to script, and is told nothing.</summary>
    /// <param name="text">The side to move, then the pieces: <c>b b13 B44 w24</c>.</param>
    public static void SetPosition(string text)
    {
        if (GameManager.current is not { hasStarted: true, isSettled: false, isAbandoned: false } match)
            throw new CommandException("No match is running.");
        if (text.Split(' ', 2) is not [("b" or "w") and var side, var pieces])
            throw new CommandException("A position is the side to move, b or w, followed by the pieces.");

        try
        {
            match.SetPosition(Position.Parse(pieces), side == "b" ? Pawn.PawnColor.bPawn : Pawn.PawnColor.wPawn);
        }
        catch (FormatException error)
        {
            throw new CommandException(error.Message);
        }
    }

    private static string Letter(Players player) => player.pawnColor == Pawn.PawnColor.bPawn ? "b" : "w";
}
