/*
 * Words the age of a moment and formats dates. Both elapsed-time methods share TimeAgo and differ
 * only in how a text key becomes a word: the lowercased enum name or the localised text.
 */
using System.Globalization;

namespace Checkers;

public static partial class ExtensionUtils
{
    /// <summary>
    /// Must stay ordered from longest to shortest, because TimeAgo stops at the first unit that
    /// fits.
    /// </summary>
    private static readonly (TimeSpan length, LKeys one, LKeys many)[] TimeUnits =
    [
        (TimeSpan.FromDays(365), LKeys.YEAR, LKeys.YEARS),
        (TimeSpan.FromDays(365) / 12, LKeys.MONTH, LKeys.MONTHS),
        (TimeSpan.FromDays(1), LKeys.DAY, LKeys.DAYS),
        (TimeSpan.FromHours(1), LKeys.HOUR, LKeys.HOURS),
        (TimeSpan.FromMinutes(1), LKeys.MINUTE, LKeys.MINUTES),
        (TimeSpan.FromSeconds(1), LKeys.SECOND, LKeys.SECONDS),
    ];

    /// <summary>How long ago a local time was, in English: "3 days ago".</summary>
    public static string ElapsedTime(this DateTime dtEvent) => TimeAgo(dtEvent, key => key.convertToString().ToLowerInvariant());

    public static string ElapsedTimeLocalized(this DateTime dtEvent) => TimeAgo(dtEvent, key => Game.GetLocTxt(key));

    public static string ToFormat12h(this DateTime dt) => dt.ToString("yyyy/MM/dd, hh:mm:ss tt", CultureInfo.InvariantCulture);

    public static string ToFormat24h(this DateTime dt) => dt.ToString("yyyy/MM/dd, HH:mm:ss", CultureInfo.InvariantCulture);

    private static string TimeAgo(DateTime moment, Func<LKeys, string> word)
    {
        var clock = Stage.Current.Clock;
        var offset = moment.Kind == DateTimeKind.Utc ? TimeSpan.Zero : clock.LocalTimeZone.GetUtcOffset(moment);
        // Adding the offset turns local time into UTC: for 14:00 at UTC+2 and a clock at 13:00
        // UTC, 13 - 14 + 2 gives 1 hour.
        var elapsed = clock.GetUtcNow().UtcDateTime - moment + offset;
        foreach (var (length, one, many) in TimeUnits)
        {
            // Integer division drops the remainder, so 90 minutes is 0 days but 1 hour, and reads
            // "1 hour ago" in English.
            if (elapsed.Ticks / length.Ticks is >= 1 and var count) return $"{count} {word(count == 1 ? one : many)} {word(LKeys.AGO)}";
        }

        return $"{moment:d} {moment:t} {word(LKeys.AGO)}";
    }
}
