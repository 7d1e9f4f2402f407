using Checkers.Backend;

namespace Checkers.Server;

/// <summary>Ends a player's older connection through the player's grain, and an ended ticket's connections through every process.</summary>
internal sealed class ClusterAttendance(
    IGrainFactory grains, ILocalSiloDetails silo, Peers peers, ILogger<ClusterAttendance> log, TimeProvider time)
    : IAttendanceNetwork
{
    private readonly string _server = silo.SiloAddress.ToParsableString();
    private readonly Retry _retry = new(time);
    private readonly GrainsOf<IPlayerGrain> _players = new(grains);

    public void Arrive(string service, Caller caller) => Tell(service, caller, (player, here) => player.Arrive(here));

    public void Leave(string service, Caller caller) => Tell(service, caller, (player, here) => player.Leave(here));

    // Tickets are not kept by the cluster, and a log-out is rare, so every process is asked.
    public Task EndTicket(string ticket) => peers.AskAll(peer => peer.EndTicket(ticket), ifDead: 0);

    // Nobody waits for it: a connection must not hang on the cluster while it notices that a process has died.
    private void Tell(string service, Caller caller, Func<IPlayerGrain, Caller, Task> call) => _ = Task.Run(async () =>
    {
        try
        {
            await _retry.Call(() => call(_players[$"{service} {caller.PlayerId}"], caller with { Server = _server }));
        }
        catch (Exception failure)
        {
            log.LogWarning(failure, "The cluster could not be told where player {PlayerId} is connected.", caller.PlayerId);
        }
    });
}
