namespace Tazmorin.Game.Popups;

/// <summary>The plain popup: a notice or a question.</summary>
public class PopupScreen : PopupScreenBase<PopupContent>;
