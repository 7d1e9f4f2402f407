using System.Collections.Concurrent;
using Checkers.Clients;

namespace Checkers.Tests;

/// <summary>A private match in which Ada plays black and the test itself takes the second seat, with a bare relay client.</summary>
public sealed class BareOpponent : IDisposable
{
    private readonly BlockingCollection<Action> _posted = [];
    private readonly StandAloneServer _server;
    private readonly ServerLink _link;
    private readonly List<string> _asked = [];

    public BareOpponent(params (string Key, object? Value)[] properties)
        : this([], beforeStart: null, properties)
    {
    }

    /// <param name="serverArguments">Settings for the server, such as its limits.</param>
    /// <param name="beforeStart">What Mallory does as soon as she has her seat, before Ada's game begins.</param>
    public BareOpponent(string[] serverArguments, Action<BareOpponent>? beforeStart, params (string Key, object? Value)[] properties)
    {
        _server = new(serverArguments);
        Ada = _server.NewDevice();
        _link = NewLink();
        Ada.HearsFrom(() => _link.Begun);
        (Relay, Chat) = (new RelayClient(_link, TimeProvider.System), new ChatClient(_link));
        foreach (var question in (string[])["GetPlayerCounter", "GetPawnPosition", "ResetRandomAIComponents"])
            Relay.Calls.Add(question, () => _asked.Add(question));
        Relay.Calls.Add("SetPawnPosition", (string json) => _asked.Add("SetPawnPosition"));
        Relay.Calls.Add("SetPlayerCounter", (int player1Count, int player2Count) => _asked.Add("SetPlayerCounter"));
        Relay.Calls.Add("ResetGame", () => _asked.Add("ResetGame"));
        try
        {
            Ada.SignUp("Ada");
            Join(Table.RoomCodeIn(Ada.Press("PlayOnlinePrivate", "OnCreatePrivateRooom").Texts)!, properties);
            beforeStart?.Invoke(this);
            Ada.WaitUntil(sees => sees.Board is not null);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Device Ada { get; }

    public RelayClient Relay { get; }

    /// <summary>Mallory's chat, which is connected, but has joined no channel.</summary>
    public ChatClient Chat { get; }

    /// <summary>A link to the same server, whose answers <see cref="ListenUntil"/> takes too.</summary>
    public ServerLink NewLink() => new(new Uri(_server.Address), _posted.Add) { Time = TimeProvider.System };

    public void Call(string name, params object?[] arguments)
    {
        Relay.CallOthers(name, arguments);
        Assert.True(_link.WaitForAnswers(ChildProcess.Patience));
    }

    /// <summary>The questions and answers that Ada has sent to Mallory's device, in order, since the last <see cref="Forget"/>.</summary>
    public IReadOnlyList<string> Asked => _asked;

    public void Forget() => _asked.Clear();

    /// <summary>
    /// Sets Ada's board, unless told not to, and has her come back from the background and answers her questions with a snapshot
    /// of that board: as an honest device that has the same board would.
    /// </summary>
    public Answer SkipTo(string pieces, bool isBlacksTurn, float turnTime = 14, int moves = 0, bool arrange = true)
    {
        var snapshot = JSONHelper.SerializeJSON(Snapshot(pieces, isBlacksTurn, turnTime, moves));
        if (arrange)
            Ada.Send($"position {(isBlacksTurn ? "b" : "w")} {pieces}");
        Ada.Send("minimise");
        Ada.Send("restore");
        AwaitCall("GetPlayerCounter");
        Call("SetPlayerCounter", 0, 0);
        AwaitCall("GetPawnPosition");
        Call("SetPawnPosition", snapshot);

        // Ada handed the master's role over when she left; she has it back, as she would from an honest device.
        if (Relay.HandOverMaster(Relay.Room!.Players.Single(player => player != Relay.LocalPlayer)))
            ListenUntil(() => !Relay.IsMaster);
        return Ada.Wait(0.1);
    }

    /// <summary>A snapshot of the first game, with the pieces that are not named as captured.</summary>
    public static GamePlayState Snapshot(string pieces, bool isBlacksTurn, float turnTime = 14, int moves = 20)
    {
        return GamePlayState.Of(Position.Parse(pieces)) with
        {
            isPlayer1Turn = isBlacksTurn,
            turnTime = turnTime,
            currentGameState = PUNGameStates.GameStarted,
            gameNumber = 1,
            moves = moves,
        };
    }

    /// <summary>Lets Ada's frames run until she has made the call to Mallory's device.</summary>
    public void AwaitCall(string name)
    {
        for (var tries = 0; !_asked.Remove(name); tries++)
        {
            Assert.True(tries < 100, $"Ada never called {name}.");
            Ada.Wait(0.05);
            Listen();
        }
    }

    /// <summary>Takes all that the server has sent to Mallory's device so far.</summary>
    public void Listen()
    {
        _link.CatchUp();
        Assert.True(_link.WaitForAnswers(ChildProcess.Patience));
        while (_posted.TryTake(out var answer))
            answer();
    }

    public void ListenUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Assert.True(_posted.TryTake(out var answer, ChildProcess.Patience), "The awaited answer never came.");
            answer();
        }
    }

    public void Dispose()
    {
        Relay.Disconnect();
        Chat.Disconnect();
        Ada.Dispose();
        _server.Dispose();
    }

    private void Join(string code, (string Key, object? Value)[] properties)
    {
        Relay.SetNickname("Mallory");
        Relay.SetProperties(properties);
        new BackendClient(_link).Login("secret of Mallory", createAccount: true, _ =>
        {
            Relay.Connect("1");
            Chat.Connect(PhotonManager.CHATVERSION, "1");
        }, error => Assert.Fail($"{error}"));
        Relay.BecameReady += () => Relay.JoinRoom(code);
        ListenUntil(() => Relay.Room is not null && Chat.IsConnected);
    }
}
