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
    public static List<Cell> cellsList { get; } = [];

    public static Result gameResult { get; set; }

    /// <summary>The boards built for the current stake; the first one takes it.</summary>
    public static int generatedBoardCount { get; set; }

    /// <summary>The one truth of the match's board, which the pieces and squares on screen follow.</summary>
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

    public static Cell CellAt(int square) => cellsList.First(cell => cell.cName == square);

    /// <summary>Sets up a new game with the given side's pieces at the bottom.</summary>
    public void GenerateBoard(Pawn.PawnColor side)
    {
        bottomSide = side;
        GameManager.moveCount = GameManager.moves = 0;
        Arrange(Position.initial);
        if (++generatedBoardCount == 1)
            PlayerProfile.SubtractCoins(PlayerPreference.betAmount);
    }

    /// <summary>Replaces the board with one that shows a position; the pieces that it lacks count as captured.</summary>
    /// <remarks>The side on turn stays until the match starts the next turn.</remarks>
    public void Arrange(Position arrangement)
    {
        state = new BoardState(arrangement, state.turn);
        DestroyObjects();
        ClearAllLists();
        cellsList.AddRange(Cell.CreateCells(size, cellTemplate, cellContainer, bottomSide));
        Pawn.InitPawn(arrangement, pawnTemplate);
        foreach (var lost in Position.initial.pieces.ExceptBy(arrangement.pieces.Select(piece => piece.name), piece => piece.name))
            GameManager.DestroyedPawnsOf(lost.color).Add(lost.name);
        UpdateDestroyedPawnListText();
        userGuide.IsActive = false;
    }

    /// <summary>Plays a leg; the pieces on screen follow it, and one that it jumps is left for the match to take off.</summary>
    public void Play(Leg leg)
    {
        state = state.Apply(leg);
        Pawn.pawnList.ForEach(pawn => pawn.Follow());
    }

    public void PassTurnTo(Pawn.PawnColor side) => state = state.PassTo(side);

    public void Offer(Continuation? onward) => state = state.Offering(onward);

    /// <summary>Takes the squares and pieces off the screen; the lists describe them until the next board is built.</summary>
    public void DestroyObjects() => cellContainer.DestroyChildren();

    public static void ClearAllLists()
    {
        Pawn.clickedPawn = null;
        Pawn.pawnList.Clear();
        Pawn.player1PawnList.Clear();
        Pawn.player2PawnList.Clear();
        cellsList.Clear();
        Cell.cellList.Clear();
        Cell.diagonalCellList.Clear();
        GameManager.destroyedPlayer1PawnList.Clear();
        GameManager.destroyedPlayer2PawnList.Clear();
    }

    public void UpdateDestroyedPawnListText() =>
        UpdateDestroyedPawnsList(GameManager.destroyedPlayer1PawnList.Count, GameManager.destroyedPlayer2PawnList.Count);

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
        generatedBoardCount = 0;
    }
}
