using System.Runtime.CompilerServices;

namespace Checkers.Tests;

/// <summary>Moves the clocks of several devices together, in short turns, so that none runs ahead of the others.</summary>
public sealed class Lockstep(params Device[] devices)
{
    private const double Turn = 0.1;

    // A page ignores requests while it opens or closes, which takes up to half a second.
    private const double PageChange = 0.6;

    public void Wait(double seconds)
    {
        for (var turns = Math.Round(seconds / Turn); turns > 0; turns--)
        {
            foreach (var device in devices)
            {
                if (device.Wait(Turn).Controls.Contains("CloseAdvert") && device.ClosesAdverts)
                    device.Tap("CloseAdvert");
            }
        }
    }

    /// <summary>Lets game time pass until the condition holds, and fails if that takes longer than <paramref name="seconds"/>.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += Turn)
        {
            if (waited >= seconds)
                Assert.Fail($"After {seconds} s, still not: {what}\n{string.Join('\n', devices.Select(device => device.Sees))}");
            Wait(Turn);
        }
    }

    /// <summary>Waits for a control of one device, taps it once its page is at rest, and lets the next page come to rest.</summary>
    public void Press(Device device, string control)
    {
        WaitUntil(() => device.Sees.Controls.Contains(control), what: $"{control} is within reach");
        Wait(PageChange);
        device.Tap(control);
        Wait(PageChange);
    }
}
