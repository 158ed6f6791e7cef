using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blabbit.Engine;

/// <summary>The content of the preferences file.</summary>
internal sealed record PreferenceValues(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings
)
{
    /// <summary>Null when the file is damaged.</summary>
    public static PreferenceValues? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, PreferenceJson.Default.PreferenceValues);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceValues);

    /// <summary>Characters in a key or a text: far more than the game stores, and far fewer than the writer refuses.</summary>
    public const int LongestText = 1 << 20;

    /// <summary>The writer can write it back, and every text is one: a null would reach code that reads a text.</summary>
    public bool IsWritable =>
        Ints
            .Keys.Concat(Floats.Keys)
            .Concat(Strings.Keys)
            .Concat(Strings.Values)
            .All(text => text is { Length: <= LongestText });

    public PreferenceValues Copy() => new(new(Ints), new(Floats), new(Strings));

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
