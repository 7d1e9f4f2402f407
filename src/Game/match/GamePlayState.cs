using System.Security.Cryptography;
using System.Text;
using static Checkers.Pawn.PawnColor;

namespace Checkers;

/// <summary>The snapshot of an online game that travels as JSON; player 1 is black.</summary>
public sealed record GamePlayState
{
    private const int MaxTurnTime = 60;

    public required string[] player1PawnArray { get; init; }
    public required int[] player1CellArray { get; init; }
    public required string[] player2PawnArray { get; init; }
    public required int[] player2CellArray { get; init; }
    public required string[] destroyedPlayer1PawnsList { get; init; }
    public required string[] destroyedPlayer2PawnsList { get; init; }

    /// <summary>The kings' names, padded with empty ones to the number of pieces; empty without a king.</summary>
    public required string[] crownedPlayer1PawnList { get; init; }
    public required string[] crownedPlayer2PawnList { get; init; }

    public bool isPlayer1Turn { get; init; }
    public float turnTime { get; init; }
    public PUNGameStates currentGameState { get; init; }
    public int CountDownTimerToNextGame { get; init; }

    public int gameNumber { get; init; }

    /// <summary>The completed turns.</summary>
    public int moves { get; init; }

    /// <summary>The legs of the current turn.</summary>
    public int legsPlayed { get; init; }

    /// <summary>Set once the sender has shown the result.</summary>
    public Pawn.PawnColor? winner { get; init; }

    /// <summary>The winner of the game before, for a device that was away when it ended.</summary>
    public Pawn.PawnColor? previousWinner { get; init; }

    /// <summary>The snapshot of a game: its position, the side on turn, its number, its count of turns and its result.</summary>
    public static GamePlayState Of(BoardState game) => Of(game.position) with
    {
        isPlayer1Turn = game.turn == bPawn,
        gameNumber = game.gameNumber,
        moves = game.moves,
        winner = game.winner,
    };

    /// <summary>The snapshot of a position; the pieces that it lacks count as captured.</summary>
    public static GamePlayState Of(Position position) => new()
    {
        player1PawnArray = [.. position.PiecesOf(bPawn).Select(piece => piece.name)],
        player1CellArray = [.. position.PiecesOf(bPawn).Select(piece => piece.square)],
        player2PawnArray = [.. position.PiecesOf(wPawn).Select(piece => piece.name)],
        player2CellArray = [.. position.PiecesOf(wPawn).Select(piece => piece.square)],
        destroyedPlayer1PawnsList = [.. new BoardState(position).CapturedOf(bPawn).Select(piece => piece.name)],
        destroyedPlayer2PawnsList = [.. new BoardState(position).CapturedOf(wPawn).Select(piece => piece.name)],
        crownedPlayer1PawnList = KingsAmong([.. position.PiecesOf(bPawn)]),
        crownedPlayer2PawnList = KingsAmong([.. position.PiecesOf(wPawn)]),
    };

    /// <summary>The snapshot in a text from another device; none unless it describes a possible game.</summary>
    public static GamePlayState? Read(string json) =>
        JSONHelper.TryDeSerializeJSON<GamePlayState>(json) is { } state && state.IsPossible() ? state : null;

    public Position ToPosition() => new([
        .. Pieces(bPawn, player1PawnArray, player1CellArray, crownedPlayer1PawnList),
        .. Pieces(wPawn, player2PawnArray, player2CellArray, crownedPlayer2PawnList),
    ]);

    /// <summary>A number that two devices share exactly while they are at the same point of the same game.</summary>
    public int Stamp() => BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{gameNumber} {moves} {legsPlayed} {Layout()}")));

    /// <summary>
    /// Above zero if this state is the later one. Both devices rank any two states alike, so they settle on the same one;
    /// a result that has been paid outranks every position of its game.
    /// </summary>
    public int CompareProgress(GamePlayState other)
    {
        var byGame = (gameNumber, winner.HasValue).CompareTo((other.gameNumber, other.winner.HasValue));
        if (byGame != 0 || winner.HasValue)
            return byGame;
        var byPlay = (moves, legsPlayed).CompareTo((other.moves, other.legsPlayed));
        return byPlay != 0 ? byPlay : string.CompareOrdinal(Layout(), other.Layout());
    }

    /// <summary>
    /// Whether this state goes on from an earlier one of the same game only as the mover's missed legs would: by a turn at most, and
    /// on the board by at most one legal move of the mover.
    /// </summary>
    public bool CarriesOn(GamePlayState earlier, Pawn.PawnColor mover)
    {
        if (gameNumber != earlier.gameNumber || earlier.winner is not null || moves > earlier.moves + 1)
            return false;
        if ((moves, legsPlayed, winner.HasValue).CompareTo((earlier.moves, earlier.legsPlayed, false)) <= 0)
            return false;

        return earlier.ToPosition().LeadsTo(ToPosition(), mover);
    }

