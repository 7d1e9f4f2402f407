/*
 * Walks two devices, Ada and Bob, through meeting, chatting, becoming friends and challenging one
 * another, and checks what each screen shows after each step. The steps depend on their order: a
 * friend request is made inside an online match, so the tests start a random match first, and a
 * challenge needs the friendship that an accepted request creates. The commands "net off" and "net
 * on" take a device offline and back in the middle of such an exchange. Coin counts serve as proof
 * of how many stakes were really taken.
 */
namespace Checkers.Tests;

public sealed class FriendTests
{
    [Fact]
    public void Strangers_chat_become_friends_see_each_other_come_and_go_and_play_again_by_a_challenge()
    {
        using var server = new StandAloneServer();
        using var table = new Table(server.Address);
        var (ada, bob) = (table.Ada, table.Bob);
        // Looked at before the match, so that the entries found later must come from the request
        // accepted below.
        Assert.Contains(table.LookAtFriends(ada), text => text.StartsWith("No friends yet", StringComparison.Ordinal));
        table.Start(PlayModes.OnlineRandom);

        table.Press(ada, "ShowChatWindow", "OnChatClick");
        table.WaitForText(bob, "Hello!");
        table.SendSmiley(bob, 3);
        // Two things have to vanish within five seconds: the chat window that Ada opened and the
        // smiley that Bob sent.
        table.WaitUntil(() => ada.Sees.Window is null && !ada.Sees.Texts.Contains(SocialSteps.Smiley(3)), seconds: 5);

        table.Press(ada, "AddFriend");
        table.WaitForText(bob, "Ada sent you a friend request");
        // A refusal must not be final. Ada can ask again straight away, and the second request is
        // the one that makes them friends.
        table.Press(bob, "Reject");
        table.WaitForText(ada, "Bob declined your request");
        table.Press(ada, "AddFriend");
        table.Press(bob, "Accept");
        table.WaitForText(bob, "Ada is online");
        table.WaitForText(ada, "Bob accepted your request");
        // The controls of both devices are joined into one list, so a button left over on either
        // side fails the test.
        Assert.DoesNotContain("AddFriend", ada.Sees.Controls.Concat(bob.Sees.Controls));

        table.Quit(ada);
        table.Quit(bob);
        // The first set is what must be contained in the second, so other texts in the friends
        // window do no harm.
        Assert.Superset(new HashSet<string> { "Ada", "Online" }, table.LookAtFriends(bob).ToHashSet());
        bob.Send("net off");
        table.WaitForText(ada, "Bob went offline");
        Assert.Superset(new HashSet<string> { "Bob", "Offline" }, table.LookAtFriends(ada).ToHashSet());
        bob.Send("net on");
        table.WaitForText(ada, "Bob is online");

        table.Challenge(ada);
        table.WaitForText(bob, "Ada challenges you to a game");
        // While her challenge is unanswered Ada is not offered a second one.
        Assert.DoesNotContain("ChallengeFriend", ada.Sees.Controls);
        table.Press(bob, "Reject");
        table.WaitForText(ada, "Bob declined your request");

        // The stake that Bob was about to choose is not the one he plays for.
        table.Press(bob, "PlayOfflineGame", "AddBetAmount");
        table.Challenge(ada);
        table.Press(bob, "Accept");
        table.WaitForNewGame(ada, bob);
        // Both held 900 after the stake of the first match, and 100 more leaves 800. The press of
        // AddBetAmount raised Bob's own choice by 50, so playing for that would have left him 750.
        Assert.Equal((800, 800), (ada.Sees.Coins, bob.Sees.Coins));
        table.SendSmiley(ada, 0);
    }

    [Fact]
    public void Each_player_reads_the_phrases_and_the_answers_of_the_other_in_its_own_language()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        // The language is changed before the match, and HandleBack leaves the settings so that the
        // match can be started from the usual screen.
        table.Press(bob, "ShowSettingsScreen", "ChangeLanguage:fr", "HandleBack");
        table.Start(PlayModes.OnlineRandom);

        table.Press(ada, "ShowChatWindow", "OnChatClick");
        // The space before the exclamation mark is a no-break space, and an ordinary one would not
        // match.
        table.WaitForText(bob, "Salut\u00A0!");
        table.Press(bob, "ShowChatWindow", "OnChatClick");
        // Bob presses the same phrase button as Ada did, yet she reads English: the words follow
        // the reader's language and not the sender's.
        table.WaitForText(ada, "Hello!");

