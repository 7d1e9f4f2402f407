/*
 * Gives the monkey its sensible side: it follows the wishes of its mood, earns coins, joins rooms
 * and plays moves. One call takes one small step chosen from what is on show, so a plan such as
 * joining a game grows out of many calls. The check for a frozen game uses the same player to make
 * moves.
 */
namespace Checkers.Tests;

public sealed partial class Monkey
{
    // Ends of games for the player on turn: a win, a loss, a double jump, a crowning and a side that cannot move.
    private static readonly string[] Endings = ["b b33 w44", "w b33 w44", "b b33 w44 w66", "b b77 W24", "w B11 b22 w33 W55"];

    /// <summary>
    /// The nested pattern also fails when there is no board at all, so a true result means a board
    /// without a result.
    /// </summary>
    private bool IsAtBoard => Sees is { Screen: "GameplayScreen", Window: null, Dialog: null, Board.Result: null };

    /// <summary>Sees that a game under way has not frozen: it leads to another move, a result or a notice.</summary>
    public void CheckThatPlayGoesOn()
    {
        // Away from a running game there is no position, and the check below is met at once.
        var position = IsAtBoard ? Sees.Position() : null;
        Persist(() => !IsAtBoard || Sees.Position() != position, PlayOn, "The game has frozen.");

        void PlayOn()
        {
            // An advert or notice over the board would swallow the move, so it is closed first.
            if (Dismissals.FirstOrDefault(Sees.Controls.Contains) is { } control)
                Do($"tap {control}");
            _player.TryToMove();
        }
    }

    private void Pursue()
    {
        // Later wishes win: of two that are both on show, the one further down the mood's list is
        // taken.
        var wish = Mood.Wishes.LastOrDefault(Sees.Controls.Contains);
        if (OneIn(2))
            _troop.Wait(0.2 + _random.NextDouble());
        else if (_isCutOff && OneIn(4))
            SetCutOff(false);
        else if (IsHome && Sees.Coins < Table.Stake)
            EarnCoins();
        else if (wish == "OnJoinPrivateRoom")
            JoinAnotherMonkey();
        else if (wish is not null)
            Tap(wish);
        else if (IsAtBoard && !Sees.Controls.Contains("CloseAdvert"))
            Play();
        else if (Sees.Screen == "PauseScreen" && Sees.Dialog is null)
            Do("back");
        else if (Sees.Dialog is null && (Sees.Window == "PrivateGameWindow" || (Sees.Window is null && Sees.Scene != "IntroScene")))
            _troop.Wait(1);
        else if (!IsHome)
            StepHomewards();
    }

    private void EarnCoins()
    {
        Tap("ShowRewardAd");
        _troop.Wait(PageChange);
        if (Sees.Controls.Contains("yesButton"))
            Tap("yesButton");
        // The reward is not there at once, so time passes before the next step.
        _troop.Wait(7);
    }

    private void Play()
    {
        // Now and then the board is set to a position close to an end, which random moves would
        // seldom reach.
        if (OneIn(40))
        {
            Do($"position {AnyOf(Endings)}");
            return;
        }

        _player.TryToMove();
        Look();
    }

    private void JoinAnotherMonkey()
    {
        // The code has to be on show somewhere in the troop. Without one the wish is left for a
        // later step.
        if (Table.RoomCodeIn(_troop.Texts) is not { } code)
            return;

        // Selecting everything first makes the code replace what an earlier attempt left in the
        // field.
        foreach (var command in new[] { "tap codeInputField", "key SelectAll", $"type {code}", "tap OnJoinPrivateRoom" })
            Do(command);
    }
}
