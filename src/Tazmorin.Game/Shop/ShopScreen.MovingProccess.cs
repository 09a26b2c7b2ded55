using System.Numerics;

namespace Tazmorin.Game.Shop;

public partial class ShopScreen
{
    /// <summary>One row of the list animation: a kept row sliding to its new place, or a new row growing in.</summary>
    public sealed class MovingProccess
    {
        public enum Type
        {
            OFFSET = 0,
            HIDE = 1,
            SHOW = 2,
        }

        public Type type;
        public string key = "";
        public ShopItemView? view;
        public Vector3 from;
        public Vector3 to;
        public float startTimeOffset;
    }
}
