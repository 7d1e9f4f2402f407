using System.Globalization;
using Checkers.Protocol;

namespace ZunaUiFramework;

/// <summary>A web source of the time.</summary>
public sealed record CloudClock
{
    public string name { get; init; } = "";

    /// <summary>May be relative to the game's server.</summary>
    public string url { get; init; } = ServerPaths.WorldTime;

    public string timeFormat { get; init; } = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz";

    /// <summary>The local time that a reply of this source tells, or null if it tells none.</summary>
    public DateTime? Read(string reply)
    {
        var result = JSONHelper.TryDeSerializeJSON<CloudClockResult>(reply);
        var text = result?.currentDateTime is { Length: > 0 } current ? current : result?.datetime;
        return DateTime.TryParseExact(text, timeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
    }
}

/// <summary>The reply of a time source; the sources differ in which fields they fill.</summary>
public sealed record CloudClockResult(
    string? datetime,
    string? currentDateTime,
    string? utcOffset,
    string? dayOfTheWeek,
    string? timeZoneName,
    double currentFileTime,
    string? ordinalDate,
    string? serviceResponse);
