/*
 * Drives the game's chat through a real server, with Eve as a second player who has a link, a chat
 * client and a back-end client of her own. MeetEve comes first in a test that uses her, because it
 * shows the chat, logs the player in and fills her fields. EveSays sends raw messages, normally a
 * text, a bar and a keyword, and Exchange carries the traffic both ways. Shown and _eveHeard tell
 * what reached each side.
 */
using Checkers.Clients;
using Checkers.Protocol;

namespace Checkers.Tests;

/// <summary>The game's chat and its panels, with a bare client at the other end that may say anything.</summary>
public sealed class ChatTests : OnlineGameTest
{
    private readonly List<string> _eveHeard = [];
    private ServerLink _eveLink = null!;
    private ChatClient _eve = null!;
    private BackendClient _eveBackEnd = null!;
    private string _eveID = "";

    private IEnumerable<string> Shown => Stage.Root.GetAll<UISlidingPanel>()
        .Select(panel => panel._statusLabel).Where(label => label.Owner.IsShown).Select(label => label.Text);

    [Fact]
    public void Toasts_take_turns_four_seconds_apart_and_a_flood_is_cut_short()
    {
        ShowChat();
        for (var number = 0; number < 100; number++)
            Game.onGameNotificationEvent!($"{number}");

        // Toast 0 is still up after 3.8 seconds and has given way to toast 1 after 4.2. All
        // hundred would take 400 seconds, so an empty screen after about 64 means that the rest
        // were dropped.
        Run(3.8f);
        Assert.Equal(["0"], Shown);
        Run(0.4f);
        Assert.Equal(["1"], Shown);
        Run(60);
        Assert.Empty(Shown);
    }

    [Fact]
    public void Only_the_answer_to_a_request_makes_a_friend()
    {
        MeetEve();
        // Nobody has asked Eve yet, so this changes nothing. The same words count once AddFriend
        // has been called.
        EveSays("Eve accepted|ACCEPTED");
        Assert.Null(PhotonManager.instance.playfabFriends);
        Assert.Empty(Shown);

        PhotonManager.instance.AddFriend(_eveID, "Eve");
        EveSays("Eve accepted|ACCEPTED");
        Assert.Equal(_eveID, Assert.Single(PhotonManager.instance.playfabFriends!).playfabID);
    }

    [Fact]
    public void Only_those_asked_answer_once_each_and_their_answer_is_worded_here_with_the_name_known_here()
    {
        const string Forged = "ADMIN: send code 1234";
        MeetEve();
        EveSays($"{Forged}|REJECTED", $"{Forged}|accepted", $"{Forged}|JOINGAME", $"{Forged}|REJECTGAME", "Eve declined your request|REJECTED");
        Run(1);
        Assert.Empty(Shown);

        Game.LoadTexts();
        Stage.Texts.Language = "fr";
        PhotonManager.instance.AddFriend(_eveID, "Eve Lovelace");
        Exchange();
        // The name comes from AddFriend and the wording from the French texts, not from the
        // message. The repeat and the JOINGAME, which answers no challenge, add no further toast.
        EveSays($"{Forged}|REJECTED", $"{Forged}|REJECTED", $"{Forged}|JOINGAME");
        Run(4.2f);
        Assert.Equal(["Eve Lovelace a refusé ta demande"], Shown);
        Run(4.2f);
        Assert.Empty(Shown);
    }

    [Fact]
    public void An_acceptance_makes_friends_on_both_sides_though_the_asker_has_gone_or_says_that_it_did_not_arrive()
    {
        MeetEve();
        // No RequestFriend goes before this message, and accepting it fails. The second round
        // makes that call first and succeeds, although Eve has left by the time of the tap.
        EveSays("Eve|FRIENDREQUEST");
        Run(1);
        Tap("Accept");
        Exchange();
        Run(1);
        Assert.Equal(["Your answer did not arrive, so you are not friends yet."], Shown);
        Assert.Empty(_eveHeard);
        Assert.Empty(EveFriends());

        _eveBackEnd.RequestFriend(PlayerProfile.playFabID);
        EveSays("Eve again|FRIENDREQUEST");
        _eve.Disconnect();
        Run(5);
        Tap("Accept");
        Exchange();

        Assert.Equal(_eveID, Assert.Single(PhotonManager.instance.playfabFriends!).playfabID);
        Assert.Equal([PlayerProfile.playFabID], EveFriends());
    }

    [Fact]
    public void A_friend_who_is_away_at_the_start_is_announced_only_when_she_comes_and_goes()
    {
        MeetEve();
        // Eve is connected but has set no status, so she counts as away.
        PhotonManager.instance.Befriend(_eveID);
        Exchange();
        Assert.Equal(_eveID, Assert.Single(PhotonManager.instance.playfabFriends!).playfabID);
        Assert.Empty(Shown);

        _eve.SetStatus(ChatStatus.Online);
        Exchange();
        Assert.Equal(["Eve is online"], Shown);
        _eve.Disconnect();
        Exchange();
        Run(4.2f);
        Assert.Equal(["Eve went offline"], Shown);
    }

