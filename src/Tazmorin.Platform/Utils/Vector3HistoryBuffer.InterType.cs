namespace Tazmorin.Platform.Utils;

public partial class Vector3HistoryBuffer
{
    /// <summary>How readings of a history are formed.</summary>
    public enum InterType
    {
        /// <summary>Linear between the two samples around the time, and on past the newest.</summary>
        Interpolation = 0,
        /// <summary>The sample in force at the time.</summary>
        LastValue = 1,
        /// <summary>The sample in force, each handed out only once.</summary>
        OnceValue = 2,
    }
}
