using System.Globalization;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

// The profit text that shop rows and the offer dialog share.
public partial class ShopItemView
{
    /// <summary>"x2" from double value up; below that the extra share in steps of five percent, such as "50%".</summary>
    public static string ProfitValueToText(float profit) => profit >= 2
        ? string.Format(CultureInfo.InvariantCulture, "x{0}", UtilsHelper.PrettyRound(profit, 1))
        : string.Format(CultureInfo.InvariantCulture, "{0}%", UtilsHelper.PrettyRound((profit - 1) * 100, 5));
}