    /// <summary>
    /// Whether this state goes on from an earlier one of the same game, on whose turn the late side's time ran out, as the other
    /// device's would once its computer had played that turn: by one legal move of the late side, then at most one of the other.
    /// </summary>
    public bool PlaysTimedOutTurn(GamePlayState earlier, Pawn.PawnColor late)
    {
        if (gameNumber != earlier.gameNumber || earlier.winner is not null || earlier.legsPlayed > 0 || earlier.isPlayer1Turn != (late == bPawn))
            return false;
        var turns = moves - earlier.moves;
        var isNextTurn = winner is not null || isPlayer1Turn == (earlier.isPlayer1Turn == (turns == 2));
        if (turns is not (1 or 2) || (turns == 2 && legsPlayed > 0) || !isNextTurn)
            return false;

        return earlier.ToPosition().LeadsTo(ToPosition(), late, Opponent(late));
    }

    /// <summary>
    /// Whether this state stands at the same point of the same game as another, and differs from it only in the way that the mover
    /// played the turn that began at a start shortly before: one of the mover's pieces moved elsewhere, the one that the other moved
    /// back where it was, and the pieces that either turn captured.
    /// </summary>
    public bool PlaysTurnOtherwise(GamePlayState other, GamePlayState start, Pawn.PawnColor mover)
    {
        if (gameNumber != other.gameNumber || gameNumber != start.gameNumber || winner is not null || other.winner is not null)
            return false;
        if ((moves, legsPlayed) != (other.moves, other.legsPlayed) || moves <= start.moves || moves > start.moves + 2)
            return false;

        var (now, then, before) = (ToPosition(), other.ToPosition(), start.ToPosition());
        Piece? At(Position position, string name) => position.pieces.FirstOrDefault(piece => piece.name == name);
        var changed = now.pieces.Concat(then.pieces).Select(piece => piece.name).Distinct()
            .Where(name => At(now, name) != At(then, name))
            .ToList();
        var moved = changed.Where(name => At(now, name) is { } piece && piece.color == mover && piece != At(before, name)).ToList();
        bool Fits(string name) => (At(now, name), At(then, name)) switch
        {
            (null, var mine) => mine == At(before, name),
            (var theirs, null) => theirs == At(before, name),
            ({ } theirs, { }) => theirs.color == mover && (theirs == At(before, name) || moved.Contains(name)),
        };
        // The other side may have moved on, or be moving, since.
        return before.LeadsTo(now, mover, Opponent(mover)) && changed.Count > 0 && changed.All(Fits) && moved.Count <= 1
            && changed.Count(name => (At(now, name) ?? At(then, name))!.color == mover) <= 2;
    }

    private static Pawn.PawnColor Opponent(Pawn.PawnColor side) => side == bPawn ? wPawn : bPawn;

    private string Layout() => $"{isPlayer1Turn} {ToPosition()}";

    private bool IsPossible()
    {
        int[] squares = [.. player1CellArray, .. player2CellArray];
        return IsWholeSide(bPawn, player1PawnArray, player1CellArray, destroyedPlayer1PawnsList)
            && IsWholeSide(wPawn, player2PawnArray, player2CellArray, destroyedPlayer2PawnsList)
            && squares.All(Squares.IsPlayable)
            && squares.Distinct().Count() == squares.Length
            && this is { gameNumber: > 0, moves: >= 0, legsPlayed: >= 0, turnTime: >= 0 and <= MaxTurnTime }
            && this is { winner: null or bPawn or wPawn, previousWinner: null or bPawn or wPawn }
            && winner.HasValue == (currentGameState == PUNGameStates.GameOver)
            && (winner is not { } side || !ToPosition().HasValidMoves(side.enemy));
    }

    private static bool IsWholeSide(Pawn.PawnColor side, string[] names, int[] squares, string[] captured) =>
        names.Length == squares.Length
        && names.Concat(captured).Order().SequenceEqual(Position.initial.PiecesOf(side).Select(piece => piece.name).Order());

    private static IEnumerable<Piece> Pieces(Pawn.PawnColor side, string[] names, int[] squares, string[] kings) =>
        names.Zip(squares, (name, square) => new Piece(name, side, square, kings.Contains(name)));

    private static string[] KingsAmong(List<Piece> pieces) => pieces.Exists(piece => piece.isKing)
        ? [.. pieces.OrderBy(piece => !piece.isKing).Select(piece => piece.isKing ? piece.name : "")]
        : [];
}
