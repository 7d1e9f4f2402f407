using Checkers.Protocol;

namespace Checkers;

/// <summary>An invitation to the room in which a friend waits for an opponent.</summary>
public sealed record Challenge(string gameMode, string roomName, string senderName, string senderID)
{
    /// <summary>The challenge, or null when the text cannot be read or names no room.</summary>
    public static Challenge? Parse(string text)
    {
        var fields = LooseJson.Parse(text);
        return Field(nameof(roomName)) is { Length: > 0 and <= RelayRules.MaxNameLength } room
            ? new(Field(nameof(gameMode)), room, Field(nameof(senderName)), Field(nameof(senderID)))
            : null;

        string Field(string key) => fields?.GetValueOrDefault(key) ?? "";
    }

    public override string ToString() => JSONHelper.SerializeJSON(this);
}
