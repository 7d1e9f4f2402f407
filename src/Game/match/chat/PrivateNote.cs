namespace Checkers;

/// <summary>The text of a private message: a payload, a vertical bar and a keyword.</summary>
public sealed record PrivateNote(string payload, ChatKeyword keyword)
{
    private const char Bar = '|';
    private const char BrokenBar = '¦';

    /// <summary>This player's answer to a request, worded as the toast that the other player will see.</summary>
    public static PrivateNote Answer(LKeys wording, ChatKeyword keyword) =>
        new($"{PlayerProfile.playerName} {Game.GetLocTxt(wording)}", keyword);

    /// <summary>
    /// An answer as this player reads it: the sender's name with this language's wording. Every game sends the whole sentence
    /// in its own language, so the wording is looked for at its end; a sentence worded otherwise is shown as it came.
    /// </summary>
    public string ReadAnswer()
    {
        LKeys? wording = keyword switch
        {
            ChatKeyword.ACCEPTED => LKeys.ACCEPTEDREQUEST,
            ChatKeyword.REJECTED or ChatKeyword.REJECTGAME => LKeys.REJECTEDREQUEST,
            ChatKeyword.JOINGAME => LKeys.JOININGTHEGAME,
            _ => null,
        };
        if (wording is not { } key || Translation.Translations(key).FirstOrDefault(text => payload.EndsWith($" {text}", StringComparison.Ordinal)) is not { } sent)
            return payload;

        return $"{payload[..^(sent.Length + 1)].Truncate(PhotonManager.MaxNameLength)} {Game.GetLocTxt(key)}";
    }

    /// <summary>The note, or null when the text has no known keyword.</summary>
    public static PrivateNote? Parse(string text) =>
        text.Split(Bar) is [var payload, var word, ..]
        && Enum.GetNames<ChatKeyword>().FirstOrDefault(name => name.Equals(word, StringComparison.OrdinalIgnoreCase)) is { } keyword
            ? new(payload, Enum.Parse<ChatKeyword>(keyword))
            : null;

    // A bar in a player's name would end the payload early.
    public override string ToString() => $"{payload.Replace(Bar, BrokenBar)}{Bar}{keyword}";
}
