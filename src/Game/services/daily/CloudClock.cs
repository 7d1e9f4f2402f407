using System.Globalization;
using System.Text.RegularExpressions;
using Checkers.Protocol;

namespace ZunaUiFramework;

/// <summary>A web source of the time.</summary>
public sealed record CloudClock
{
    public string name { get; init; } = "";

    /// <summary>May be relative to the game's server.</summary>
    public string url { get; init; } = ServerPaths.WorldTime;

    public string timeFormat { get; init; } = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz";

    /// <summary>Whether the format reads seconds, outside its quoted and escaped literals.</summary>
    private bool tellsSeconds => Regex.Replace(timeFormat, @"'[^']*'?|""[^""]*""?|\\.", "").Contains('s');

    /// <summary>The local time that a reply of this source tells, or null if it tells none.</summary>
    /// <remarks>A source that tells only minutes gets the device's second of the minute.</remarks>
    public DateTime? Read(string reply)
    {
        var result = JSONHelper.TryDeSerializeJSON<CloudClockResult>(reply);
        var text = result?.currentDateTime is { Length: > 0 } current ? current : result?.datetime;
        if (!DateTime.TryParseExact(text, timeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)) return null;

        return tellsSeconds ? time : time.AddSeconds(Stage.Current.Clock.GetLocalNow().Second);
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
