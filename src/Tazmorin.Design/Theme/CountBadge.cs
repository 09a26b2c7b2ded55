using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;

namespace Tazmorin.Design.Theme;

/// <summary>A red badge with a count, or an exclamation mark; the root of the part, so that it is placed whole.</summary>
public sealed class CountBadge : Component
{
    public required Label countText;
}
