using Checkers.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Tests;

/// <summary>The real server on a free loopback port, with a data folder of its own.</summary>
public sealed class TestServer : IAsyncDisposable
{
    private readonly Action<WebApplicationBuilder> _configure;
    private LoopbackServer? _server;

    private TestServer(Action<WebApplicationBuilder> configure) => _configure = configure;

    public TempFolder Folder { get; } = new();
    public Uri Address { get; private set; } = null!;
    public IServiceProvider Services => _server!.Services;

    public static async Task<TestServer> StartAsync(TimeProvider? time = null, Action<WebApplicationBuilder>? configure = null)
    {
        var server = new TestServer(builder =>
        {
            builder.Services.AddSingleton(time ?? TimeProvider.System);
            configure?.Invoke(builder);
        });
        await server.RestartAsync();
        return server;
    }

    /// <summary>A device that follows this server through restarts, and has not logged in.</summary>
    public TestDevice NewDevice(TimeProvider? time = null) => new(_ => Task.FromResult(Address), time);

    /// <summary>A device logged in to a new account, or to the account of an earlier device of the same name.</summary>
    public TestDevice LogIn(string name = "Ada")
    {
        var device = NewDevice();
        device.LogIn(name);
        return device;
    }

    public HttpClient NewHttpClient() =>
        new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false }) { BaseAddress = Address };

    /// <summary>Starts again on the same data. The port is a new one, since another test may have taken the old.</summary>
    public async Task RestartAsync()
    {
        await StopAsync();
        _server = await LoopbackServer.StartAsync(Folder.Path, TimeProvider.System, port: 0, _configure);
        Address = _server.Address;
    }

    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref _server, null) is { } server)
            await server.DisposeAsync();
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        Folder.Dispose();
    }
}
