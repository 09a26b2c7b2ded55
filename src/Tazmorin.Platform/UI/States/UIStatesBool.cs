namespace Tazmorin.Platform.UI.States;

/// <summary>A two-look switch: on and off.</summary>
public class UIStatesBool : UIStates<bool>;
