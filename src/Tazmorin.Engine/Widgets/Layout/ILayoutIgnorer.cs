namespace Tazmorin.Engine.Widgets.Layout;

/// <summary>Lets a child stay out of its parent's layout: a badge or decoration placed by hand among laid-out items.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
