using Orleans.Runtime.Services;

namespace Checkers.Server;

/// <summary>Reaches the processes of the cluster, this one included, by the addresses in Orleans' membership table.</summary>
internal sealed class Peers(IServiceProvider services, IClusterMembershipService membership, TimeProvider time)
    : GrainServiceClient<IPeer>(services)
{
    private readonly Retry _retry = new(time);

    public bool IsDead(string server) => IsDead(SiloAddress.FromParsableString(server));

    /// <summary>Returns the process's answer or, once it has been declared dead, <paramref name="ifDead"/>.</summary>
    public Task<T> Ask<T>(string server, Func<IPeer, Task<T>> call, T ifDead) => Ask(SiloAddress.FromParsableString(server), call, ifDead);

    public Task<T[]> AskAll<T>(Func<IPeer, Task<T>> call, T ifDead) => Task.WhenAll(
        from member in membership.CurrentSnapshot.Members.Values
        where member.Status == SiloStatus.Active
        select Ask(member.SiloAddress, call, ifDead));

    private Task<T> Ask<T>(SiloAddress server, Func<IPeer, Task<T>> call, T ifDead) =>
        _retry.Call(() => IsDead(server) ? Task.FromResult(ifDead) : call(GetGrainService(server)));

    private bool IsDead(SiloAddress server) => membership.CurrentSnapshot.GetSiloStatus(server) == SiloStatus.Dead;
}
