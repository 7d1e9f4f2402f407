using System.Text;

namespace Checkers.Protocol;

/// <summary>The writing systems of letters and digits, and whether a word keeps to one of them.</summary>
public static class Scripts
{
    // The writing systems that are written together: Chinese characters with Japanese kana, Korean hangul or bopomofo.
    private static readonly Dictionary<string, string[]> Joint = new()
    {
        ["Hani"] = ["Hanb", "Jpan", "Kore"],
        ["Hira"] = ["Jpan"],
        ["Kana"] = ["Jpan"],
        ["Hang"] = ["Kore"],
        ["Bopo"] = ["Hanb"],
    };

    private static readonly (int First, int Last, string[] Scripts)[] Table = Load();

    /// <summary>
    /// Whether some script holds every letter and digit of the text. Those that every script shares, such as the decimal digits
    /// 0 to 9, fit any; so does whatever is no letter or digit.
    /// </summary>
    public static bool IsSingleScript(string text)
    {
        IEnumerable<string>? common = null;
        foreach (var rune in text.EnumerateRunes())
        {
            if (Of(rune) is not { } scripts)
                continue;
            common = common is null ? scripts : common.Intersect(scripts).ToList();
            if (!common.Any())
                return false;
        }

        return true;
    }

    /// <summary>The scripts that a letter or digit belongs to, or null for one that fits any.</summary>
    public static IReadOnlyList<string>? Of(Rune rune)
    {
        var (low, high) = (0, Table.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last, scripts) = Table[middle];
            if (rune.Value < first)
                high = middle - 1;
            else if (rune.Value > last)
                low = middle + 1;
            else
                return scripts;
        }

        return null;
    }

    private static (int, int, string[])[] Load()
    {
        using var stream = typeof(Scripts).Assembly.GetManifestResourceStream("scripts.txt")!;
        using var reader = new StreamReader(stream);
        var table = new List<(int, int, string[])>();
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#'))
                continue;
            var fields = line.Split(' ');
            var scripts = fields[2..].SelectMany(script => Joint.GetValueOrDefault(script, []).Prepend(script)).Distinct().ToArray();
            table.Add((Convert.ToInt32(fields[0], 16), Convert.ToInt32(fields[1], 16), scripts));
        }

        return [.. table];
    }
}
