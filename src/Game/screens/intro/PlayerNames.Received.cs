namespace Checkers;

public static partial class PlayerNames
{
    /// <summary>
    /// A name that came from elsewhere (the relay, the chat, the leaderboards or a list of friends) as this game shows it: held to the
    /// rules of a typed name, so that no other device shows this player what it could not type. Null for a name they refuse.
    /// </summary>
    public static string? Received(string? name) =>
        Clean(name ?? "").Truncate(MaxLength)!.TrimEnd() is var kept && FaultOf(kept) is null ? kept : null;

    /// <summary>A name from elsewhere, or the word for a player in place of one that is refused.</summary>
    public static string Shown(string? name) => Received(name) ?? Game.GetLocTxt(LKeys.PLAYER);
}
