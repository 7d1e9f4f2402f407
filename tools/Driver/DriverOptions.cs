/*
 * Defines the driver's own command-line options, each with a reader that turns its text into a
 * value or null. Main passes All to the launch command and reads the parsed values back through
 * the same properties.
 */
using System.CommandLine;
using System.Globalization;

namespace Checkers.Driver;

/// <summary>The options that the driver takes besides the game's.</summary>
internal static class DriverOptions
{
    private const int LongestSide = 8192;

    public static Option<int?> Seed { get; } = LaunchCommand.Choice<int?>(
        "--seed", "N", "Makes the game's chance repeatable.", "a whole number", text => int.TryParse(text, out var seed) ? seed : null);

    public static Option<Vector2?> Size { get; } = LaunchCommand.Choice<Vector2?>(
        "--size", "WxH", "The screen in pixels. [default: 540x960]", "a size such as 540x960",
        text => text.Split('x').Select(ReadSide).ToArray() is [> 0 and var width, > 0 and var height] ? new Vector2(width, height) : null);

    /// <summary>
    /// A time without an offset is taken as UTC, and one with an offset is converted: 12:00+02:00
    /// becomes 10:00Z.
    /// </summary>
    public static Option<DateTimeOffset?> Clock { get; } = LaunchCommand.Choice<DateTimeOffset?>(
        "--clock", "TIME", "Where the calendar of the game and its built-in server starts. [default: now]",
        "a time such as 2030-01-31T12:00Z",
        text => DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time.ToUniversalTime()
            : null);

    public static Option[] All => [Seed, Size, Clock];

    /// <summary>
    /// Unreadable or too long sides become 0, which Size's pattern rejects along with negative
    /// ones.
    /// </summary>
    private static int ReadSide(string text) => int.TryParse(text, out var pixels) && pixels <= LongestSide ? pixels : 0;
}
