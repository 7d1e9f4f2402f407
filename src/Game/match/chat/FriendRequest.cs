namespace Checkers;

/// <summary>Who asks to be this player's friend.</summary>
public sealed record FriendRequest(string sender, string senderName)
{
    /// <summary>The request, or null when the text cannot be read.</summary>
    public static FriendRequest? Parse(string text) => LooseJson.Parse(text) is { } fields
        ? new(fields.GetValueOrDefault(nameof(sender), ""), fields.GetValueOrDefault(nameof(senderName), ""))
        : null;

    public override string ToString() =>
        $"{{ sender : {JSONHelper.SerializeJSON(sender)},senderName :{JSONHelper.SerializeJSON(senderName)}}}";
}
