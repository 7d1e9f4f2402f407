/*
 * Tests a scrolling list that reuses a few Row objects for many items. NewList builds a scroll
 * view with a Numbers controller, whose cell sizes come from Size, and the tests compute with Size
 * and Start where each item belongs. They then compare this with the rows in use after scrolling,
 * new data or a resize.
 */
using ReuseScroller;
using Axis = ReuseScroller.Direction;

namespace Checkers.Tests;

public sealed class RecyclingListTests : GameTest
{
    private const float ViewLength = 1000;
    private const float Margin = 30;
    private const float Gap = 20;

    [Theory]
    [InlineData(Axis.Vertical, false, 0, -1)]
    [InlineData(Axis.Vertical, true, 0, 1)]
    [InlineData(Axis.Horizontal, false, 1, 0)]
    [InlineData(Axis.Horizontal, true, -1, 0)]
    public void Wherever_it_is_scrolled_a_few_rows_show_the_right_items_in_the_right_places(Axis axis, bool reverse, int x, int y)
    {
        var list = NewList(axis, reverse);
        list.CellData = [.. Enumerable.Range(0, 500)];
        var view = Host.Show(list.Owner).Require<ScrollView>();
        // "runs" points the way the items follow each other, so one formula serves all four
        // directions. The fixed seed makes each run repeat the same path.
        var (runs, random, share) = (new Vector2(x, y), new Random(1), 0f);
        // Start(500) counts a gap after the last item, where the content really ends with the
        // margin.
        var length = Start(500) - Gap + Margin;

        for (var step = 0; step < 300; step++)
        {
            var scrolled = share * (length - ViewLength);
            // ToDictionary throws if two shown rows hold the same item, and the lookup below
            // throws if an item in view has no row.
            var rows = list.Owner.GetAll<Row>().Where(row => row.Owner.IsShown).ToDictionary(row => row.Item);
            var inView = Enumerable.Range(0, 500).Where(item => Start(item) < scrolled + ViewLength && Start(item) + Size(item) > scrolled);
            // Distance of the item's centre from the view's centre. Unscrolled, item 0 gives 30 +
            // 50 - 0 - 500 = -420, which is 420 before the centre.
            Assert.All(inView, item => Assert.Equal(
                Start(item) + Size(item) / 2 - scrolled - ViewLength / 2,
                Vector2.Dot(rows[item].Owner.CanvasPosition, runs),
                tolerance: 1));

            // Small steps move up to about 210 units, roughly a row, and every fiftieth step jumps
            // anywhere, so both gradual reuse and a full rebuild are met.
            share = step % 50 == 49 ? random.NextSingle() : Math.Clamp(share + (random.NextSingle() - 0.5f) / 200, 0, 1);
            view.NormalizedPosition = new Vector2(x + y > 0 ? share : 1 - share);
        }

        Assert.InRange(view.Content.Children.Count, 5, 10);
    }

    [Fact]
    public void New_data_returns_to_the_head_and_a_taller_view_gets_more_rows()
    {
        var list = NewList(Axis.Vertical, reverse: false);
        var view = Host.Show(list.Owner).Require<ScrollView>();
        list.CellData = [.. Enumerable.Range(0, 100)];
        view.NormalizedPosition = new Vector2(0.5f);

        list.CellData = [.. Enumerable.Range(200, 8)];
        // Item 5 spans 830 to 1030 and item 6 starts at 1050, beyond the view of 1000, so six rows
        // show. Starting at 200 keeps old rows from passing for new ones.
        Assert.Equal(Enumerable.Range(200, 6), Items());

        list.Owner.Size *= 2;
        Run();
        Assert.Equal(Enumerable.Range(200, 8), Items());

        list.CellData = [];
        Assert.Empty(Items());

        IEnumerable<int> Items() => list.Owner.GetAll<Row>().Where(row => row.Owner.IsShown).Select(row => row.Item);
    }

    /// <summary>
    /// Cycles through 100, 150 and 200, so a list that assumed equal cells would misplace rows.
    /// </summary>
    private static float Size(int index) => 100 + 50 * (index % 3);

    private static float Start(int index) => Margin + Enumerable.Range(0, index).Sum(earlier => Size(earlier) + Gap);

    private static Numbers NewList(Axis axis, bool reverse)
    {
        var content = new SceneObject("Content");
        var viewport = new SceneObject("View", Place.Center(ViewLength, ViewLength), new ScrollView(content)) { Children = [content] };
        return viewport.Add(new Numbers
        {
            cellObject = () => new SceneObject("Row", new Row()),
            scrollDirection = axis,
            scrollReverse = reverse,
            spacing = Gap,
            contentPadding = new Padding(Margin),
        });
    }

    private sealed class Numbers : BaseController<int>
    {
        protected override float GetCellSize(int index) => Size(index);
    }

    private sealed class Row : BaseCell<int>
    {
        public int Item { get; private set; }

        public override void UpdateContent(int item) => Item = item;
    }
}
