using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Checkers.Driver;

/// <summary>The driver's reply to a command: how it went, and what the player sees now.</summary>
public sealed record Answer
{
    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public bool Ok => Error is null;

    /// <summary>Why the command was refused.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Error { get; init; }

    /// <summary>The exceptions that game code has thrown since the last answer.</summary>
    public IReadOnlyList<string> Errors { get; init; } = [];

    public string? Scene { get; init; }

    public string? Screen { get; init; }

    public string? Window { get; init; }

    public DialogView? Dialog { get; init; }

    /// <summary>The status text of the loading screen, while that is up.</summary>
    public string? Loading { get; init; }

    /// <summary>The names of what a tap would reach.</summary>
    public IReadOnlyList<string> Controls { get; init; } = [];

    public IReadOnlyList<string> Texts { get; init; } = [];

    /// <summary>The visible texts that do not fit their place.</summary>
    public IReadOnlyList<string> Overflowing { get; init; } = [];

    /// <summary>The visible texts that had to shrink to fit, each with its font size on the canvas.</summary>
    public IReadOnlyDictionary<string, int> Shrunken { get; init; } = new Dictionary<string, int>();

    public int Coins { get; init; }

    /// <summary>Null outside a match.</summary>
    public BoardView? Board { get; init; }

    /// <summary>The pixel that was last tapped, as x and y from the upper-left corner.</summary>
    public IReadOnlyList<int> Pointer { get; init; } = [];

    public string Clipboard { get; init; } = "";

    /// <summary>The addresses that the game has opened in this run.</summary>
    public IReadOnlyList<string> Links { get; init; } = [];

    /// <summary>
    /// How many requests the game made to the server during the command. If any, other devices should <c>listen</c> before they go on, or
    /// their frames may run past what these sent them.
    /// </summary>
    public int Requests { get; init; }

    /// <summary>Whether the game has ended by itself, which makes this the last answer.</summary>
    public bool Quit { get; init; }

    public static Answer Parse(string line) =>
        JsonSerializer.Deserialize<Answer>(line, Json) ?? throw new JsonException("The answer is null.");

    public void WriteLineTo(Stream output)
    {
        output.Write([.. JsonSerializer.SerializeToUtf8Bytes(this, Json), (byte)'\n']);
        output.Flush();
    }

    public override string ToString() => JsonSerializer.Serialize(this, Json);
}

/// <summary>The dialog that is up.</summary>
public sealed record DialogView(string Title, string Body);

/// <summary>A match: sides are "b" and "w", and a king is its side's capital.</summary>
/// <param name="Pieces">What stands on each occupied square.</param>
/// <param name="Lit">The squares marked as destinations.</param>
/// <param name="Result">"youWon" or "youLost" on the result screen.</param>
public sealed record BoardView(IReadOnlyDictionary<int, string> Pieces, string? Turn, string? Mine, IReadOnlyList<int> Lit, string? Result);
