using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;

namespace Tazmorin.Design.Theme;

/// <summary>An amount on its plate beside its icon; the root of the part, so that it is placed whole.</summary>
public sealed class AmountPlate : Component
{
    public required Label amountText;
    public required Image icon;
}
