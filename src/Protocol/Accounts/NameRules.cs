using System.Text;

namespace Checkers.Protocol;

/// <summary>What a player's display name may hold. The game holds a typed name to these rules, and the server holds every name to them.</summary>
public static class NameRules
{
    public const int MinLength = 3;
    public const int MaxLength = 16;

    // The letters and digits that every weight of the game's font draws, in hex; the game's tests hold the font to this list.
    private const string FontLetters =
        "30-39 41-5A 61-7A AA B5 BA C0-D6 D8-F6 F8-132 134-17E 181 18A 18F 192 1A0-1A1 1AF-1B0 1B3-1B4 1C4-1CE 1D4 1E5-1E7 1E9-1EB 1EF "
        + "1FA-21B 21F 226-228 22A-22D 230-233 237 253 257 259 292 2B9-2BC 2BE-2BF 2C6-2CC 394 3A3 3A9 3BC 3C0 400-45F 462-463 46A-46B "
        + "472-475 48A-4A5 4A8-4FF 510-513 51A-51D 524-529 52E-52F 1E08-1E09 1E0C-1E0F 1E14-1E17 1E1C-1E1D 1E20-1E21 1E24-1E25 "
        + "1E2A-1E2B 1E2E-1E2F 1E36-1E37 1E3A-1E3B 1E42-1E49 1E4C-1E53 1E5A-1E5B 1E5E-1E69 1E6C-1E6F 1E78-1E7B 1E80-1E85 1E8E-1E8F "
        + "1E92-1E93 1E97 1E9E 1EA0-1EF9 2113 2126 FB01-FB02";

    private static readonly (int First, int Last)[] Letters = [.. FontLetters.Split(' ').Select(Range)];

    /// <summary>Words that no name may hold, whole and in any letter case.</summary>
    public static IReadOnlyList<string> OffensiveWords { get; } =
    [
        "anal", "anus", "arse", "ass", "dumbass", "dumb ass", "ballsack", "balls", "bastard", "bitch", "biatch", "bloody", "blowjob",
        "blow job", "bollock", "bollok", "boner", "boob", "bugger", "bum", "butt", "buttplug", "clitoris", "cock", "coon", "crap", "cunt",
        "damn", "dick", "dildo", "dyke", "fag", "feck", "fellate", "fellatio", "felching", "fuck", "f u c k", "fudgepacker",
        "fudge packer", "flange", "Goddamn", "God damn", "hell", "homo", "jerk", "jizz", "knobend", "knob end", "labia", "lmao", "lmfao",
        "muff", "nigger", "nigga", "omg", "penis", "piss", "poop", "prick", "pube", "pussy", "queer", "scrotum", "sex", "shit", "s hit",
        "sh1t", "slut", "smegma", "spunk", "tit", "tosser", "turd", "twat", "vagina", "wank", "whore", "wtf",
    ];

    /// <summary>Whether the game's font draws this letter or digit.</summary>
    public static bool IsLetter(Rune rune) => Array.BinarySearch(Letters, (rune.Value, rune.Value), ByRange.Instance) >= 0;

    /// <summary>Whether a name is made of such letters and digits, with single spaces between words: what the game's cleaning leaves.</summary>
    public static bool IsClean(string name) =>
        !name.StartsWith(' ') && !name.EndsWith(' ') && !name.Contains("  ", StringComparison.Ordinal)
        && name.EnumerateRunes().All(rune => rune.Value == ' ' || IsLetter(rune));

    /// <summary>Whether a word of the name mixes writing systems, as a Cyrillic "а" in "Ada" does, which would let it pass for another.</summary>
    public static bool MixesScripts(string name) => !name.Split(' ').All(Scripts.IsSingleScript);

    private static (int, int) Range(string range) => range.Split('-') switch
    {
        [var only] => (Convert.ToInt32(only, 16), Convert.ToInt32(only, 16)),
        [var first, var last] => (Convert.ToInt32(first, 16), Convert.ToInt32(last, 16)),
        _ => throw new FormatException(range),
    };

    // A single code point matches the range that holds it.
    private sealed class ByRange : IComparer<(int First, int Last)>
    {
        public static ByRange Instance { get; } = new();

        public int Compare((int First, int Last) one, (int First, int Last) other) =>
            one.Last < other.First ? -1 : one.First > other.Last ? 1 : 0;
    }
}
