using MessagePack;

namespace Checkers.Protocol;

/// <summary>What a client asks of the relay.</summary>
[Union(0, typeof(RelayHello))]
[Union(1, typeof(ListRooms))]
[Union(2, typeof(JoinRandomRoom))]
[Union(3, typeof(CreateRoom))]
[Union(4, typeof(JoinRoom))]
[Union(5, typeof(RejoinRoom))]
[Union(6, typeof(LeaveRoom))]
[Union(7, typeof(UpdatePlayer))]
[Union(8, typeof(SetAccess))]
[Union(9, typeof(HandOverMaster))]
[Union(10, typeof(SendCall))]
[Union(11, typeof(RaiseEvent))]
[Union(12, typeof(CreatePrivateRoom))]
public abstract record RelayRequest;

/// <summary>The first request of a connection; players meet only those with the same game version.</summary>
public sealed record RelayHello(string GameVersion) : RelayRequest;

/// <summary>Asks for the rooms that the lobby lists.</summary>
public sealed record ListRooms : RelayRequest;

/// <summary>Enters any listed room that fits the filter, or else creates <paramref name="Fallback"/> in the same step.</summary>
public sealed record JoinRandomRoom(PlayerCard Card, RoomFilter Filter, CreateRoom? Fallback) : RelayRequest;

/// <summary>A request for a seat in the room of that name.</summary>
public abstract record SeatRequest(string Name, PlayerCard Card) : RelayRequest;

/// <summary>Creates a room and enters it as its master.</summary>
public sealed record CreateRoom(string Name, PlayerCard Card, RoomOptions Options) : SeatRequest(Name, Card);

/// <summary>Creates a hidden room under a free four-digit code that the relay chooses, and enters it as its master.</summary>
/// <remarks>The device learns nothing of the codes in use but its own, and guesses none, so nothing is held against it.</remarks>
public sealed record CreatePrivateRoom(PlayerCard Card, RoomOptions Options) : RelayRequest;

/// <summary>Enters a room as a new actor.</summary>
public sealed record JoinRoom(string Name, PlayerCard Card) : SeatRequest(Name, Card);

/// <summary>Takes back the seat that the player holds in a room.</summary>
public sealed record RejoinRoom(string Name, PlayerCard Card) : SeatRequest(Name, Card);

/// <summary>Leaves the room, as an inactive player or for good.</summary>
public sealed record LeaveRoom(bool KeepSeat) : RelayRequest;

/// <summary>Replaces the sender's nickname and properties.</summary>
public sealed record UpdatePlayer(PlayerCard Card) : RelayRequest;

/// <summary>Opens or closes the room, and shows or hides it.</summary>
public sealed record SetAccess(bool IsOpen, bool IsVisible) : RelayRequest;

/// <summary>The master's proposal of another active player for its role.</summary>
public sealed record HandOverMaster(int Actor) : RelayRequest;

/// <summary>A remote call for the other players; the relay does not read the arguments.</summary>
public sealed record SendCall(string Method, byte[] Arguments) : RelayRequest;

/// <summary>An event for the room; a cached one also reaches those who enter later.</summary>
public sealed record RaiseEvent(byte Code, byte[] Content, bool ToSelf, bool Cached) : RelayRequest;
