using Tazmorin.Engine.Services;

namespace Tazmorin.Desktop.Services;

/// <summary>The local attribution client of one key: a connection writes a line with the time, the key and whether it is this folder's first.</summary>
sealed class LocalAttributionClient(JsonLinesFile file, TimeProvider clock, string sdkKey) : IAttributionInstance
{
    public async Task Connect()
    {
        await Task.Yield();
        var first = !File.Exists(file.Path) && !File.Exists(file.RolledPath(1));
        file.Append(JsonLine.Make(clock, w =>
        {
            w.WriteString("event", first ? "install" : "open");
            w.WriteString("key", sdkKey);
        }));
    }
}
