using System.Runtime;
using Checkers.Engine;

namespace Checkers.Bench;

/// <summary>Where the time of one drawn frame went: its phases, and the costly steps taken during it.</summary>
/// <param name="Number">The frame's place among those that changed the screen.</param>
/// <param name="Layout">Laying out the tree and listing what is drawn, after the update.</param>
internal sealed record FrameCost(
    int Number, string Scene, TimeSpan Total, TimeSpan Input, TimeSpan Update, TimeSpan Layout, TimeSpan Drawing, FrameCost.Tally Steps)
{
    public override string ToString() =>
        $"#{Number} {Milliseconds(Total)} ms in {Scene}: input {Milliseconds(Input)}, update {Milliseconds(Update)}, "
        + $"layout {Milliseconds(Layout)}, drawing {Milliseconds(Drawing)}; {Steps}";

    private static string Milliseconds(TimeSpan time) => $"{time.TotalMilliseconds:F2}";

    /// <summary>Counts that rise through a run, read before and after a frame.</summary>
    /// <param name="Compiling">The time this thread spent compiling code.</param>
    internal sealed record Tally(
        long ShapedTexts,
        long LaidOutTexts,
        long RenderedSprites,
        long RenderedPixels,
        int Collections,
        TimeSpan Collecting,
        TimeSpan Compiling)
    {
        public static Tally Now() => new(
            Counters.ShapedTexts,
            Counters.LaidOutTexts,
            Counters.RenderedSprites,
            Counters.RenderedPixels,
            GC.CollectionCount(0),
            GC.GetTotalPauseDuration(),
            JitInfo.GetCompilationTime(currentThread: true));

        public static Tally operator -(Tally after, Tally before) => new(
            after.ShapedTexts - before.ShapedTexts,
            after.LaidOutTexts - before.LaidOutTexts,
            after.RenderedSprites - before.RenderedSprites,
            after.RenderedPixels - before.RenderedPixels,
            after.Collections - before.Collections,
            after.Collecting - before.Collecting,
            after.Compiling - before.Compiling);

        public override string ToString() =>
            $"{RenderedSprites} sprites rendered ({RenderedPixels / 1e6:F2} Mpx), {ShapedTexts} texts shaped, {LaidOutTexts} laid out, "
            + $"{Collections} collections ({Milliseconds(Collecting)} ms), compiling {Milliseconds(Compiling)} ms";
    }
}
