using System.Text.RegularExpressions;

namespace Checkers;

/// <summary>Reads a flat JSON object whose keys and values need no quotes.</summary>
public static partial class LooseJson
{
    private const string Token = """(?>"(?:[^"\\]|\\.)*"|[^\s"{}:,]+)""";

    /// <summary>The text of each key, or null when the text is no such object.</summary>
    public static Dictionary<string, string>? Parse(string text)
    {
        if (FlatObject().Match(text) is not { Success: true } match)
            return null;

        var fields = new Dictionary<string, string>();
        foreach (var (key, value) in match.Groups["key"].Captures.Zip(match.Groups["value"].Captures))
        {
            if (Unquote(key.Value) is not { } name || Unquote(value.Value) is not { } content)
                return null;
            fields[name] = content;
        }

        return fields;
    }

    private static string? Unquote(string token) => token[0] == '"' ? JSONHelper.TryDeSerializeJSON<string>(token) : token;

    [GeneratedRegex($$"""^\s*\{(?:\s*(?<key>{{Token}})\s*:\s*(?<value>{{Token}})\s*(?:,|(?=\})))*\}\s*$""")]
    private static partial Regex FlatObject();
}
