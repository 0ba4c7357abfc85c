/*
 * Tests lists that add and remove items at their ends as they are scrolled. Providers make the
 * next item, or return null when there is none, and disposers destroy the item handed to them; the
 * tests keep the numbers of the first and last items in step inside these callbacks. Each test
 * sets an offset or calls the controller, runs some frames, and checks which items remain and
 * where they lie. The last two tests look at an item queued for the start, which waits under a
 * separate parent before it joins the list.
 */
using com.kelvo.ui.components;
using static com.kelvo.ui.theme.Ui;

namespace com.kelvo.tests.ui;

public sealed class EndlessListTests : ClientTest
{
    [Theory]
    [InlineData(Axis.Vertical, false)]
    [InlineData(Axis.Horizontal, false)]
    [InlineData(Axis.Vertical, true)]
    public void AnEndlessListSwapsItemsAtItsEndsWithoutMovingThoseInSight(Axis axis, bool followsSceneTouch)
    {
        EndlessScrollView view = followsSceneTouch ? new CustomScrollRect(axis) : new MyCustomScrollRect(axis);
        view.Sized(200);
        // Numbers of the first and last items now in the list; a last of -1 with a first of 0
        // means it is empty.
        var (first, last) = (0, -1);
        BaseEndlessScrollController controller = view is CustomScrollRect touched
            ? new EndlessScrollController(touched)
            : new MyEndlessScrollController((MyCustomScrollRect)view);
        var list = Stage.Add(controller.Also(it =>
        {
            it.ItemAtTheEndProvider = _ => Item(++last);
            // Items run out at number 0 towards the start, while the other end can always supply
            // one more.
            it.ItemAtTheStartProvider = _ => first > 0 ? Item(--first) : null;
            it.ItemAtTheStartDisposer = item => Dispose(item, ref first, 1);
            it.ItemAtTheEndDisposer = item => Dispose(item, ref last, -1);
        }));
        Step(10);
        Assert.Equal((0, 5), (first, last));

        ScrollAndWatch(to: 350);
        // One item left at the start and one came in at the end, so the list still holds six.
        Assert.Equal((1, 6), (first, last));

        ScrollAndWatch(to: 50);
        Assert.Equal((0, 5), (first, last));
        Assert.Equal("0", list.GetElementAt(0)!.Name);

        void ScrollAndWatch(float to)
        {
            view.Offset = to;
            var watched = view.Content.Find("3")!;
            // Taken after the jump but before any frame. Removing or adding 100 at the start would
            // shift item 3 on screen unless the offset is corrected in that same frame, so each
            // frame is checked.
            var place = watched.WorldPosition;
            for (var frame = 0; frame < 20; frame++)
            {
                Step();
                Assert.Equal(place, watched.WorldPosition);
            }
        }

        static Node Item(int number) => Box($"{number}").Sized(100);

        static void Dispose(Node item, ref int end, int inward)
        {
            item.DestroyNow();
            // Moves the end towards the middle: +1 when the first item goes, -1 when the last one
            // does.
            end += inward;
        }
    }

    [Fact]
    public void AnEndlessListKeepsItsHeaderFirstAndNeverTakesItAway()
    {
        var view = new MyCustomScrollRect(Axis.Vertical, Column("Items", Box("Header").High(100))).Sized(200);
        var (first, last, removed) = (0, -1, 0);
        // Counts the header as fixed, so items enter and leave behind it.
        var controller = new MyEndlessScrollController(view) { amountOfFixedItemsAtTheStart = 1 };
        controller.ItemAtTheEndProvider = _ => last < 9 ? Box($"{++last}").High(100) : null;
        controller.ItemAtTheStartProvider = _ => first > 0 ? Box($"{--first}").High(100) : null;
        controller.ItemAtTheStartDisposer = item =>
        {
            item.DestroyNow();
            first++;
        };
        controller.ItemAtTheEndDisposer = item =>
        {
            item.DestroyNow();
            last--;
        };
        controller.ItemRemovedFromStart += () => removed++;
        controller.ItemRemovedFromEnd += () => removed++;
        Stage.Add(controller);
        Step(10);

        for (var pass = 0; pass < 2; pass++)
        {
            // The range is read anew on each pass, since items loaded during the previous one can
            // change how far the list scrolls.
            view.Offset = view.Range;
            Step(30);
        }

        Assert.True(first > 0);
        Assert.Equal(["Header", $"{first}"], view.Content.Children.Take(2).Select(child => child.Name));

        for (var pass = 0; pass < 4; pass++)
        {
            view.Offset = 0;
            Step(30);
        }

        // Index 0 is the first item after the header; the header itself is not counted.
        Assert.Equal((0, "0"), (first, controller.GetElementAt(0)!.Name));
        Assert.Equal(["Header", "0"], view.Content.Children.Take(2).Select(child => child.Name));

        // Strips the list down to its header directly, without going through the controller, so
        // that the two removals below find nothing they may take.
        while (view.Content.Children.Count > 1)
        {
            view.Content.Children[^1].DestroyNow();
        }

        // Earlier scrolling raised the removal events too, so the count starts over here.
        removed = 0;
        controller.RemoveLastItem();
        controller.RemoveFirstItem();
        Assert.Equal((0, "Header"), (removed, view.Content.Children.Single().Name));
    }

