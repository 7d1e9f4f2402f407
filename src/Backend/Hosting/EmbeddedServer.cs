using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Backend;

/// <summary>The one server of all the copies of the game that share a folder: whichever holds the folder's lock hosts it.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan RetryInterval = TimeSpan.FromMilliseconds(10);

    private readonly string _folder;
    private readonly TimeProvider _machineClock;
    private readonly TimeProvider _time;
    private readonly CancellationTokenSource _disposed = new();
    private readonly Task _watching;
    private volatile Hosted? _hosted;

    /// <summary>Returns at once, and starts or finds the server in the background.</summary>
    /// <param name="machineClock">The machine's time, which the copies wait in for each other.</param>
    /// <param name="time">The clock of the server's rooms, if not the machine's.</param>
    public EmbeddedServer(string folder, TimeProvider machineClock, TimeProvider? time = null)
    {
        _machineClock = machineClock;
        _time = time ?? machineClock;
        _folder = Directory.CreateDirectory(folder).FullName;
        _watching = Task.Run(WatchAsync);
    }

    public bool IsHosting => _hosted is not null;

    private string AddressFile => Path.Combine(_folder, "address");

    /// <summary>The address of a server that is listening now, which this copy starts if the last host has gone.</summary>
    public Task<Uri> LocateAsync(CancellationToken cancellation) =>
        _hosted is { } hosted ? Task.FromResult(hosted.Server.Address) : Task.Run(FindOrHostAsync).WaitAsync(cancellation);

    public void Dispose()
    {
        _disposed.Cancel();
        Task.Run(StopAsync).GetAwaiter().GetResult();
    }

    private async Task WatchAsync()
    {
        while (!IsHosting && !_disposed.IsCancellationRequested)
        {
            // A failure is reported to whoever asks for the address.
            await ((Task)FindOrHostAsync()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            await Task.Delay(WatchInterval, _machineClock, _disposed.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task<Uri> FindOrHostAsync()
    {
        using var handover = await LockHandoverAsync(_disposed.Token);
        _disposed.Token.ThrowIfCancellationRequested();
        var known = File.Exists(AddressFile) && Uri.TryCreate(File.ReadAllText(AddressFile), UriKind.Absolute, out var read) ? read : null;
        if (TryLock("host.lock") is not { } hostLock)
            return known ?? throw new IOException($"Another copy hosts the server, but {AddressFile} does not say where.");

        try
        {
            _hosted = new Hosted(await ListenAsync(known?.Port ?? 0), hostLock);
        }
        catch
        {
            hostLock.Dispose();
            throw;
        }

        File.WriteAllText(AddressFile, _hosted.Server.Address.ToString());
        return _hosted.Server.Address;
    }

    private async Task<LoopbackServer> ListenAsync(int preferredPort)
    {
        try
        {
            return await StartAsync(preferredPort);
        }
        catch (IOException) when (preferredPort != 0)
        {
            return await StartAsync(port: 0);
        }

        Task<LoopbackServer> StartAsync(int port) =>
            LoopbackServer.StartAsync(_folder, _machineClock, port, builder => builder.Services.AddSingleton(_time));
    }

    private async Task StopAsync()
    {
        await _watching;
        using var handover = await LockHandoverAsync(CancellationToken.None);
        if (Interlocked.Exchange(ref _hosted, null) is not { } hosted)
            return;
        using (hosted.Lock)
            await hosted.Server.DisposeAsync();
    }

    /// <summary>Held while a server starts or stops, so that nobody is given an address where nothing listens.</summary>
    private async Task<FileStream> LockHandoverAsync(CancellationToken cancellation)
    {
        FileStream? held;
        while ((held = TryLock("handover.lock")) is null)
            await Task.Delay(RetryInterval, _machineClock, cancellation);
        return held;
    }

    // The system frees a file lock however its process ends.
    private FileStream? TryLock(string name)
    {
        var path = Path.Combine(_folder, name);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    private sealed record Hosted(LoopbackServer Server, FileStream Lock);
}
