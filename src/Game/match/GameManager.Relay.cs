namespace Checkers;

// The legs and turn changes that travel between the two devices.
public sealed partial class GameManager
{
    /// <summary>
    /// Whether the other device may play the current turn: its own, or this device's once this device's time for it has run out, or
    /// can have run out while this device could not see.
    /// </summary>
    public bool isTurnOpenToOpponent => hasRemoteOpponent && (oponentPlayer.turn || _turnProgress.hasOwnTimeRunOut || hasOwnTurnRunOutUnseen);

    /// <summary>Whether this device lost sight of the game before its turn began here, long enough ago for the turn to have run out.</summary>
    private bool hasOwnTurnRunOutUnseen => sightSince < _turnProgress.beganAt && missableTurns >= 1;

    /// <summary>
    /// Replays a leg of the other device. One that the rules or the turn do not allow here counts as no move: it means that
    /// the two boards have drifted apart, or that the other device plays foul.
    /// </summary>
    public void MovePawnFromPUN(string pawnName, int fromCell, int toCell, bool isJump, string? destroyPawnName)
    {
        if (!hasRemoteOpponent)
            return;
        if (RemoteLeg(pawnName, fromCell, toCell, isJump, destroyPawnName) is not { } leg)
        {
            ReportDisagreement();
            return;
        }

        StopRoutines();
        CloseInput();
        DisableMoveHighlighters();
        Pawn.clickedPawn = null;
        var pawn = Board.CellAt(fromCell).childPawn!;
        var wasKing = pawn.isKing;
        MovePawn(leg);
        _turnProgress.FollowRemoteLeg(leg, hasCrowned: pawn.isKing != wasKing);
        clock.AwaitRemoteLeg();
    }

    /// <summary>Accepted for the wire's sake: the computer's moves travel as ordinary legs.</summary>
    public void MovePawnWhileAIKingExistPUN(string pawnName, int front, int frontFirstRow, int back, int backLastRow) { }

    /// <summary>Passes a turn that the other device may end, once a move has been made in it, at the point that the stamp was taken.</summary>
    public void AssignPlayerTurn(int stamp)
    {
        if (!hasRemoteOpponent)
            return;
        if (stamp != CaptureState().Stamp())
        {
            UndoRemoteLegs();
            ReportDisagreement();
        }
        else if (isTurnOpenToOpponent && _turnProgress.legsPlayed > 0)
            AssignPlayerTurn();
    }

    /// <summary>Sends this device's state; whichever device then finds that it is behind takes the other's.</summary>
    public void ReportDisagreement()
    {
        if (isInStep)
            sendCurrentGameState();
    }

    /// <summary>The leg that the other device reports, if it is a legal leg of the side on turn that this device lets it play now.</summary>
    private Leg? RemoteLeg(string pawnName, int fromCell, int toCell, bool isJump, string? destroyPawnName)
    {
        var position = Board.position;
        if (!isTurnOpenToOpponent || isExecuted || winner is not null)
            return null;
        if (position[fromCell] is not { } piece || piece.name != pawnName || piece.color != playerOnTurn.pawnColor)
            return null;
        if (position.LegBetween(fromCell, toCell) is not { } leg || leg.isJump != isJump)
            return null;
        var jumped = leg.destroyPawnInCell is { } square ? position[square]!.name : null;
        return jumped == destroyPawnName && _turnProgress.MayPlayOn(leg, fromCell) ? leg : null;
    }

    private void MovePawnPUN(string pawnName, int fromCell, int toCell, Pawn? destroyedPawn)
    {
        if (hasRemoteOpponent)
            online.CallOthers(RemoteCall.MovePawnPUN, pawnName, fromCell, toCell, destroyedPawn is not null, destroyedPawn?.pawnName);
    }
}
