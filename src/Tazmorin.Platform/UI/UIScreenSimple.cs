namespace Tazmorin.Platform.UI;

/// <summary>A screen that shows no model.</summary>
public abstract class UIScreenSimple : UIScreen<EmptyModel>;
