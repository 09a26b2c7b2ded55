using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>Install attribution kept on this machine: each connection is a JSON line of "attribution.jsonl" in the data folder.</summary>
public sealed class LocalAttribution(string dataFolder, TimeProvider clock) : IAttributionBackend
{
    public const string FileName = "attribution.jsonl";
    const long MaxFileBytes = 256 * 1024;
    const int KeptFiles = 2;

    readonly JsonLinesFile file = new(Path.Combine(dataFolder, FileName), MaxFileBytes, KeptFiles);

    public IAttributionInstance GetInstance(string sdkKey) => new LocalAttributionClient(file, clock, sdkKey);
}
