/*
 * Checks that a component's event handlers are held only as long as they should be. Listener
 * subscribes to two Radio sources from its enable or create stage, and Radio counts the handlers
 * still attached. What was heard is gathered in _heard, so each test can compare both the words
 * and the number of handlers left. Several tests change subscriptions while an event is being
 * raised or a handler taken off.
 */
namespace Checkers.Tests;

public sealed class SubscriptionTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Radio _first = new();
    private readonly Radio _second = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("disable")]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_handler_is_held_while_its_component_runs_and_again_when_it_runs_again(string stop)
    {
        // Subscribing in the enable stage is what brings the handler back when the component runs
        // again.
        var listener = Tune(new Listener(_first, _second) { Enabled = l => l.Hear(_heard.Add) });
        _first.Say("on");

        Switch(listener, stop, on: false);
        _first.Say("off");
        Assert.Equal(0, _first.Listeners);

        // For "destroy" no case in Switch matches here, so the listener stays destroyed and hears
        // nothing more.
        Switch(listener, stop, on: true);
        _first.Say("again");

        Assert.Equal(stop == "destroy" ? ["on"] : ["on", "again"], _heard);
        Assert.Equal(stop == "destroy" ? 0 : 1, _first.Listeners);
    }

    [Fact]
    public void The_same_handler_is_added_once_to_each_event_and_can_be_taken_off_early()
    {
        var listener = Tune(new Listener(_first, _second)
        {
            Enabled = l =>
            {
                l.Hear(_heard.Add);
                // Each mention of _heard.Add makes a new delegate, but delegates with the same
                // target and method are equal, so the second is recognised as a duplicate. The
                // other radio is a separate event and gets its own.
                l.Hear(_heard.Add);
                l.HearSecond(_heard.Add);
            },
        });
        _first.Say("first");
        _second.Say("second");
        Assert.Equal(["first", "second"], _heard);

        // One call takes the handler off both radios, although it arrives as an Action and not as
        // Radio.Words.
        listener.StopHearing(_heard.Add);
        Assert.Equal((0, 0), (_first.Listeners, _second.Listeners));

        listener.Owner.Destroy();
        _host.Run();
        // A destroyed component has no later stage that would take a handler off, so subscribing
        // must add nothing.
        listener.Hear(_heard.Add);
        Assert.Equal(0, _first.Listeners);
    }

    [Fact]
    public void A_handler_kept_until_destruction_outlasts_a_disable()
    {
        var listener = Tune(new Listener(_first, _second) { Created = l => l.HearUntilDestroyed(_heard.Add) });

        listener.IsEnabled = false;
        _first.Say("disabled");
        listener.IsEnabled = true;
        // One handler, neither lost by the disable nor doubled by the enable, since the create
        // stage runs only once.
        Assert.Equal(1, _first.Listeners);

        listener.Owner.Destroy();
        _host.Run();
        _first.Say("destroyed");
        Assert.Equal(["disabled"], _heard);
        Assert.Equal(0, _first.Listeners);
    }

    [Fact]
    public void A_handler_that_disables_its_component_while_it_is_raised_is_taken_off()
    {
        // Assigned first because the handler below captures the variable; it is read only when the
        // radio speaks, after Tune has returned.
        Listener listener = null!;
        listener = Tune(new Listener(_first, _second)
        {
            Enabled = l => l.Hear(words =>
            {
                _heard.Add(words);
                listener.IsEnabled = false;
            }),
        });

        _first.Say("once");
        _first.Say("twice");

        Assert.Equal(["once"], _heard);
        Assert.Equal(0, _first.Listeners);
    }

    [Fact]
    public void A_handler_raised_while_the_handlers_are_taken_off_may_subscribe_again_without_being_left_on()
    {
        // Taking the first radio's handler off makes the second radio speak to a handler that is still on.
        _first.Left = () => _second.Say("left");
        var listener = Tune(new Listener(_first, _second)
        {
            Enabled = l =>
            {
                l.Hear(_heard.Add);
                l.HearSecond(words =>
                {
                    _heard.Add(words);
                    l.Hear(_heard.Add);
                });
            },
        });

        // Taking off the first handler makes the second radio say "left". Its handler is still on,
        // records the word and subscribes to the first radio again in the middle of the disable;
        // that new subscription must not survive.
        listener.IsEnabled = false;

        Assert.Equal(["left"], _heard);
        Assert.Equal((0, 0), (_first.Listeners, _second.Listeners));
        Assert.Empty(_host.Faults);
    }

    private Listener Tune(Listener listener)
    {
        // Create and enable run within Show, so a listener is tuned in on return without a frame
        // being run.
        _host.Show(new SceneObject("Listener", listener));
        return listener;
    }

    private void Switch(Listener listener, string how, bool on)
    {
        switch (how)
        {
            case "disable":
                listener.IsEnabled = on;
                break;
            case "hide":
                listener.Owner.IsActive = on;
                break;
            case "destroy" when !on:
                listener.Owner.Destroy();
                // Runs a frame after Destroy so that the destruction is complete before the test
                // counts handlers.
                _host.Run();
                break;
        }
    }
}
