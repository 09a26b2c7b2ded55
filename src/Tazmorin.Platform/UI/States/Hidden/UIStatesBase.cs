namespace Tazmorin.Platform.UI.States.Hidden;

/// <summary>The common, non-generic base of every visual state switch.</summary>
public abstract class UIStatesBase;
