namespace Tazmorin.Platform.UI.Observables;

/// <summary>A value that tells its listeners that it changed, without passing the value.</summary>
public interface IValueObserved
{
    event Action OnChangeObserved;
}
