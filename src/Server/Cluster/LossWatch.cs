/*
 * Follows cluster membership and, on a death, sweeps this process's rooms and rechecks presence in
 * parallel.
 */
using Checkers.Backend;

namespace Checkers.Server;

/// <summary>When a process dies, has this one's players told of those who went down with it.</summary>
internal sealed class LossWatch(IClusterMembershipService membership, ClusterRooms rooms, Presence presence, ILogger<LossWatch> log)
    : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        var known = membership.CurrentSnapshot;
        await foreach (var latest in membership.MembershipUpdates.WithCancellation(stoppingToken))
        {
            // Compared with the snapshot before it, so a member already dead there does not set
            // off another sweep.
            var hasLoss = latest.CreateUpdate(known).Changes.Any(member => member.Status == SiloStatus.Dead);
            known = latest;
            try
            {
                if (hasLoss)
                    await Task.WhenAll(rooms.SweepAll(), presence.Recheck());
            }
            catch (Exception failure)
            {
                // Logged rather than rethrown: an exception leaving the loop would end the watch,
                // and later deaths would go unnoticed.
                log.LogWarning(failure, "Not every player could be told that a process has died.");
            }
        }
    }
}
