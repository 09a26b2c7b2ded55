namespace Tazmorin.Platform.UI.States;

/// <summary>A three-look switch: off, in progress and on.</summary>
public class UIStatesBoolWithProccess : UIStates<BoolWithProccess>;
