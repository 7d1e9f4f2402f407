/*
 * Each check ends in That, which throws a BadHttpRequestException, by default with status 400, at
 * the first failure; Line builds on Text and PlayerId on Line.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Http;

namespace Checkers.Backend;

/// <summary>Checks on a request. One that fails undoes the transaction around it and becomes a 4xx answer with its message.</summary>
internal static class Require
{
    /// <summary>
    /// The attribute tells the compiler that the condition holds afterwards, so a null test passed
    /// here counts for the lines that follow.
    /// </summary>
    public static void That([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            throw new BadHttpRequestException(message);
    }

    /// <summary>
    /// Both bounds are allowed values.
    /// </summary>
    public static void Number(long value, string name, long min, long max) =>
        That(value >= min && value <= max, $"The {name} must be from {min} to {max}.");

    public static void Text(string value, string name, int minLength, int maxLength)
    {
        That(value.Length >= minLength && value.Length <= maxLength, $"The {name} must have {minLength} to {maxLength} characters.");

        // PostgreSQL cannot store one.
        That(!value.Contains('\0'), $"The {name} must not hold a null character.");
    }

    /// <summary>
    /// Stricter than Text: a tab or line break, as in "a\nb", passes there but not here.
    /// </summary>
    public static void Line(string value, string name, int minLength, int maxLength)
    {
        Text(value, name, minLength, maxLength);
        That(!value.Any(char.IsControl), $"The {name} must not hold control characters.");
    }

    public static void PlayerId(string value) => Line(value, "player id", 1, 32);

    /// <summary>
    /// Returns the exception for the caller to throw.
    /// </summary>
    public static BadHttpRequestException NotFound(string message) => new(message, StatusCodes.Status404NotFound);
}
