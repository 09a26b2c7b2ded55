using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tazmorin.Platform.Utils;

/// <summary>The JSON settings of saved records: public fields and properties, NaN and infinities as names, and never a type named by the file.</summary>
internal static class SaveJson
{
    /// <summary>For whole record graphs: each object written once, so shared references and cycles come back as they were.</summary>
    public static readonly JsonSerializerOptions Graph = Make(ReferenceHandler.Preserve);

    /// <summary>For plain texts of values: no reference bookkeeping.</summary>
    public static readonly JsonSerializerOptions Plain = Make(null);

    static JsonSerializerOptions Make(ReferenceHandler? references)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(static info => info.PolymorphismOptions = null);
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            ReferenceHandler = references,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = resolver,
        };
        options.MakeReadOnly();
        return options;
    }
}
