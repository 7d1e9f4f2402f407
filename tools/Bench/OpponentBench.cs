using System.Diagnostics;

namespace Checkers.Bench;

/// <summary>Times the computer's choice over mid-game positions of games that it plays against random moves.</summary>
internal static class OpponentBench
{
    private const int Games = 400;
    private const int FirstTurn = 16;
    private const int LastTurn = 60;

    public static Task<object> Run(string[] args)
    {
        var random = new Random(1);
        var computer = new ComputerOpponent(random);
        List<double> micros = [];
        for (var game = 0; game < Games; game++)
        {
            computer.ForgetPieces();
            var computerSide = game % 2 == 0 ? Pawn.PawnColor.wPawn : Pawn.PawnColor.bPawn;
            var (position, side) = (Position.initial, Pawn.PawnColor.bPawn);
            for (var turn = 0; turn < LastTurn && position.HasValidMoves(side); turn++, side = side.enemy)
            {
                var start = Stopwatch.GetTimestamp();
                var move = side == computerSide ? computer.ChooseMove(position, side, isOnline: true)! : RandomMove(position, side, random);
                if (side == computerSide && turn >= FirstTurn)
                    micros.Add((Stopwatch.GetTimestamp() - start) * 1e6 / Stopwatch.Frequency);
                position = position.After(move);
            }
        }

        micros.Sort();
        return Task.FromResult<object>(new
        {
            choice_us_median = Math.Round(micros[micros.Count / 2], 2),
            choice_us_p99 = Math.Round(micros[micros.Count * 99 / 100], 2),
            positions = micros.Count,
        });
    }

    private static Move RandomMove(Position position, Pawn.PawnColor side, Random random)
    {
        var moves = position.PiecesOf(side).SelectMany(piece => position.CandidatesOf(piece.square).frontFirst).ToArray();
        return moves[random.Next(moves.Length)];
    }
}
