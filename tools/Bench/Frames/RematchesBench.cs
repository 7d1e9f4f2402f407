using System.Numerics;

namespace Checkers.Bench;

/// <summary>Compares the memory in use before and after fifty rematches against the computer.</summary>
internal static class RematchesBench
{
    // The first games fill the caches of code, pictures, shaped text and the server; the count starts once they have settled.
    private const int WarmUp = 25;
    private const int Rematches = 50;

    public static Task<object> Run(string[] args)
    {
        using var player = new BenchPlayer(new Vector2(540, 960), Clocks.Wall);
        player.SignUp();
        player.Press("PlayOfflineGame", "OnPlayButtonClick");
        var (before, after) = (MemoryAfter(WarmUp), MemoryAfter(Rematches));
        return Task.FromResult<object>(
            new { heap_mb_before = before.Heap, heap_mb_after = after.Heap, rss_mb_before = before.Rss, rss_mb_after = after.Rss });

        (double Heap, double Rss) MemoryAfter(int games)
        {
            for (var game = 0; game < games; game++)
                player.Win();
            return (Megabytes(GC.GetTotalMemory(forceFullCollection: true)), Megabytes(Environment.WorkingSet));
        }
    }

    private static double Megabytes(long bytes) => Math.Round(bytes / (1024.0 * 1024), 1);
}
