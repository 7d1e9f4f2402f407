using System.Diagnostics;
using System.Text.Json;
using Checkers.Backend;

namespace Checkers.Bench;

/// <summary>The back end in a process of its own, which reports its memory when asked, so that the game's is not counted.</summary>
internal sealed class HostileServer : IDisposable
{
    public const string Command = "serve";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("checkers-");
    private readonly Process _process;

    public HostileServer()
    {
        _process = BenchServer.StartBackEnd("hostile", Command, _folder.FullName);
        Address = new Uri(_process.StandardOutput.ReadLine()!);
    }

    public Uri Address { get; }

    /// <summary>The managed heap after a full collection, and the resident size, in megabytes.</summary>
    public Memory Measure()
    {
        _process.StandardInput.WriteLine("measure");
        return JsonSerializer.Deserialize<Memory>(_process.StandardOutput.ReadLine()!)!;
    }

    /// <summary>The child's part, which answers each line of its input until the input closes.</summary>
    public static async Task<object> Serve(string folder)
    {
        await using var server = await LoopbackServer.StartAsync(folder, TimeProvider.System);
        Console.WriteLine(server.Address);
        while (await Console.In.ReadLineAsync() is not null)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            Console.WriteLine(JsonSerializer.Serialize(new Memory(Megabytes(GC.GetTotalMemory(false)), Megabytes(Environment.WorkingSet))));
        }

        return "";
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);

    public sealed record Memory(double Heap, double Rss);
}
