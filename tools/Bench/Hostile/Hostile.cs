using System.Threading.Channels;
using Checkers.Clients;
using Checkers.Protocol;
using Microsoft.AspNetCore.SignalR.Client;

namespace Checkers.Bench;

/// <summary>An account with a client of its own making, which opens bare relay connections and floods what it can.</summary>
internal sealed class Hostile(Uri server, string secret)
{
    private readonly Task<string> _ticket = LogIn(server, secret);

    public static PlayerCard Card => new("Mallory", []);

    /// <summary>A greeted connection, and the answers that come back through it.</summary>
    public async Task<(HubConnection Hub, ChannelReader<ResultCode> Answers)> Connect()
    {
        var hub = HubConnections.Create(new Uri(server, RelayRules.Path), await _ticket);
        var answers = Channel.CreateUnbounded<ResultCode>();
        hub.On<ResultCode>(nameof(IListener<>.Answer), result => answers.Writer.TryWrite(result));
        hub.On<Envelope<RelayNotice>>(nameof(IListener<>.Notify), _ => { });
        hub.Closed += _ => Task.FromResult(answers.Writer.TryComplete());
        await hub.StartAsync();
        await Ask(hub, answers.Reader, new RelayHello("1"));
        return (hub, answers.Reader);
    }

    /// <summary>Returns the answer, or <see cref="ResultCode.NotConnected"/> once the relay has hung up.</summary>
    public static async Task<ResultCode> Ask(HubConnection hub, ChannelReader<ResultCode> answers, RelayRequest request)
    {
        try
        {
            await hub.SendAsync(nameof(IService<>.Handle), new Envelope<RelayRequest>(request));
            return await answers.ReadAsync();
        }
        catch (Exception failure) when (failure is InvalidOperationException or ChannelClosedException)
        {
            return ResultCode.NotConnected;
        }
    }

    private static Task<string> LogIn(Uri server, string secret)
    {
        var ticket = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        new BackendClient(new ServerLink(server, answer => answer()) { Time = TimeProvider.System })
            .Login(secret, createAccount: true, login => ticket.SetResult(login.Ticket), error => ticket.SetException(new IOException($"{error}")));
        return ticket.Task;
    }
}
