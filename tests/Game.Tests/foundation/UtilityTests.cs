/*
 * Checks small helpers for elapsed time, text, delayed actions, shuffling and JSON files. The
 * time, delay and file tests lean on what GameTest provides: the Stage's clock, frames advanced by
 * Run and the host's data folder.
 */
namespace Checkers.Tests;

public sealed class UtilityTests : GameTest
{
    /// <summary>
    /// Units are whole and rounded down, so 364 days are still 11 months. A negative span puts the
    /// moment in the future, which is written as a date with "ago" still attached.
    /// </summary>
    [Theory]
    [InlineData("0.00:00:01", "1 second ago")]
    [InlineData("0.00:59:59", "59 minutes ago")]
    [InlineData("0.12:02:00", "12 hours ago")]
    [InlineData("4.00:00:00", "4 days ago")]
    [InlineData("70.00:00:00", "2 months ago")]
    [InlineData("364.00:00:00", "11 months ago")]
    [InlineData("366.00:00:00", "1 year ago")]
    [InlineData("-1.00:00:00", "03/05/2026 12:00 ago")]
    public void Time_ago_goes_by_the_time_elapsed_and_not_by_the_calendar(string elapsed, string text)
    {
        var moment = Stage.Clock.GetLocalNow().DateTime - TimeSpan.Parse(elapsed);
        Assert.Equal(text, moment.ElapsedTime());
        Assert.Equal(text, moment.ElapsedTimeLocalized());
    }

    /// <summary>
    /// 11, 13 and 111 take "th" despite their last digit, as do 0 and negatives. Spaces go before
    /// each later capital, so "AB" is split as well. Truncating goes towards zero: -1.239 gives
    /// -1.23, where rounding would give -1.24.
    /// </summary>
    [Fact]
    public void Text_utilities_handle_their_awkward_cases()
    {
        int[] numbers = [0, 1, 2, 3, 11, 13, 22, 111, -1];
        Assert.Equal("0th 1st 2nd 3rd 11th 13th 22nd 111th -1th", string.Join(' ', numbers.Select(number => number.Ordinal())));
        Assert.Equal("A B Main Menu", "AB MainMenu".AddSpacesForCamelCase());
        Assert.Equal(-1.23f, (-1.239f).TruncateDecimal(2));
        Assert.Equal(("abc", "ab"), ("abcdef".Truncate(3), "ab".Truncate(3)));
        Assert.Equal((true, false, false), ("http://host/a".IsValidURL(), "terms".IsValidURL(), ExtensionUtils.IsValidURL(null)));
    }

    [Fact]
    public void A_delayed_action_waits_for_a_later_frame_and_is_dropped_when_its_owner_hides()
    {
        var (owner, calls) = (new CanvasGroup(), 0);
        Show(owner);
        // Even a delay of 0 waits for a frame, so the count is still 0 just after the call.
        owner.InvokeDelayed(() => calls++, 0);
        owner.InvokeDelayed(() => calls += 10, 1);
        Assert.Equal(0, calls);

        Run();
        // The first action has run by now and the second is pending. Hiding cancels it, and
        // showing the owner again does not revive it: the total stays 1 and not 11.
        owner.Owner.IsActive = false;
        owner.Owner.IsActive = true;
        Run(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Shuffling_reaches_every_order()
    {
        // A fair shuffle misses a given one of the six orders with odds of (5/6)^200, far below
        // one in a billion, so a failure points to a biased shuffle.
        var orders = Enumerable.Range(0, 200).Select(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            ExtensionUtils.Shuffle(letters);
            return new string(letters);
        });
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void A_JSON_file_is_kept_in_the_profile()
    {
        // Loading before anything is saved shows that a missing file gives null and not an
        // exception.
        Assert.Null(JSONHelper.LoadJSON("notes"));
        JSONHelper.SaveJSON("notes", JSONHelper.SerializeJSON(new GameConfig(3, 4)));
        Assert.Equal(3, (int?)JSONHelper.LoadJSON("notes")?["_configVersion"]);
        Assert.Equal(Path.Combine(Host.DataFolder, "notes.json"), JSONHelper.path);
    }
}
