using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>A layout component whose inputs the rebuilder checks once a frame, cheaply, to lay it out again when they change.</summary>
/// <remarks>A component registers with <see cref="LayoutRebuilder.Watch"/> when enabled and leaves with <see cref="LayoutRebuilder.Unwatch"/> when disabled.</remarks>
public interface IWatchedLayout
{
    Node Node { get; }
    /// <summary>A hash of what the layout depends on that nobody announces: sizes and the active children.</summary>
    int ComputeSignature();
    int SeenSignature { get; set; }
}
