using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skyfold.Engine;

/// <summary>A table is missing or malformed. The message names the file and the field.</summary>
public sealed class DataTableException(string message) : Exception(message);

/// <summary>
/// Reads designers' JSON strictly: an unknown, repeated or missing required field is an error. Names match in any case, enums
/// go by name, colours are "#rrggbb", vectors <c>[x, y, z]</c>, curves <c>[[time, value], ...]</c>; comments are allowed.
/// </summary>
public static class DataTable
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Shorthand<string, Color>(text => Color.TryParse(text, out var color) ? color : throw Expected("\"#rrggbb\"")),
            new Shorthand<float[], Vector2>(v => v is [var x, var y] ? new(x, y) : throw Expected("[x, y]")),
            new Shorthand<float[], Vector3>(v => v is [var x, var y, var z] ? new(x, y, z) : throw Expected("[x, y, z]")),
            new Shorthand<Vector2[], Curve>(points => Curve.Smooth([.. points.Select(point => (point.X, point.Y))])),
        },
    };

    /// <summary>Reads the table embedded in <paramref name="assembly"/> under its path in the project.</summary>
    public static T Read<T>(Assembly assembly, string path) => Parse<T>(ReadText(assembly, path), path);

    public static string ReadText(Assembly assembly, string path)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(path) ?? throw new DataTableException($"{path} is missing."));
        return reader.ReadToEnd();
    }

    public static T Parse<T>(string json, string fileName)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new DataTableException($"{fileName} is empty.");
        }
        catch (JsonException exception)
        {
            throw new DataTableException($"{fileName}, line {exception.LineNumber + 1}, field {exception.Path}: {exception.Message}");
        }
    }

    private static JsonException Expected(string form) => new($"Expected {form}.");

    private sealed class Shorthand<TWritten, TValue>(Func<TWritten, TValue> convert) : JsonConverter<TValue>
    {
        public override TValue Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var written = (JsonConverter<TWritten>)options.GetConverter(typeof(TWritten));
            return convert(written.Read(ref reader, typeof(TWritten), options) ?? throw Expected("a value"));
        }

        public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }
}