    [Fact]
    public void ARemovalJustBeforeAnEmptyFirstFillStillWaitsItsThreeFrames()
    {
        var view = new MyCustomScrollRect(Axis.Vertical, Column("Items", Box("A").High(150), Box("B").High(150))).Sized(200);
        var (frame, firstAsked) = (0, -1);
        var controller = Stage.Add(new MyEndlessScrollController(view));
        controller.ItemAtTheStartProvider = _ =>
        {
            // Keeps only the frame of the first request; -1 means the provider has not been asked
            // yet.
            firstAsked = firstAsked < 0 ? frame : firstAsked;
            return null;
        };
        Step();

        // Made after a single frame, before the start provider has been asked. The request must
        // come in the third frame after this removal, neither sooner because the first fill is
        // pending nor later.
        controller.RemoveLastItem();
        for (frame = 1; frame < 10; frame++)
        {
            Step();
        }

        Assert.Equal(3, firstAsked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnItemOnItsWayToTheStartIsLaidOutAsTheListLaysOutItsItems(bool contentIsARow)
    {
        var margin = new Insets(Left: 20, Right: 20);
        var content = contentIsARow ? Row("Items", gap: 0, margin) : Column("Items", gap: 0, margin);
        // With the line not setting widths, each item keeps the 50 it was made with, so a waiting
        // item stretched to its parent would stand out.
        content.Get<LineLayout>()!.ControlsWidth = false;
        var view = new MyCustomScrollRect(Axis.Vertical, content.Holding(Item("Old"))).Sized(200);
        var controller = Stage.Add(new MyEndlessScrollController(view));
        Step(3);

        var waiting = Item("New");
        controller.AddItemToTheStart(waiting);
        Step();

        var old = view.Content.Find("Old")!;
        Assert.Equal(view.Content.Size, waiting.Parent!.Size);
        Assert.Equal((50, 50), (old.Size.X, waiting.Size.X));
        // Both are measured from their own parent, so equal distances mean the waiting item gets
        // the same margin and alignment as one already in the list.
        Assert.Equal(old.WorldRect.Left - view.Content.WorldRect.Left, waiting.WorldRect.Left - waiting.Parent.WorldRect.Left);

        // As wide as it was made, unless its line sets the widths.
        static Node Item(string name) => Box(name).High(100).Also(item =>
            (item.AnchorMin, item.AnchorMax, item.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, new Vector2(50, 100)));
    }

    [Fact]
    public void AnItemOnItsWayToTheStartTakesItsOwnLengthNotTheWholeList()
    {
        var view = new MyCustomScrollRect(Axis.Vertical, Column("Items", gap: 0, Box("A").High(150), Box("B").High(150))).Sized(200);
        var controller = Stage.Add(new MyEndlessScrollController(view));
        Step(3);

        // GrowTall lets the item take up spare height, so under a parent as long as the list's 300
        // it would stretch; it must stay at its own 100.
        var waiting = Box("New").High(100).GrowTall();
        controller.AddItemToTheStart(waiting);
        Step();

        Assert.Equal((view.Content.Size.X, 100f), (waiting.Parent!.Size.X, waiting.Size.Y));
    }
}
