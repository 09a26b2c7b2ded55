using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Widgets;

/// <summary>The bound list of generic cells.</summary>
public class SimpleList : UIList<SimpleItemView, SimpleItemData>;
