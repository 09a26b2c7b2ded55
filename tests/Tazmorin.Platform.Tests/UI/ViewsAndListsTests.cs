/*
 * Exercises model-bound views, the list that builds them, and the refresher that animates changes
 * between two lists. ListFixture assembles a stage with a holder, a Column layout, a placeholder
 * and an ignored decoration, then enters the stage's scope. SetModeles picks a template per model
 * through CellList, and the counters in CellView reveal how often a view was prepared, bound and
 * redrawn. Plain views are destroyed on a rebuild, whereas pooled ones return with their counters
 * intact. The animated test moves time forward by stepping the stage by hand.
 */
using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.UI;

public class ViewsAndListsTests
{
    public sealed record Cell(string Key);

    public class CellView : UIView<Cell>, LayoutMovableRefresher.IMovableItemView
    {
        /// <summary>
        /// Separate counters tell a first preparation, a binding and a redraw apart; a reused view
        /// keeps its totals, which is how the tests recognise reuse.
        /// </summary>
        public int Initials, Prepares, Refreshes;
        protected override void InitialPrepare() => Initials++;
        protected override void Prepare() => Prepares++;
        public override void Refresh() => Refreshes++;
        /// <summary>
        /// Needs a bound model, since the null-forgiving mark adds no check at run time.
        /// </summary>
        public string Key => Model!.Key;
        public Node transform => Node;
    }

    public sealed class PooledCellView : CellView, IPoolable
    {
        public void OnRemoveToPool() { }
    }

    /// <summary>Stacks its active children downwards, 100 pixels apart.</summary>
    sealed class Column : LayoutGroup
    {
        /// <summary>
        /// Inactive and ignored children take up no slot, so a hidden placeholder leaves no gap:
        /// three active items land at 0, -100 and -200.
        /// </summary>
        public override void Rebuild()
        {
            var y = 0f;
            foreach (var child in Node.Children)
            {
                if (!child.ActiveSelf || LayoutElement.IsIgnored(child)) continue;
                child.EnsureRect().AnchoredPosition = new Vector2(0, y);
                y -= 100;
            }
        }
    }

    sealed class CellList : UIList<CellView, Cell>
    {
        public Template? special;
        /// <summary>
        /// Only the key "special" leaves the common pattern, which lets one list mix two view
        /// types.
        /// </summary>
        public override Template? GetTemplateByModel(Cell model) => model.Key == "special" ? special : itemPattern;
    }

    static readonly Template<CellView> Plain = new("Cell", () => new Node().With(new CellView()));
    static readonly Template<PooledCellView> Pooled = new("PooledCell", () => new Node().With(new PooledCellView()));

    sealed class ListFixture : IDisposable
    {
        /// <summary>
        /// The optional pool is added before the list can make its first element, because a pool
        /// that arrives later is not picked up by the element manager. The scope is entered last,
        /// once the stage is complete.
        /// </summary>
        public ListFixture(Template pattern, bool withPool = false)
        {
            Stage = new Stage(new StageOptions { Seed = 1 });
            if (withPool) Stage.Add(new Node("Pool").With(new SimplePooling()).Node);
            Holder = new Node("Holder");
            Holder.AddComponent(new Column());
            Placeholder = new Node("Placeholder");
            Decoration = new Node("Decoration").With(new LayoutElement { IgnoreLayout = true }).Node;
            Holder.Add(Placeholder, Decoration);
            Stage.Add(Holder);
            List = new CellList { contentHolder = Holder, itemPattern = pattern, special = Pooled };
            Scope = Stage.Enter();
        }

        public Stage Stage { get; }
        public Node Holder { get; }
        public Node Placeholder { get; }
        public Node Decoration { get; }
        public CellList List { get; }
        Stage.EnterScope Scope { get; }

        /// <summary>
        /// Copies the views into a new array, so a result kept from before a rebuild still holds
        /// the earlier views.
        /// </summary>
        public CellView[] Views => [.. List.Views];

        public void Dispose()
        {
            // Leaves the scope before the stage it belongs to is disposed, the reverse of the
            // order of construction.
            Scope.Dispose();
            Stage.Dispose();
        }
    }

    static Cell[] Cells(params string[] keys) => [.. keys.Select(k => new Cell(k))];

    [Fact]
    public void BindingTwicePreparesOnceAndActivatesOnlyWhenAsked()
    {
        using var stage = new Stage(new StageOptions { Seed = 1 });
        var view = Plain.Instantiate(stage.Root, active: false);

        // The view starts inactive and the first binding must leave it so; only the second one
        // asks for activation.
        view.SetModel(new Cell("a"), activate: false);
        Assert.False(view.Node.ActiveSelf);
        Assert.False(view.IsInitialRefresh);
        view.SetModel(new Cell("b"), activate: true);

        // Two bindings give one InitialPrepare, two Prepare and two Refresh calls, so a binding
        // also redraws.
        Assert.Equal((1, 2, 2), (view.Initials, view.Prepares, view.Refreshes));
        Assert.True(view.Node.ActiveSelf);
        Assert.Equal("b", view.Model!.Key);
    }

    [Fact]
    public void AModelOfAnotherTypeIsAnInvalidCast()
    {
        using var stage = new Stage(new StageOptions { Seed = 1 });
        var view = Plain.Instantiate(stage.Root);
        ((UIViewBase)view).Model = "not a cell";
        // The untyped setter accepts the string without complaint; the cast, and so the exception,
        // happens when the typed Model is read.
        Assert.Throws<InvalidCastException>(() => view.Model);
    }

