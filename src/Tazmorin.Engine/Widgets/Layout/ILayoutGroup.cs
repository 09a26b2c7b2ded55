namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>A layout controller that places its node's children; a change below it is laid out from the topmost group above.</summary>
public interface ILayoutGroup : ILayoutController;
