using System.Collections.Concurrent;
using Checkers.Clients;

namespace Checkers.Tests;

/// <summary>A private match in which Ada plays black and the test itself takes the second seat, with a bare relay client.</summary>
public sealed class BareOpponent : IDisposable
{
    private readonly BlockingCollection<Action> _posted = [];
    private readonly StandAloneServer _server = new();
    private readonly ServerLink _link;

    public BareOpponent(params (string Key, object? Value)[] properties)
        : this(beforeStart: null, properties)
    {
    }

    /// <param name="beforeStart">What Mallory does as soon as she has her seat, before Ada's game begins.</param>
    public BareOpponent(Action<BareOpponent>? beforeStart, params (string Key, object? Value)[] properties)
    {
        Ada = _server.NewDevice();
        _link = new ServerLink(new Uri(_server.Address), _posted.Add);
        (Relay, Chat) = (new RelayClient(_link, TimeProvider.System), new ChatClient(_link));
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
    public ServerLink NewLink() => new(new Uri(_server.Address), _posted.Add);

    public void Call(string name, params object?[] arguments)
    {
        Relay.CallOthers(name, arguments);
        Assert.True(_link.WaitForAnswers(ChildProcess.Patience));
    }

    /// <summary>Sends a snapshot from later in the game, and lets Ada take it over.</summary>
    public Answer SkipTo(string pieces, bool isBlacksTurn, float turnTime = 14, int moves = 20)
    {
        var position = Position.Parse(pieces);
        var lost = Position.initial.pieces.Select(piece => piece.name)
            .Except(position.pieces.Select(piece => piece.name))
            .ToLookup(name => name[0]);
        var state = GamePlayState.Of(position, lost['B'], lost['W']) with
        {
            isPlayer1Turn = isBlacksTurn,
            turnTime = turnTime,
            currentGameState = PUNGameStates.GameStarted,
            gameNumber = 1,
            moves = moves,
        };
        Call("SetPawnPosition", JSONHelper.SerializeJSON(state));
        return Ada.Wait(0.1);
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