    [Fact]
    public void AListHidesPlaceholdersKeepsDecorationsAndLaysItsItemsOutInOrder()
    {
        using var game = new ListFixture(Plain);

        game.List.SetModeles(Cells("a", "b", "c"));

        Assert.False(game.Placeholder.ActiveSelf);
        Assert.True(game.Decoration.ActiveSelf);
        Assert.Equal(["a", "b", "c"], game.Views.Select(v => v.Key));
        // The placeholder was created before the items, so a first item at 0 also proves that it
        // was hidden before the layout ran.
        Assert.Equal([0f, -100f, -200f], game.Views.Select(v => v.Node.Rect!.AnchoredPosition.Y));
        Assert.All(game.Views, v => Assert.True(v.Node.ActiveInHierarchy));
    }

    [Fact]
    public void RebuildingPlainItemsMakesNewOnesAndDestroysTheOldAtOnce()
    {
        using var game = new ListFixture(Plain);
        game.List.SetModeles(Cells("a", "b"));
        var old = game.Views;

        // The models are equal records, yet the views are still replaced: equality of models does
        // not spare a plain view.
        game.List.SetModeles(Cells("a", "b"));

        // No stage step lies between the rebuild and this check, so the destruction cannot have
        // been put off to the end of a frame.
        Assert.All(old, v => Assert.True(v.Node.IsDestroyed));
        Assert.DoesNotContain(game.Views, old.Contains);
        game.List.SetModeles([]);
        Assert.Empty(game.Views);
        // Destroyed children are filtered out, so the check holds whether or not they are still
        // listed under the holder.
        Assert.Equal(["Placeholder", "Decoration"], game.Holder.Children.Where(c => !c.IsDestroyed).Select(c => c.Name));
        Assert.False(game.Placeholder.ActiveSelf);
    }

    [Fact]
    public void RebuildingPooledItemsTakesTheSameObjectsBackAndBindsThemAgain()
    {
        using var game = new ListFixture(Pooled, withPool: true);
        game.List.SetModeles(Cells("a", "b"));
        var old = game.Views;

        game.List.SetModeles(Cells("b", "a", "c"));

        var views = game.Views;
        Assert.Equal(["b", "a", "c"], views.Select(v => v.Key));
        // Compared as sets because the order in which the pool gives objects back is of no concern
        // here; only the identity of the first two matters.
        Assert.Equal(old.ToHashSet(), views.Take(2).ToHashSet());
        // The reused views were bound once for each list but keep their single InitialPrepare.
        Assert.All(views.Take(2), v => Assert.Equal((1, 2), (v.Initials, v.Prepares)));
        Assert.All(views, v => Assert.Same(game.Holder, v.Node.Parent));
    }

    [Fact]
    public void AListMayChooseTheTemplateByModel()
    {
        using var game = new ListFixture(Plain, withPool: true);
        game.List.SetModeles(Cells("a", "special"));
        Assert.IsType<CellView>(game.Views[0]);
        Assert.IsType<PooledCellView>(game.Views[1]);
    }

    [Fact]
    public void RefreshRedrawsWithoutBinding()
    {
        using var game = new ListFixture(Plain);
        game.List.SetModeles(Cells("a", "b"));

        game.List.Refresh();

        // The one Prepare and the first Refresh come from the binding, the second Refresh from the
        // call above.
        Assert.All(game.Views, v => Assert.Equal((1, 2), (v.Prepares, v.Refreshes)));
    }

    [Fact]
    public void AMovableRefreshGrowsNewKeysAndSlidesKeptOnes()
    {
        using var game = new ListFixture(Pooled, withPool: true);
        var refresher = game.Holder.With(new LayoutMovableRefresher());

        // The task is kept rather than awaited, since only the stage steps below advance time.
        var first = refresher.Refreshing(game.List, Cells("a", "b"));
        game.Stage.Step(0.05);
        Assert.True(first.IsCompletedSuccessfully);
        // Neither key was shown before, so both items start a SHOW motion from scale zero and
        // reach full size within the following 0.4 seconds.
        Assert.All(refresher.Proccesses, p => Assert.Equal(LayoutMovableRefresher.MovingProccess.Type.SHOW, p.type));
        Assert.All(game.Views, v => Assert.Equal(Vector3.Zero, v.Node.LocalScale));
        StepSeconds(game, 0.4);
        Assert.All(game.Views, v => Assert.Equal(Vector3.One, v.Node.LocalScale));

        // Key "a" moves from slot 0 to slot 1, "new" takes slot 0 and "b" drops out. The kept view
        // must begin at its old height 0 and slide, not jump, to -100.
        Assert.True(refresher.Refreshing(game.List, Cells("new", "a")).IsCompletedSuccessfully);
        var a = game.Views[1];
        Assert.Equal(0f, a.Node.Rect!.AnchoredPosition.Y);
        StepSeconds(game, 0.15);
        // Part of the way through, the height only has to lie clearly between both ends, so the
        // test does not depend on the exact easing.
        Assert.InRange(a.Node.Rect.AnchoredPosition.Y, -80f, -20f);
        StepSeconds(game, 0.2);

        Assert.Equal(-100f, a.Node.Rect.AnchoredPosition.Y);
        Assert.Equal(Vector3.One, game.Views[0].Node.LocalScale);
        Assert.Contains(refresher.Proccesses, p => p is { key: "b", type: LayoutMovableRefresher.MovingProccess.Type.HIDE });
        Assert.False(refresher.IsRefreshing);
    }

    static void StepSeconds(ListFixture game, double seconds)
    {
        // Advances in whole frames of 0.05; rounding in the running sum can add one more frame, so
        // callers check ranges or finished states, not exact moments in between.
        for (var t = 0.0; t < seconds; t += 0.05) game.Stage.Step(0.05);
    }
}
