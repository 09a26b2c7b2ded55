using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;

namespace Tazmorin.Design.Shop;

/// <summary>The parts every wide shop row shares: its card, the picture frame at the left, the two lines of text and the price button at the right.</summary>
public sealed record ShopRowParts(Node Root, Image Card, Node IconBox, Image Picture, Label Title, Label Details, SweetButton Buy, Label Price, Node Disabled);
