/*
 * Plays whole games between the computer and an opponent that taps at random, checking each move
 * against the separate NaiveRules. The sides alternate; a chosen move goes through PlayChain,
 * which plays it and then any further captures that the same piece owes. A game ends when the side
 * to move has no move or when the turn limit is reached.
 */
using static Checkers.Pawn.PawnColor;

namespace Checkers.Tests;

public sealed class SeededGameTests
{
    // There is no draw, so kings could chase each other for ever.
    private const int TurnLimit = 200;

    [Theory]
    [InlineData(wPawn, false)]
    [InlineData(wPawn, true)]
    [InlineData(bPawn, true)]
    public void A_thousand_games_against_random_taps_have_no_illegal_move_and_no_stuck_turn(Pawn.PawnColor computerSide, bool isOnline)
    {
        // One generator serves both the computer and the taps through all the games, so a failing
        // game can be repeated only by running the ones before it as well.
        var random = new Random(2024);
        var computer = new ComputerOpponent(random);
        for (var game = 0; game < 1000; game++)
        {
            // The computer is reused, and headings left over from the last game must not steer the
            // kings of this one.
            computer.ForgetPieces();
            var (position, side) = (Position.initial, bPawn);
            for (var turn = 0; turn < TurnLimit; turn++, side = side.enemy)
            {
                var move = side == computerSide ? computer.ChooseMove(position, side, isOnline) : TapAtRandom(position, side, random);
                if (move is null)
                {
                    // A null move is right only if the independent rules find no move either;
                    // otherwise the chooser gave up a turn it could have played.
                    Assert.False(NaiveRules.CanMove(position, side), $"{side} is stuck in {position}");
                    break;
                }

                Assert.Equal(side, move.piece.color);
                position = PlayChain(position, move, side == computerSide ? ComputerOpponent.ThirdMoveOfAIPawn : TapContinuation);
            }
        }
    }

    /// <summary>
    /// Plays a move and calls itself for each continuation, so one turn ends only when chooseNext
    /// returns null.
    /// </summary>
    private static Position PlayChain(Position position, Move move, Func<Move, Position, Move?> chooseNext)
    {
        position = NaiveRules.Play(position, move);
        var next = chooseNext(move, position);
        var piece = position[move.to]!;
        // A continuation must exist exactly when the move was a two-jump, the piece was not
        // crowned by it, and another jump is possible from where it landed. This catches both a
        // missed capture and one too many.
        Assert.Equal(move.isTwoJump && piece.isKing == move.piece.isKing && NaiveRules.Jumps(position, piece).Any(), next is not null);
        if (next is null)
            return position;

        // The continuation has to be a capture by the piece that just moved, compared in its
        // present state and place.
        Assert.True(next.isCapture && next.piece == piece);
        return PlayChain(position, next, chooseNext);
    }

    /// <summary>
    /// Picks a piece among those that can move and then one of its destinations, as a player
    /// tapping lit squares would. Returns null when the side is stuck.
    /// </summary>
    private static Move? TapAtRandom(Position position, Pawn.PawnColor side, Random random)
    {
        Candidates[] movable = [.. position.PiecesOf(side).Select(piece => new Candidates(position, piece)).Where(c => c.hasValidMoves)];
        if (movable.Length == 0)
            return null;

        var candidates = movable[random.Next(movable.Length)];
        var lit = candidates.destinations.ToArray();
        return candidates.MoveTo(lit[random.Next(lit.Length)]);
    }

    /// <summary>
    /// Takes the first lit square of the offer instead of a random one; no offer means that the
    /// turn is over.
    /// </summary>
    private static Move? TapContinuation(Move played, Position position) =>
        Continuation.After(played, position) is { } offer ? offer.MoveTo(offer.distintHighlightCells.First()) : null;
}
