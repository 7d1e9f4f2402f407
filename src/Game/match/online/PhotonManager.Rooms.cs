using System.Globalization;
using Checkers.Protocol;

namespace Checkers;

public sealed partial class PhotonManager
{
    public const byte PlayersPerRoom = 2;

    private const string GameModeKey = "GameMode";

    private static readonly TimeSpan SeatLifetime = TimeSpan.FromSeconds(60);

    private string _joinedRoomName = "";

    /// <summary>The player has asked for a particular room, and must be told if nothing comes of it.</summary>
    private bool _isEntering;

    /// <summary>Why the last connection ended or was never made, as the player is told it.</summary>
    private LKeys _lossReason = LKeys.NOTCONNECTEDTOPHOTON;

    private static Dictionary<string, string> modeProperty => new() { [GameModeKey] = Game.playMode.ToString() };

    public void CreatePrivateRoom(byte maxPlayers) => Enter(() => _CreatePrivateRoom(maxPlayers));

    /// <summary>Creates a hidden room under a free four-digit code, which the relay chooses so that nobody has to guess one.</summary>
    public void _CreatePrivateRoom(byte maxPlayers) =>
        relay.CreatePrivateRoom(OptionsOf(maxPlayers, modeProperty, [GameModeKey], isVisible: false));

    public void CreateRoom(string roomName, byte maxPlayers, Dictionary<string, string> properties, string[] listed, bool isVisible) =>
        relay.CreateRoom(roomName, OptionsOf(maxPlayers, properties, listed, isVisible));

    public void JoinRoom(string roomName) => Enter(() => relay.JoinRoom(roomName));

    /// <summary>Joins a waiting room of the current play mode.</summary>
    public void JoinRandomRoom() => ConnectToPhoton(success =>
    {
        if (success && Game.isConnectedToInternet)
            relay.JoinRandomRoom(new RoomFilter(modeProperty, PlayersPerRoom));
        else
            ShowNoInternetDialog();
    });

    public void TestCreateRoom(byte maxPlayers, string roomName)
    {
        if (!isConnected)
            ConnectToPhoton(_ => { });
    }

    /// <summary>Leaves the room. The seat is kept for an opponent who is away, and will look there for how the match ended.</summary>
    public void LeaveRoom()
    {
        StopWaiting();

        // One whose link has died unnoticed still counts as present, and gives itself away only by lagging behind.
        var isOpponentAway = !isOpponentPresent || match is { hasOpponentMissedResult: true };
        relay.LeaveRoom(keepSeat: isOpponentSeated && isOpponentAway);
    }

    private static RoomOptions OptionsOf(byte maxPlayers, Dictionary<string, string> properties, string[] listed, bool isVisible) => new()
    {
        MaxPlayers = maxPlayers,
        IsVisible = isVisible,
        SeatLifetime = SeatLifetime,
        Properties = properties,
        ListedProperties = listed,
    };

    private void ListenToRooms()
    {
        relay.RoomCreated += OnCreatedRoom;
        relay.RoomJoined += OnJoinedRoom;
        relay.RoomLeft += OnLeftRoom;
        relay.CreateFailed += OnCreateRoomFailed;
        relay.JoinFailed += OnJoinRoomFailed;
        relay.RandomJoinFailed += result =>
        {
            if (result == ResultCode.NoMatch)
                JoinOrCreateRandomRoom();
        };
    }

    private void Enter(Action request)
    {
        _isEntering = true;
        ConnectToPhoton(success =>
        {
            if (success)
                request();
            else
                ReportFailure(_lossReason);
        });
    }

    private void FindOpponent()
    {
        if (Game.playMode == PlayModes.OnlineRandom && match is { hasStarted: false, isAbandoned: false })
            JoinOrCreateRandomRoom();
    }

    // Joining and creating are one request, so that two players who look at the same moment find each other.
    private void JoinOrCreateRandomRoom() => relay.JoinRandomOrCreateRoom(
        Game.playMode + Stage.Clock.GetLocalNow().ToString("T", CultureInfo.CurrentCulture),
        OptionsOf(PlayersPerRoom, modeProperty, [GameModeKey], isVisible: true));
}
