using System.Collections.Concurrent;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.Extensions.Time.Testing;

namespace Checkers.Tests;

/// <summary>One player's clients, with the test as their main thread: answers arrive only while it pumps.</summary>
public sealed class TestDevice
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly BlockingCollection<Action> _posted = [];

    // Tests block pool threads while they pump, and the server in this process needs some too.
    static TestDevice() => ThreadPool.SetMinThreads(64, 64);

    /// <summary>By default the device's clock stands still, so that nothing times out on a busy machine.</summary>
    public TestDevice(Func<CancellationToken, Task<Uri>> locate, TimeProvider? time = null)
    {
        Link = new ServerLink(locate, _posted.Add) { Time = time ?? new FakeTimeProvider() };
        Backend = new BackendClient(Link);
    }

    public ServerLink Link { get; }
    public BackendClient Backend { get; }
    public string PlayerId { get; private set; } = "";

    public LoginResult LogIn(string name = "Ada")
    {
        var login = Ask<LoginResult>((ok, fail) => Backend.Login($"secret of {name}", createAccount: true, ok, fail));
        PlayerId = login.PlayerId;
        if (login.IsNewAccount)
            Do((ok, fail) => Backend.SetDisplayName(name, ok, fail));
        return login;
    }

    /// <summary>Runs posted answers until the condition holds.</summary>
    public void PumpUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Assert.True(_posted.TryTake(out var answer, Patience), "The awaited answer never came.");
            answer();
        }
    }

    /// <summary>Waits until so many actions have been posted, and runs none of them.</summary>
    public void AwaitPosted(int count) => Assert.True(SpinWait.SpinUntil(() => _posted.Count >= count, Patience), "Too little was posted.");

    /// <summary>Runs what had been posted when it began, as the game's main thread does once a frame; true if more has been posted meanwhile.</summary>
    public bool RunFrame()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryTake(out var action); count--)
            action();
        return _posted.Count > 0;
    }

    /// <summary>Waits until no request is unanswered, and runs what has been posted.</summary>
    public void Settle()
    {
        Assert.True(Link.WaitForAnswers(Patience), "A request was never answered.");
        while (_posted.TryTake(out var answer))
            answer();
    }

    /// <summary>Settles until the clients have nothing more to ask and have heard all that the server had sent.</summary>
    public void CatchUp()
    {
        Link.CatchUp();
        do
            Settle();
        while (Link.Unanswered > 0 || _posted.Count > 0);
    }

    /// <summary>Makes a request that must succeed, and returns its answer.</summary>
    public T Ask<T>(Action<Action<T>, Action<BackendError>> request)
    {
        List<T> answers = [];
        request(answers.Add, error => Assert.Fail(error.ToString()));
        PumpUntil(() => answers.Count > 0);
        return answers[0];
    }

    public void Do(Action<Action, Action<BackendError>> request) => Ask<bool>((ok, fail) => request(() => ok(true), fail));

    /// <summary>Makes a request that must fail, and returns its error.</summary>
    public BackendError Fail(Action<Action<BackendError>> request)
    {
        BackendError? failure = null;
        request(error => failure = error);
        Settle();
        return Assert.IsType<BackendError>(failure);
    }
}
