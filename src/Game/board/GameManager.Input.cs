namespace Checkers;

// Taps on pieces and squares, and the markers that answer them.
public sealed partial class GameManager
{
    public void HandleUserPawnClickedByUser(SceneObject pawnGO) => HandleClickedPawns(pawnGO);

    public void HandlePawnClick(SceneObject pawnGO) => HandleClickedPawns(pawnGO);

    /// <summary>Selects one of the player's own pieces and lights its destinations.</summary>
    public void HandleClickedPawns(SceneObject pawnGO)
    {
        var pawn = pawnGO.Require<Pawn>();
        if (!CanSelect(pawn))
            return;
        DisableMoveHighlighters();
        Pawn.clickedPawn = pawn;
        CheckForValidMovesOfPawn(pawnGO);
        HighlightCellsOfValidMoves(pawn);
    }

    public bool CanSelect(Pawn pawn) => isInPlay && localPlayer.turn && !isMoveUnderWay && pawn.pawnColor == localPlayer.pawnColor;

    public void HandleCellClick(SceneObject square)
    {
        if (isInPlay && localPlayer.turn)
            MovePawnOnCellClicked(square);
    }

    public static void CheckForValidMovesOfPawn(SceneObject pawnGO)
    {
        var pawn = pawnGO.Require<Pawn>();
        pawn.candidates = Board.position.CandidatesOf(pawn.cellName);
    }

    public static void HandleOnPawnClicked(SceneObject pawnGO) => CheckForValidMovesOfPawn(pawnGO);

    public static void HandleUserPawnClicked(SceneObject pawnGO) => CheckForValidMovesOfPawn(pawnGO);

    /// <summary>Forgets every piece's moves, which any change to the board may have spoilt.</summary>
    public static void ClearAllInitiatedOfPawns() => Pawn.pawnList.ForEach(pawn => pawn.candidates = null);

    public static void HighlightCellsOfValidMoves(Pawn pawn) => HighlightCells(pawn.candidates?.destinations ?? []);

    public static void HighlightCells(IEnumerable<int> squares)
    {
        foreach (var square in squares)
            UserPawnValidRouteHighlightAssignToCell(Board.CellAt(square));
    }

    public static void UserPawnValidRouteHighlightAssignToCell(Cell cell)
    {
        EnableMoveHighlighter(cell);
        ValidRouteHighlight(cell);
    }

    public static void EnableMoveHighlighter(Cell cell) => cell.isLit = true;

    /// <summary>Announces a destination, whose marker the board then spins.</summary>
    public static void ValidRouteHighlight(Cell cell) => onUIHighlight?.Invoke(cell.cellGO);

    public static void DisableMoveHighlighters() => Board.cellsList.ForEach(cell => cell.isLit = false);

    /// <summary>Hides the markers here, and tells the other device, which hides its own if its turn is open to this side.</summary>
    public void DisableHighlighter()
    {
        DisableMoveHighlighters();
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.DisableMoveHighlighters);
    }

    /// <summary>Opens the board to taps if this device's player has a move to begin, and closes it otherwise.</summary>
    public void EnableCellOnTurn()
    {
        CloseInput();
        if (localPlayer.turn && !isMoveUnderWay && winner is null)
        {
            EnableCell();
            onCellEnabled?.Invoke();
        }
    }

    public void EnableCell()
    {
        ModifyCellClickProperty(true);
        EnablePawn(localPlayer.pawnList);
    }

    public void DisableOponentPawns() => DisablePawnInBoard(oponentPlayer.pawnList);

    public static void EnablePawn(List<Pawn> pawns) => pawns.ForEach(EnablePawnEventTrigger);

    public static void EnablePawnEventTrigger(Pawn pawn) => SetTappable(pawn, true);

    public static void DisablePawnInBoard(List<Pawn> pawns) => pawns.ForEach(DisablePawn);

    public static void DisablePawn(Pawn pawn) => SetTappable(pawn, false);

    public static void ModifyCellClickProperty(bool isTappable) => Board.cellsList.ForEach(cell => SetTappable(cell, isTappable));

    private void CloseInput()
    {
        DisableOponentPawns();
        DisablePawnInBoard(localPlayer.pawnList);
        ModifyCellClickProperty(false);
    }

    private static void SetTappable(Component part, bool isTappable) => part.Owner.Require<TapTrigger>().IsEnabled = isTappable;
}
