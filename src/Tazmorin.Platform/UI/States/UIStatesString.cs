namespace Tazmorin.Platform.UI.States;

/// <summary>A switch keyed by text.</summary>
public class UIStatesString : UIStates<string?>;
