using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Tazmorin.Platform.Utils;

/// <summary>
/// Builds the serialiser's description of every saved record and of all it holds on a background thread as the program starts,
/// so that the first save of each record (the offers' on the way into a town, say) does not stop a frame to work it out.
/// It reads and writes no file and keeps nothing but the serialiser's own cache.
/// </summary>
public static class SaveWarmUp
{
    /// <summary>Starts the warm-up over the records kept by the saves declared in these assemblies; returns at once.</summary>
    public static void Start(params Assembly[] assemblies)
    {
#pragma warning disable RS0030 // it only asks the serialiser about types; it never touches a stage
        new Thread(() => Prepare(assemblies)) { IsBackground = true, Name = "Save warm-up", Priority = ThreadPriority.BelowNormal }.Start();
#pragma warning restore RS0030
    }

    /// <summary>The record type of every save (a <see cref="DataSaves{T}"/>) declared in the assembly.</summary>
    public static IEnumerable<Type> RecordTypes(Assembly assembly) =>
        assembly.GetTypes().Select(static t => t.BaseType).Where(static b => b is { IsGenericType: true } && b.GetGenericTypeDefinition() == typeof(DataSaves<>))
            .Select(static b => b!.GetGenericArguments()[0]).Distinct();

    /// <summary>Describes the records of these assemblies and every type they hold; answers the types described.</summary>
    public static HashSet<Type> Prepare(IEnumerable<Assembly> assemblies)
    {
        var described = new HashSet<Type>();
        var waiting = new Queue<Type>(assemblies.SelectMany(RecordTypes));
        while (waiting.TryDequeue(out var type))
        {
            if (!described.Add(type)) continue;
            JsonTypeInfo info;
            try { info = SaveJson.Graph.GetTypeInfo(type); }
            catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
            {
                continue; // a type the serialiser turns down is turned down again when it is saved, and reported then
            }
            foreach (var property in info.Properties) waiting.Enqueue(property.PropertyType);
            if (info.ElementType is { } element) waiting.Enqueue(element);
            if (info.KeyType is { } key) waiting.Enqueue(key);
        }
        return described;
    }
}
