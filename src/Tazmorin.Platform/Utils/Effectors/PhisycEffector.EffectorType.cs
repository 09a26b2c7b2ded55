namespace Tazmorin.Platform.Utils.Effectors;

public partial class PhisycEffector
{
    /// <summary>What kind of push an effector gives.</summary>
    public enum EffectorType
    {
        None = 0,
        Radial = 1,
        ToDirection = 2,
    }
}
