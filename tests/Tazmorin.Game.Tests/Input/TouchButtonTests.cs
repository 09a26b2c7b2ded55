/*
 * Checks when touch buttons activate: on a press, repeatedly during a hold, and when a drag sweeps
 * over them. Rig enters a stage with a dragging field, hangs buttons under it and records each
 * activation as a pair of accent flag and counter. Tests send pointer events by hand and let time
 * pass with Run, so repeats come only from stepped frames.
 */
using Tazmorin.Engine.Input;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Input;

namespace Tazmorin.Game.Tests.Input;

public class TouchButtonTests
{
    const double Frame = 1 / 60.0;

    sealed class Rig : IDisposable
    {
        readonly Stage.EnterScope entered;
        public readonly List<(bool Accent, int Counter)> Calls = [];
        /// <summary>
        /// The button receives this result from its handler; false refuses the activation and stops
        /// further repeats. Tests may swap it at any time because it is read on each call.
        /// </summary>
        public Func<bool, int, bool> Answer = static (_, _) => true;

        public Rig()
        {
            Stage = new Stage(new StageOptions { Seed = 1 });
            entered = Stage.Enter();
            Field = Stage.Add(new Node("Field")).With(new FieldDragging());
        }

        public Stage Stage { get; }
        public FieldDragging Field { get; }

        public T Button<T>(float repeat = 0.2f) where T : TouchButton, new()
        {
            var node = new Node("Button");
            Field.Node.AddChild(node);
            var button = node.With(new T { pressingRepeatTime = repeat });
            button.OnActivate += (accent, counter) =>
            {
                Calls.Add((accent, counter));
                return Answer(accent, counter);
            };
            // The new button goes through one frame before it gets any pointer event.
            Stage.Step(Frame);
            return button;
        }

        public void Run(double seconds)
        {
            // Advances in whole frames, so the time passed can exceed the request by up to about a
            // frame. Expected times should keep clear of exact boundaries.
            for (var t = 0.0; t < seconds; t += Frame) Stage.Step(Frame);
        }

        public void Dispose()
        {
            entered.Dispose();
            Stage.Dispose();
        }
    }

    static readonly PointerEventData Pointer = new();

    [Fact]
    public void AHoldPressesOnceThenRepeatsAfterTheDelayUntilReleased()
    {
        using var rig = new Rig();
        var button = rig.Button<TouchButton>();
        // Time spent before the press must neither activate the button nor count towards the
        // repeat delay.
        rig.Run(2);
        button.OnPointerDown(Pointer);
        Assert.True(button.IsPressed.Value);
        rig.Run(0.9);
        // The press itself is the accented call; after 0.9 s of holding no repeat has come yet.
        Assert.Equal([(true, 0)], rig.Calls);
        rig.Run(0.55);
        // At 1.45 s three repeats have come, 0.2 s apart, so the first falls between 0.9 and 1.05
        // s. Repeats are unaccented and count from 0 on their own.
        Assert.Equal([(true, 0), (false, 0), (false, 1), (false, 2)], rig.Calls);
        button.OnPointerUp(Pointer);
        rig.Run(1);
        Assert.Equal(4, rig.Calls.Count);
        Assert.False(button.IsPressed.Value);
    }

    /// <summary>
    /// A repeat time of 0 turns repeating off even for a 3 s hold, while the last case is released
    /// before the delay is over.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0.3, 1)]
    [InlineData(0.0f, 3.0, 1)]
    [InlineData(0.2f, 0.5, 1)]
    public void ShortHoldsAndButtonsWithoutARhythmActivateOnlyOnPress(float repeat, double held, int expected)
    {
        using var rig = new Rig();
        var button = rig.Button<TouchButton>(repeat);
        button.OnPointerDown(Pointer);
        rig.Run(held);
        button.OnPointerUp(Pointer);
        Assert.Equal(expected, rig.Calls.Count);
    }

    [Fact]
    public void ARefusalEndsTheRepeatsOfThatHoldOnly()
    {
        using var rig = new Rig();
        var button = rig.Button<TouchButton>(0.1f);
        rig.Answer = static (accent, counter) => accent || counter < 3;
        rig.Run(1);
        button.OnPointerDown(Pointer);
        rig.Run(3);
        // The refused call with counter 3 is itself recorded, and then nothing follows although
        // the hold goes on.
        Assert.Equal([(true, 0), (false, 0), (false, 1), (false, 2), (false, 3)], rig.Calls);

        rig.Calls.Clear();
        rig.Answer = static (_, _) => false;
        button.OnPointerUp(Pointer);
        button.OnPointerDown(Pointer);
        rig.Run(3);
        // The new press is delivered despite the earlier refusal, and refusing the press itself
        // prevents its repeats.
        Assert.Equal([(true, 0)], rig.Calls);
    }

    [Fact]
    public void ASwipeActivatesEachButtonItEntersOnceAndNothingWithoutADrag()
    {
        using var rig = new Rig();
        var buttons = new[] { rig.Button<TouchOrDraggingButton>(), rig.Button<TouchOrDraggingButton>(), rig.Button<TouchOrDraggingButton>() };
        buttons[0].OnPointerEnter(Pointer);
        Assert.Empty(rig.Calls);

        rig.Field.OnBeginDrag(Pointer);
        foreach (var button in buttons)
        {
            button.OnPointerEnter(Pointer);
            button.OnPointerExit(Pointer);
        }
        // Entering the same button again counts as a new activation, but staying on it for two
        // seconds adds none.
        buttons[1].OnPointerEnter(Pointer);
        rig.Run(2);
        rig.Field.OnEndDrag(Pointer);
        buttons[2].OnPointerEnter(Pointer);

        // Three buttons swept once plus one entered again make four; entering after the drag has
        // ended adds nothing.
        Assert.Equal(4, rig.Calls.Count);
        Assert.All(rig.Calls, static c => Assert.Equal((false, 0), c));
        Assert.All(buttons, static b => Assert.False(b.IsPressed.Value));
    }
}
