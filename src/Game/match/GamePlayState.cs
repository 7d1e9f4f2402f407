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

    /// <summary>The point of the game that this state describes; where a piece may jump on is known only to the device that saw it.</summary>
    public GamePoint ToPoint(int? onward = null) =>
        new(ToPosition(), isPlayer1Turn ? bPawn : wPawn, moves, legsPlayed, legsPlayed > 0 ? onward : null);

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
