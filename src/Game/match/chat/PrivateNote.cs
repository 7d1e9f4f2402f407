namespace Checkers;

/// <summary>The text of a private message: a payload, a vertical bar and a keyword.</summary>
public sealed record PrivateNote(string payload, ChatKeyword keyword)
{
    private const char Bar = '|';
    private const char BrokenBar = '¦';

    /// <summary>This player's answer to a request, in this player's words; the other game shows a sentence of its own.</summary>
    public static PrivateNote Answer(LKeys wording, ChatKeyword keyword) =>
        new($"{PlayerProfile.playerName} {Game.GetLocTxt(wording)}", keyword);

    /// <summary>The note, or null when the text has no known keyword.</summary>
    public static PrivateNote? Parse(string text) =>
        text.Split(Bar) is [var payload, var word, ..]
        && Enum.GetNames<ChatKeyword>().FirstOrDefault(name => name.Equals(word, StringComparison.OrdinalIgnoreCase)) is { } keyword
            ? new(payload, Enum.Parse<ChatKeyword>(keyword))
            : null;

    // A bar in a player's name would end the payload early.
    public override string ToString() => $"{payload.Replace(Bar, BrokenBar)}{Bar}{keyword}";
}
