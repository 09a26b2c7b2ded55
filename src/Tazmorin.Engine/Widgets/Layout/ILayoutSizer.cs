namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>A layout controller that sizes its own node; it runs before the groups on the same node, which then place the children inside.</summary>
public interface ILayoutSizer : ILayoutController;
