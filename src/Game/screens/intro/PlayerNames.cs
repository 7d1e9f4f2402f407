using System.Text.RegularExpressions;

namespace Checkers;

/// <summary>What a player may be called.</summary>
public static partial class PlayerNames
{
    public const int MinLength = 3;
    public const int MaxLength = 16;

    [GeneratedRegex(@"\s+")]
    static partial Regex whiteSpace { get; }

    [GeneratedRegex("[^0-9a-zA-Z ]+")]
    static partial Regex otherCharacters { get; }

    /// <summary>Keeps only ASCII letters, digits and the spaces between words.</summary>
    public static string Clean(string typed)
    {
        // Trimming last too, since "! ! ! !" would otherwise pass as a name of three spaces.
        return otherCharacters.Replace(whiteSpace.Replace(typed, " "), "").Trim();
    }

    /// <summary>Why a cleaned name is refused, or null. Words only matter in a name that other players will see.</summary>
    public static LKeys? FaultOf(string name, bool isPublic = true) =>
        name.Length < MinLength ? LKeys.PLAYERNAMEERROR
        : isPublic && BadWordFilter.ContainsBadWord(name) ? LKeys.BADWORDINNAME
        : null;
}
