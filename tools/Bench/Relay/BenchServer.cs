using System.Diagnostics;
using Checkers.Backend;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Checkers.Bench;

/// <summary>The back end with the bare forwarder beside it, in a process of its own so that its memory can be told apart.</summary>
internal sealed class BenchServer : IDisposable
{
    public const string Command = "serve";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("checkers-");
    private readonly Process _process;

    /// <param name="benchmark">The benchmark whose <see cref="Command"/> runs <see cref="Serve"/>.</param>
    public BenchServer(string benchmark = "relay")
    {
        _process = StartBackEnd(benchmark, Command, _folder.FullName);
        Address = new Uri(_process.StandardOutput.ReadLine()!);
    }

    /// <summary>Runs this program again with the arguments, talking to it through its standard input and output.</summary>
    public static Process StartBackEnd(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(BenchServer).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // This program collects as the game does; the back end collects as the server's own process does.
            Environment = { ["DOTNET_gcServer"] = "1", ["DOTNET_GCgen0MaxBudget"] = "0x400000" },
        })!;

    public Uri Address { get; }

    public long PeakMegabytes => _process.PeakWorkingSet64 / (1024 * 1024);

    /// <summary>The child's part, which lasts until its input closes.</summary>
    public static async Task<object> Serve(string folder)
    {
        await using var server = await LoopbackServer.StartAsync(
            folder, TimeProvider.System, configure: builder => builder.Services.AddSingleton<IStartupFilter, BareForwarder>());
        Console.WriteLine(server.Address);
        return await Console.In.ReadToEndAsync();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }
}