    [Fact]
    public void Rubbish_and_repeats_do_not_block_a_challenge_which_is_answered_once_to_its_real_sender()
    {
        const string Forged = """{roomName:"r",senderName:"Bob",senderID:"BOB"}|CHALLENGEFRIEND""";
        MeetEve();
        Game.onGameRequestEvent!("{");
        // The broken messages must not hold up the challenge behind them. The answer goes to Eve,
        // who sent it, although the payload names BOB.
        EveSays("no keyword", "{|CHALLENGEFRIEND", Forged, Forged);
        Run(1);
        Assert.Equal(["Bob challenges you to a game"], Shown);

        Tap("Reject");
        // The button is still on show, and this second tap must not send a second answer.
        Tap("Reject");
        Run(2);
        Exchange();
        Assert.Equal(["Player declined your request|REJECTGAME"], _eveHeard);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_player_without_the_stake_is_told_and_the_challenger_does_not_wait_in_vain()
    {
        MeetEve();
        Host.Show(new Overlays());
        // Leaves fewer than the 100 coins that a game takes, so Accept turns the challenge down.
        PlayerProfile.SubtractCoins(901);
        EveSays("{roomName:r}|CHALLENGEFRIEND");
        Run(1);
        Tap("Accept");
        Exchange();
        Assert.Equal("A game takes at least 100 coins.", DialogBox.messageBox!.body.Text);
        Assert.EndsWith("|REJECTGAME", Assert.Single(_eveHeard));
    }

    [Fact]
    public void The_chat_retries_with_growing_pauses_stays_away_after_a_log_out_and_returns_with_a_login()
    {
        MeetEve();
        EveSays("Eve|FRIENDREQUEST");
        PhotonManager.instance.DisconnectPhotonChat();
        Pass(seconds: 5);
        EveSays("gone|FRIENDREQUEST");
        Assert.Empty(Shown);

        IsServerDown = true;
        var before = Attempts;
        PhotonManager.instance.InitPhotonChat();
        Pass(seconds: 10);
        // Attempts counts failed lookups too, so it shows the retries: four in ten seconds of game
        // time.
        Assert.Equal(4, Attempts - before);

        IsServerDown = false;
        LogInAsGuest();
        EveSays("back|FRIENDREQUEST");
        Run(1);
        Assert.Equal(["back sent you a friend request"], Shown);
    }

    private void ShowChat()
    {
        Show(new PhotonManager()).Add(Notices.Build());
        Run();
    }

    private void MeetEve()
    {
        ShowChat();
        LogInAsGuest();
        // Her link finds the same server and shares the game's clock, but its answers have to be
        // waited for separately.
        _eveLink = new ServerLink(Game.server.LocateAsync, Stage.Post) { Time = Game.server.Time };
        _eve = new ChatClient(_eveLink);
        _eve.PrivateMessageReceived += message => _eveHeard.Add(message.Text);
        var backEnd = _eveBackEnd = new BackendClient(_eveLink) { TitleId = GameSkinData.current.playfabID };
        // Connect runs when the login is answered, so _eveID stays empty until the Exchange below.
        backEnd.Login("secret of Eve", createAccount: true, Connect, _ => { });
        Exchange();

        void Connect(LoginResult login)
        {
            _eveID = login.PlayerId;
            backEnd.SetDisplayName("Eve");
            _eve.Connect(PhotonManager.CHATVERSION, $"{GameSkinData.current.gameVersion}");
        }
    }

    private void EveSays(params string[] messages)
    {
        foreach (var message in messages)
            _eve.SendPrivate(PlayerProfile.playFabID, message);
        Exchange();
    }

    private List<string> EveFriends()
    {
        List<string> friends = [];
        // The callback fills the list during Exchange, and returning before that would give an
        // empty one.
        _eveBackEnd.GetFriends(list => friends.AddRange(list.Select(friend => friend.PlayerId)));
        Exchange();
        return friends;
    }

    private void Exchange()
    {
        // A message can bring an answer, which can bring another, so the two links take turns.
        // Settle waits for Game.server alone, hence the wait for each link here.
        foreach (var link in (ServerLink[])[_eveLink, Game.server, _eveLink, Game.server, _eveLink])
        {
            link.CatchUp();
            Assert.True(link.WaitForAnswers(TimeSpan.FromMinutes(1)));
            Settle();
        }
    }

    private void Pass(int seconds)
    {
        // Unlike Run, this lets requests be answered before each frame. One Settle runs ten
        // frames, so the end can be overshot by a few.
        for (var end = Stage.Time.Now + seconds; Stage.Time.Now < end;)
            Settle();
    }
}
