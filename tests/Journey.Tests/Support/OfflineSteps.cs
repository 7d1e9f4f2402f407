namespace Checkers.Tests;

/// <summary>The steps of a match against the computer.</summary>
public static class OfflineSteps
{
    /// <summary>Goes from the main menu to the first turn, raising the stake from 100 in steps of 50.</summary>
    public static Answer StartOfflineMatch(this Device device, int stake = 100)
    {
        device.Press("PlayOfflineGame");
        for (var chosen = 100; chosen < stake; chosen += 50)
            device.Press("AddBetAmount");
        device.Press("OnPlayButtonClick");
        return device.WaitUntil(sees => sees.Board is not null);
    }

    /// <summary>Taps squares one after another, with no time between.</summary>
    public static Answer TapSquares(this Device device, params int[] squares)
    {
        foreach (var square in squares)
            device.Tap($"{square}");
        return device.Sees;
    }

    /// <summary>Takes the computer's last piece and waits for the result screen.</summary>
    public static Answer WinOfflineGame(this Device device)
    {
        device.Send("position b b33 w44");
        device.TapSquares(33, 55);
        return device.WaitUntil(sees => sees.Board?.Result is not null);
    }

    /// <summary>The side on turn and the pieces in square order, as the position command takes them.</summary>
    public static string Position(this Answer sees) =>
        string.Join(' ', [sees.Board!.Turn, .. sees.Board.Pieces.OrderBy(piece => piece.Key).Select(piece => piece.Value + piece.Key)]);
}
