using MessagePack;

namespace Checkers.Protocol;

/// <summary>What the relay tells a client.</summary>
[Union(0, typeof(RoomsListed))]
[Union(1, typeof(RoomEntered))]
[Union(2, typeof(PlayerEntered))]
[Union(3, typeof(PlayerLeft))]
[Union(4, typeof(PlayerUpdated))]
[Union(5, typeof(AccessChanged))]
[Union(6, typeof(MasterChanged))]
[Union(7, typeof(CallSent))]
[Union(8, typeof(EventRaised))]
[Union(9, typeof(SeatTaken))]
public abstract record RelayNotice;

/// <summary>The rooms that wait for a player.</summary>
public sealed record RoomsListed(RoomListing[] Rooms) : RelayNotice;

/// <summary>The room as it stands when the client enters it as <paramref name="Actor"/>.</summary>
public sealed record RoomEntered(string Name, RoomOptions Options, PlayerInfo[] Players, int Master, int Actor, bool Created) : RelayNotice;

/// <summary>Another player joined or rejoined.</summary>
public sealed record PlayerEntered(PlayerInfo Player) : RelayNotice;

/// <summary>Another player became inactive or left for good; <paramref name="Master"/> is the master from now on.</summary>
public sealed record PlayerLeft(int Actor, bool IsInactive, int Master) : RelayNotice;

/// <summary>Another player changed its nickname or properties.</summary>
public sealed record PlayerUpdated(int Actor, PlayerCard Card) : RelayNotice;

/// <summary>The room was opened or closed, shown or hidden.</summary>
public sealed record AccessChanged(bool IsOpen, bool IsVisible) : RelayNotice;

/// <summary>The master handed its role over.</summary>
public sealed record MasterChanged(int Master) : RelayNotice;

/// <summary>A remote call, stamped with its sender by the relay.</summary>
public sealed record CallSent(int Sender, string Method, byte[] Arguments) : RelayNotice;

/// <summary>An event, stamped with its sender by the relay.</summary>
public sealed record EventRaised(int Sender, byte Code, byte[] Content) : RelayNotice;

/// <summary>The same player rejoined through another connection, so this one has lost its seat.</summary>
public sealed record SeatTaken : RelayNotice;
