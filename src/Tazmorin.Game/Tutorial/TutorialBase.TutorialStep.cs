using System.Numerics;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Tutorial;

public abstract partial class TutorialBase
{
    /// <summary>One step as a screen's designer lists it: its text, its pointer and when it may show.</summary>
    public sealed class TutorialStep
    {
        /// <summary>The step's key, a <see cref="Tutorial.Step"/> name.</summary>
        public required string Name { get; init; }
        /// <summary>The text key of the message; empty shows no message.</summary>
        public string Message { get; init; } = "";
        public bool HasOkButton { get; init; }
        /// <summary>Seconds the step must stay the candidate before it shows.</summary>
        public float Timeout { get; init; }
        public Node? PointerTarget { get; init; }
        /// <summary>Added to the target's position, in world units.</summary>
        public Vector3 PointerOffset { get; init; }
        public bool AttachPointer { get; init; }
        public AdditionalSetupEvent? AdditionalSetup { get; init; }
        /// <summary>The step may show out of order, while the next ordered step is not ready.</summary>
        public bool NonSequential { get; init; }
        /// <summary>The key of a step that must be finished first; empty for none.</summary>
        public string RequiredStep { get; init; } = "";
        public bool Disabled { get; init; }

        public bool HasPointer => PointerTarget.Exists();

        public Vector3 PointerPosition => HasPointer ? TutorialView.PointerWorldOf(PointerTarget!) + PointerOffset : PointerOffset;
    }
}
