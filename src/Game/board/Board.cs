using static Checkers.Pawn.PawnColor;

namespace Checkers;

/// <summary>Builds the squares and pieces of a game and shows what the rules have to say about them.</summary>
public sealed class Board : Component
{
    private const int size = 8;

    /// <summary>How a game ended for this device's player.</summary>
    public enum Result
    {
        youWon,
        youLost,
    }

    /// <summary>The 32 playable squares in row order.</summary>
    public static List<Cell> cellsList => Cell.diagonalCellList;

    /// <summary>How the game ended for this device's player, once the match has settled it.</summary>
    public static Result gameResult => state.winner is { } winner && winner == GameManager.current?.localPlayer.pawnColor
        ? Result.youWon
        : Result.youLost;

    /// <summary>The one truth of the match's game, which the pieces and squares on screen follow.</summary>
    public static BoardState state { get; private set; } = BoardState.empty;

    public static Position position => state.position;

    public required SceneObject cellContainer { get; init; }

    public required Func<int, SceneObject> cellTemplate { get; init; }

    public required Func<Piece, SceneObject> pawnTemplate { get; init; }

    /// <summary>The pieces that this device's player has taken.</summary>
    public required Label player1DestroyedPawnCount { get; init; }

    public required Label player2DestroyedPawnCount { get; init; }

    public required SceneObject userGuide { get; init; }

    public required Label userGuideText { get; init; }

    private Pawn.PawnColor bottomSide { get; set; }

    public static Cell CellAt(int square) => Cell.At(square);

    /// <summary>Sets up a new game with the given number, the given side's pieces at the bottom.</summary>
    public void GenerateBoard(Pawn.PawnColor side, int gameNumber)
    {
        bottomSide = side;
        state = state.NewGame(gameNumber);
        Show(Position.initial);
    }

    /// <summary>Replaces the board with one that shows a position; the pieces that it lacks count as captured.</summary>
    /// <remarks>The side on turn stays until the match starts the next turn; the game's number, turns and result stay as they are.</remarks>
    public void Arrange(Position arrangement)
    {
        state = state with { position = arrangement, offer = null };
        Show(arrangement);
    }

    /// <summary>Plays a leg; the pieces on screen follow it, and one that it jumps is off the board at once.</summary>
    public void Play(Leg leg)
    {
        var standing = Pawn.pawnList;
        state = state.Apply(leg);
        standing.ForEach(pawn => pawn.Follow());
    }

    /// <summary>Goes on with the count of turns and the result of another device's copy of the game.</summary>
    public void Resume(int gameNumber, int moves, Pawn.PawnColor? winner) =>
        state = state with { gameNumber = gameNumber, moves = moves, winner = winner };

    public void CountTurn() => state = state with { moves = state.moves + 1 };

    public void CountComputerTurn() => state = state with { moveCount = state.moveCount + 1 };

    /// <summary>Sets the game's result, or takes it back.</summary>
    public void Decide(Pawn.PawnColor? winner) => state = state with { winner = winner };

    public void PassTurnTo(Pawn.PawnColor side) => state = state.PassTo(side);

    public void Offer(Continuation? onward) => state = state.Offering(onward);

    /// <summary>Takes the squares and pieces off the screen; the lists describe them until the next board is built.</summary>
    public void DestroyObjects() => cellContainer.DestroyChildren();

    /// <summary>Forgets the squares and pieces on screen; the lists of them are empty until the next board is built.</summary>
    public static void ClearAllLists()
    {
        Pawn.clickedPawn = null;
        Pawn.ForgetAll();
        Cell.ForgetAll();
    }

    public void UpdateDestroyedPawnListText() =>
        UpdateDestroyedPawnsList(state.CapturedOf(bPawn).Count(), state.CapturedOf(wPawn).Count());

    /// <summary>Shows beside each player how many pieces the other has lost.</summary>
    public void UpdateDestroyedPawnsList(int p1DestroyedPawnsCount, int p2DestroyedPawnsCount)
    {
        player1DestroyedPawnCount.Text = $"{(bottomSide == bPawn ? p2DestroyedPawnsCount : p1DestroyedPawnsCount)}";
        player2DestroyedPawnCount.Text = $"{(bottomSide == bPawn ? p1DestroyedPawnsCount : p2DestroyedPawnsCount)}";
    }

    public void HandleDisplayText(bool isUserNoValidMoves)
    {
        GameManager.DisablePawnInBoard(Pawn.pawnList);
        GameManager.ModifyCellClickProperty(false);
        userGuideText.Text = Game.GetLocTxt(isUserNoValidMoves ? LKeys.NOVALIDMOVESLEFT : LKeys.OPNOVALIDMOVESLEFT);
        userGuide.IsActive = true;
    }

    public static void HandleUIHighlight(SceneObject square)
    {
        if (square.Require<Cell>().marker?.Owner is not { } marker)
            return;
        marker.StopTweens();
        marker.Tween(0, -360, 4, angle => marker.Angle = angle).Looped(LoopMode.Repeat, 3);
    }

    protected override void OnEnable()
    {
        Subscribe<Action>(h => GameManager.onPawnsDestroyed += h, h => GameManager.onPawnsDestroyed -= h, UpdateDestroyedPawnListText);
        Subscribe<Action<bool>>(h => GameManager.onDisplayText += h, h => GameManager.onDisplayText -= h, HandleDisplayText);
        Subscribe<Action<SceneObject>>(h => GameManager.onUIHighlight += h, h => GameManager.onUIHighlight -= h, HandleUIHighlight);
    }

    protected override void OnDestroy()
    {
        ClearAllLists();
        state = BoardState.empty;
    }

    /// <summary>Puts a position on screen, on a fresh set of squares.</summary>
    private void Show(Position arrangement)
    {
        DestroyObjects();
        ClearAllLists();
        Cell.CreateCells(size, cellTemplate, cellContainer, bottomSide);
        Pawn.InitPawn(arrangement, pawnTemplate);
        UpdateDestroyedPawnListText();
        userGuide.IsActive = false;
    }
}
