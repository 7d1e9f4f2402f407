namespace Checkers;

// One leg on the board: the slide, the capture and the crowning.
public sealed partial class GameManager
{
    /// <summary>The names of the captured black pieces.</summary>
    public static List<string> destroyedPlayer1PawnList => DestroyedPawnsOf(Pawn.PawnColor.bPawn);

    /// <summary>The names of the captured white pieces.</summary>
    public static List<string> destroyedPlayer2PawnList => DestroyedPawnsOf(Pawn.PawnColor.wPawn);

    public static List<string> DestroyedPawnsOf(Pawn.PawnColor side) => [.. Board.state.CapturedOf(side).Select(piece => piece.name)];

    /// <summary>Undoes any jump that was left hanging while the application was in the background.</summary>
    public static void PawnDOScale() => Pawn.pawnList.ForEach(pawn => pawn.pawnGO.ScaleTo(1, 0.1f));

    public static void UpdatePawn(bool isWhite, SceneObject pawnGO)
    {
        pawnGO.Require<PawnLook>().Crown();
        SoundManager.instance.PlayDelayedOneShot(AudioClips.CrownSample1, 0.1f, 1);
    }

    private void MovePawnToDiagonal(Leg leg)
    {
        // The other device must have the leg before any result that it brings about.
        MovePawnPUN(PawnOn(leg.from).pawnName, leg.from, leg.to, CheckForPawnToDestroy(leg));
        MovePawn(leg);
    }

    private static Pawn PawnOn(int square) => Pawn.pawnList.First(standing => standing.cellName == square);

    private static Pawn? CheckForPawnToDestroy(Leg leg) =>
        leg.destroyPawnInCell is { } destroyedPawnCell ? Board.CellAt(destroyedPawnCell).childPawn : null;

    /// <summary>Carries out a leg, whichever device it was played on: the board takes it, and the pieces on screen show it.</summary>
    private void MovePawn(Leg leg)
    {
        var pawn = PawnOn(leg.from);
        var captured = CheckForPawnToDestroy(leg);
        var wasKing = pawn.isKing;
        _turnProgress.CountLeg();
        clock.AddLeg();
        ClearAllInitiatedOfPawns();
        board.Play(leg);
        MovePawnToSpecifiedCell(pawn, Board.CellAt(leg.to), leg.isJump);
        MakePawnKing(pawn, wasKing);
        if (captured is not null)
            DestroyPawn(captured);
    }

    private static void MovePawnToSpecifiedCell(Pawn pawn, Cell selectedCell, bool isJump)
    {
        if (isJump)
        {
            pawn.look.JumpTo(selectedCell.cellGO);
            SoundManager.instance.PlayOneShot(AudioClips.PawnDestroySample1, 1);
        }
        else
        {
            pawn.look.SlideTo(selectedCell.cellGO);
            SoundManager.instance.PlayDelayedOneShot(AudioClips.PawnNormalMove, 0.1f, 1);
        }
    }

    /// <summary>Crowns the piece on screen if the leg has made a king of it.</summary>
    private static void MakePawnKing(Pawn pawn, bool wasKing)
    {
        if (pawn.isKing == wasKing)
            return;
        var isWhite = pawn.pawnColor == Pawn.PawnColor.wPawn;
        UpdatePawn(isWhite, pawn.pawnGO);
        onCrown?.Invoke(isWhite, pawn.pawnGO);
    }

    /// <summary>Takes a piece that the board no longer has off the screen.</summary>
    private void DestroyPawn(Pawn pawn)
    {
        DisablePawn(pawn);
        pawn.look.FadeAway();
        CheckForResult();
        onPawnsDestroyed?.Invoke();
    }
}
