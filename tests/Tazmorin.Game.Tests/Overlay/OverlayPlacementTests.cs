/*
 * Checks where the overlay stands among its siblings while SimpleNavigation opens and closes
 * screens, the last child being the topmost. Two bare screens are enough for this: a plain one,
 * and a dialog that carries an OverlayCover. The test registers both templates, then pushes and
 * pops inside the entered stage and compares sibling indices after each change.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Tests.Overlay;

/// <summary>Where the overlay lies among the screens: above every one, but under a dialog whose veil dims the screen.</summary>
public class OverlayPlacementTests
{
    sealed class PlainScreen : UIScreenSimple
    {
        public override void Refresh() { }
    }

    /// <summary>
    /// Has the same body as PlainScreen but needs its own type, since Push is told which screen to
    /// open by type alone.
    /// </summary>
    sealed class DialogScreen : UIScreenSimple
    {
        public override void Refresh() { }
    }

    static Template<DialogScreen> Dialog => new("Dialog", static () =>
    {
        var node = new Node("Dialog");
        var veil = new Node("Veil");
        // The cover sits on a child of the dialog, not on its root, so the test also requires that
        // a cover deeper in the screen is found.
        veil.AddComponent(new OverlayCover());
        node.AddChild(veil);
        return node.With(new DialogScreen());
    });

    [Fact]
    public void TheOverlayLiesAboveScreensButUnderTheDialogsOnTopUntilTheyClose()
    {
        using var game = new OverlayFixture();
        SimpleNavigation navigation;
        using (game.Stage.Enter()) navigation = SimpleNavigation.Instance!;
        navigation.screens.Add(new Template<PlainScreen>("Plain", static () => new Node("Plain").With(new PlainScreen())));
        navigation.screens.Add(Dialog);
        var overlay = game.Layer.Node;
        var content = overlay.Parent!;
        IUIScreen Push<T>() where T : UIScreenSimple
        {
            using (game.Stage.Enter()) return navigation.Push<T>()!;
        }
        void Pop()
        {
            // The pop is started without being awaited, so a frame is run before the caller looks
            // at the order.
            using (game.Stage.Enter()) navigation.PopLast(false).Forget();
            game.Step();
        }
        Node NodeOf(IUIScreen screen) => ((Component)screen).Node;

        var town = Push<PlainScreen>();
        Assert.Same(overlay, content.Children[^1]);

        var first = Push<DialogScreen>();
        Push<DialogScreen>();
        // With two dialogs open the order is town, overlay, first, second: the overlay goes
        // directly under the lowest dialog, not between the two.
        Assert.Equal(NodeOf(first).SiblingIndex - 1, overlay.SiblingIndex);
        Assert.True(NodeOf(town).SiblingIndex < overlay.SiblingIndex);

        // A full screen opened from a dialog has the top bar over it again.
        Push<PlainScreen>();
        Assert.Same(overlay, content.Children[^1]);

        // Closing the full screen uncovers the two dialogs, so the overlay has to move down again.
        Pop();
        Assert.Equal(NodeOf(first).SiblingIndex - 1, overlay.SiblingIndex);
        // These two pops close both dialogs and leave only the town, which has no cover.
        Pop();
        Pop();
        Assert.Same(overlay, content.Children[^1]);
        Assert.Empty(game.Log.Errors);
    }
}