        table.Press(ada, "AddFriend");
        table.WaitForText(bob, "Ada te demande en ami");
        table.Press(bob, "Reject");
        table.WaitForText(ada, "Bob declined your request");
        table.Press(ada, "AddFriend");
        table.Press(bob, "Accept");
        table.WaitForText(ada, "Bob accepted your request");
    }

    [Fact]
    public void The_first_phrase_of_a_match_reaches_a_device_that_is_still_starting_it()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Press(ada, "PlayOnlineRandom", "OnPlayButtonClick");
        table.Press(bob, "PlayOnlineRandom");
        bob.Tap("OnPlayButtonClick");

        // Bob's device stalls just after Ada's has begun, and hears her start and her first words in one frame.
        for (var turn = 0; turn < 300 && ada.Wait(0.1).Board is null; turn++)
            bob.Wait(0.1);
        // The loop above gives the devices a tenth of a second in turn, for at most 300 turns or
        // about 30 seconds. It stops right after Ada's step and before Bob's, so Bob is still
        // behind when she speaks.
        ada.Press("ShowChatWindow", "OnChatClick");

        table.WaitForText(bob, "Hello!");
    }

    [Fact]
    public void A_request_accepted_after_its_sender_went_offline_makes_both_friends()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlineRandom);
        table.Press(ada, "AddFriend");
        table.WaitForText(bob, "Ada sent you a friend request");
        table.Quit(ada);
        // Ada is gone before Bob answers, so the friendship has to be recorded without her device
        // taking part.
        ada.Send("net off");

        table.Press(bob, "Accept");
        table.Quit(bob);
        Assert.Contains("Ada", table.LookAtFriends(bob));
        ada.Send("net on");
        // Gives Ada's device time to connect again before her list is read.
        table.Wait(3);
        Assert.Contains("Bob", table.LookAtFriends(ada));
    }

    [Fact]
    public void A_challenge_that_is_lost_or_late_says_so_and_none_ends_a_match_without_asking()
    {
        using var table = new Table();
        var (ada, bob) = (table.Ada, table.Bob);
        table.Start(PlayModes.OnlineRandom);
        table.Press(ada, "AddFriend");
        table.Press(bob, "Accept");
        table.Quit(ada);
        table.Quit(bob);

        table.Challenge(ada);
        // Ada gives up the room while Bob still holds the invitation to it, so his late answer has
        // to be met with a notice and not a match.
        table.Press(ada, "CloseWindow");
        table.Quit(ada);
        table.Press(bob, "Accept");
        table.Acknowledge(bob, "This game no longer exists");

        table.Press(ada, "PlayOnlineRandom", "OnPlayButtonClick", "ShowFriendsWindow");
        bob.Send("net off");
        table.Press(ada, "ChallengeFriend");
        table.WaitForText(ada, "The invitation could not be sent.");
        bob.Send("net on");
        table.Wait(3);
        table.Press(ada, "ChallengeFriend");
        // A full board of 24 pieces while Bob has not yet answered means that Ada's wait has ended
        // in a match without him, which is why his answer then finds the room full.
        table.WaitUntil(() => ada.Sees is { Window: null, Board.Pieces.Count: 24 });
        table.Press(bob, "Accept");
        table.Acknowledge(bob, "That room is full");
        // Bob has paid for the first match alone; the two challenges that failed took nothing.
        Assert.Equal(900, bob.Sees.Coins);

        table.Quit(ada);
        table.Press(bob, "PlayOfflineGame", "OnPlayButtonClick");
        table.Challenge(ada);
        // Bob is in a game of his own now, so accepting raises a question first. Answering no
        // keeps that game, for which he paid 100 of his 900.
        table.Press(bob, "Accept", "noButton");
        Assert.Equal(("b", 800), (bob.Sees.Board?.Mine, bob.Sees.Coins));
        table.Press(bob, "Accept", "yesButton");
        table.WaitForNewGame(ada, bob);
        // Leaving the offline game does not return its stake: 800 less 100 for the new match is
        // 700.
        Assert.Equal(700, bob.Sees.Coins);
    }
}
