/*
 * Declares the options whose callbacks copy delivered values into plain fields, where tests can
 * read them. The order of the list matters, since a test compares the backend's default keys with
 * it.
 */
using Tazmorin.Platform.Controllers;

namespace Tazmorin.Platform.Tests.Controllers;

/// <summary>A small holder with one option of each kind, recording what each refresh delivered.</summary>
public sealed class TestRemoteConfig : BaseRemoteConfigHolder<TestRemoteConfig>
{
    public sealed class Shape
    {
        public float size = 2;
        public float[]? steps;
        public List<Part>? parts;
    }

    public sealed class Part
    {
        public string name = "";
        public List<int>? counts;
    }

    public double Gain;
    public long Count;
    public bool Flag;
    public string Name = "";
    public Shape? Form;
    /// <summary>
    /// Raised only by the callback of the name option, so a refresh of the whole list counts once,
    /// not five times.
    /// </summary>
    public int Refreshes;

    protected override List<RemoteOptionBase> GetRemoteOptions() =>
    [
        new RemoteOption<double>("gain", 1.5, v => Gain = v),
        new RemoteOption<long>("count", 5, v => Count = v),
        new RemoteOption<bool>("flag", true, v => Flag = v),
        new RemoteOption<string>("name", "", v => { Name = v; Refreshes++; }),
        new RemoteOption<Shape?>("shape", null, v => Form = v),
    ];
}
