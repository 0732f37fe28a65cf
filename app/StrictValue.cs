using System.Globalization;
using Newtonsoft.Json;

namespace Pavro.App;

/// <summary>
/// Reads a setting only from a value of its own kind, where the reader would turn 7 into the text "7" or into a video
/// answer that does not exist. A member of the type object takes what a host's switch can be.
/// </summary>
internal sealed class StrictValue : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => true;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var (token, value) = (reader.TokenType, reader.Value);
        return token switch
        {
            JsonToken.Null when !objectType.IsValueType => null,
            JsonToken.String when objectType == typeof(string) => value,
            JsonToken.Integer when objectType == typeof(int) && value is long number && number is >= int.MinValue and <= int.MaxValue =>
                (int)number,
            JsonToken.String when objectType.IsEnum && NameIn(objectType, (string)value!) is { } name => Enum.Parse(objectType, name),
            JsonToken.Boolean or JsonToken.Integer or JsonToken.String when objectType == typeof(object) => value,
            _ => throw new JsonSerializationException($"\"{reader.Path}\" must be {Kind(objectType)}, not {Shown(token, value)}."),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    private static string? NameIn(Type type, string text) =>
        Enum.GetNames(type).FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase));

    private static string Kind(Type type) => type switch
    {
        _ when type == typeof(string) => "a text",
        _ when type == typeof(int) => "a whole number",
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type).Select(name => name.ToLowerInvariant()))}",
        _ => "true, false, a whole number or a text",
    };

    private static string Shown(JsonToken token, object? value) => token switch
    {
        JsonToken.StartObject => "an object",
        JsonToken.StartArray => "a list",
        JsonToken.String => $"\"{value}\"",
        JsonToken.Null => "null",
        JsonToken.Boolean => value is true ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? token.ToString(),
    };
}
