/*
 * Drives a pooled, scrolling list through real wheel and drag input and through direct calls, then
 * compares the rows on screen with the records behind them. Show mounts a Numbers list in a canvas
 * and fills it with the values 0 to count - 1, so a row's value is also its starting index. Shown
 * reads what the pooled rows hold, while InView keeps just those a player could see.
 */
using Engine.UI;
using TestKit;
using Zelk.UI.Lists;
using Zelk.UI.Windows;

namespace Zelk.UI.Tests;

public sealed class ListTests : IDisposable
{
    private static readonly Template RowTemplate = Ui.Template<NumberRow>("Row", row => row.Label = new Label { Size = 40 });

    private readonly TestWorld world = new();
    private readonly UiDriver ui;

    public ListTests() => ui = new UiDriver(world, world.AddEngine());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(10_000, false, ScrollerSide.VERTICAL, 1)]
    [InlineData(10_000, true, ScrollerSide.VERTICAL, 1)]
    [InlineData(301, false, ScrollerSide.HORISONTAL, 1)]
    [InlineData(301, true, ScrollerSide.HORISONTAL, 1)]
    [InlineData(301, false, ScrollerSide.VERTICAL, 3)]
    public void ALongListShowsEveryItemInOrderThroughAFixedPool(int count, bool drags, ScrollerSide direction, int columns)
    {
        var list =
            Show(columns == 1 ? new Numbers { Direction = direction } : new Numbers { Columns = columns }, poolCount: 24 * columns, count);
        var push = (direction == ScrollerSide.VERTICAL ? Vector2.UnitY : -Vector2.UnitX) * 180;

        // The first pass runs to the end of the list and the second comes back, each with its own
        // empty set, so both directions must show the full range.
        foreach (var way in new[] { 1, -1 })
        {
            var seen = new HashSet<int>();
            // Sampling on each frame catches rows that scroll past in the middle of a move, which
            // a check after the move would miss.
            var watcher = list.SceneObject.Add(new EachFrame(() => seen.UnionWith(InView(list))));
            // Capping the moves at count ends the loop when a list is stuck, and the count
            // assertion below then fails instead of the test hanging.
            for (var moves = 0; seen.Count < count && moves < count; moves++)
            {
                if (drags)
                    ui.Drag(list.ScreenRect.Center - push * way, list.ScreenRect.Center + push * way, frames: 2);
                else
                    ui.Wheel(list, 12 * way);
            }

            watcher.Enabled = false;
            Assert.Equal(count, seen.Count);
            // The pool must hold consecutive values starting at PoolIndex: with PoolIndex 40 and
            // 24 rows, that is 40 to 63.
            Assert.Equal(Enumerable.Range(list.PoolIndex, Shown(list).Count), Shown(list));
        }

        // The child count still equals the pool size, so scrolling created no extra views.
        Assert.Equal(24 * columns, list.Root.ChildElements.Count);
    }

    [Fact]
    public void SlidingMovesNothingOnScreenAndStopsWhenTheListDoes()
    {
        var list = Show(new Numbers(), poolCount: 20, count: 100);
        var row = list.PoolItems[10].Require<Element>();
        var before = row.ScreenRect.Y;

        ui.Wheel(list, 3);
        ui.Wait(0.5f);
        var index = list.PoolIndex;
        ui.Wait(0.5f);

        // A positive index proves that the pool window did slide. The row must still have moved by
        // just the scrolled distance, 3 notches of 96 or 288, so recycling other rows did not
        // shift it.
        Assert.True(index > 0);
        Assert.Equal(index, list.PoolIndex);
        Assert.Equal(before + 3 * 96, row.ScreenRect.Y, tolerance: 0.5);
    }

    [Fact]
    public void PushingFillsFreeViewsThenDropsTheOldestAndKeepsTheWindowInOrder()
    {
        var list = Show(new Numbers(), poolCount: 3, count: 2);
        // The two records leave one view of three free, so 2 fills it. Pushing 3 then finds the
        // pool full and drops 0, leaving 1, 2, 3.
        list.PushNew(new Number(2));
        list.PushNew(new Number(3));
        Assert.Equal([1, 2, 3], Shown(list));

        list.Spawn(RowTemplate, Records(9));
        // With nine records the pool shows 0, 1, 2. The pushed 9 joins the end of the records, and
        // the window advances by one row rather than jumping to it.
        list.PushNew(new Number(9));
        Assert.Equal([1, 2, 3], Shown(list));

        list.PoolCount = 5;
        list.Spawn(RowTemplate, Records(9));
        Assert.Equal([0, 1, 2, 3, 4], Shown(list));

        list.Spawn(RowTemplate, []);
        Assert.Equal(["Nothing here yet"], ui.Texts);
    }

    [Fact]
    public void ALateAnswerReachesItsOwnRecordAndNeverAnotherList()
    {
        var list = Show(new Numbers(), poolCount: 3, count: 9);
        // The request starts while the first view shows record 0. MoveNext then gives the views
        // other records before the answer arrives, so the answer has to follow the record and not
        // the view.
        var answer = list.Views<NumberRow>().First().Ask(becomes: 100);
        list.MoveNext();
        answer();
        Assert.Equal([1, 2, 3], Shown(list));
        list.MovePrev();
        Assert.Equal([100, 1, 2], Shown(list));

        answer = list.Views<NumberRow>().First().Ask(becomes: 200);
        // A new Spawn replaces the records while the request is open, so its answer must be
        // dropped and 200 must not appear.
        list.Spawn(RowTemplate, Records(2));
        answer();
        Assert.Equal([0, 1], Shown(list));

        var (request, answers) = (new LatestRequest(), new List<string>());
        var (replaced, latest) = (request.Begin<string>(answers.Add), request.Begin<string>(answers.Add));
        // The answers come in reverse order. The second Begin has already retired the first
        // callback, so the late "old tab" is ignored.
        latest("new tab");
        replaced("old tab");
        Assert.Equal(["new tab"], answers);
    }

    private static IEnumerable<Number> Records(int count) => Enumerable.Range(0, count).Select(value => new Number(value));

    private static List<int> Shown(Numbers list) => [.. list.SceneObject.GetAllInChildren<NumberRow>().Select(row => row.Item.Value)];

    /// <summary>
    /// A row counts when its label is visible and the label's centre lies inside the list, which
    /// leaves out pooled rows waiting beyond the edge.
    /// </summary>
    private static IEnumerable<int> InView(Numbers list) => list.Views<NumberRow>()
        .Where(row => row.Label.Visible && list.ScreenRect.Contains(row.Label.ScreenRect.Center))
        .Select(row => row.Item.Value);

    private static Numbers Show(Numbers list, int poolCount, int count)
    {
        (list.Size, list.PoolCount) = (600, poolCount);
        new Canvas { Children = [list] }.Mount();
        list.Spawn(RowTemplate, Records(count));
        return list;
    }

    private sealed record Number(int Value);

    private sealed class Numbers : PreloadScroller<Number>
    {
        public override float DeltaToPreload => 0.7f;
    }

    private sealed class NumberRow : RowView<Number>
    {
        public Label Label { get; set; } = null!;

        /// <summary>
        /// Binds the callback to the current record now and returns an action that delivers a
        /// successful result later, so a test decides when the answer arrives.
        /// </summary>
        public Action Ask(int becomes)
        {
            var callback = Answer<ZelkBaseResult>(_ => new Number(becomes));
            return () => callback(new ZelkBaseResult { IsSuccess = true });
        }

        protected override void Redraw() => Label.Text = $"{Item.Value}";
    }

    private sealed class EachFrame(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}
