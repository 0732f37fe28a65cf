using System.Collections;
using System.Globalization;
using Newtonsoft.Json;

namespace Pavro.App;

/// <summary>
/// Reads a setting only from a value of its own kind, where the reader would turn 7 into the text "7" or into a video
/// answer that does not exist, and would name its own inner types for a text in place of a list. A member of the type
/// object takes what a host's switch can be. A null in a table stands for no entry, so that the entry's default holds.
/// </summary>
internal sealed class StrictValue : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => true;

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // A comment stands before the value that it describes.
        while (reader.TokenType == JsonToken.Comment && reader.Read())
        {
        }

        var (token, value) = (reader.TokenType, reader.Value);
        return token switch
        {
            JsonToken.Null when !objectType.IsValueType => null,
            JsonToken.String when objectType == typeof(string) => value,
            JsonToken.Integer or JsonToken.Float when objectType == typeof(int) && WholeNumber(value) is { } number => number,
            JsonToken.String when objectType.IsEnum && NameIn(objectType, (string)value!) is { } name => Enum.Parse(objectType, name),
            JsonToken.Boolean or JsonToken.Integer or JsonToken.String when objectType == typeof(object) => value,
            JsonToken.StartArray when objectType.IsArray => List(reader, objectType.GetElementType()!, serializer),
            JsonToken.StartObject when TableOf(objectType) is { } entries => Table(reader, objectType, entries, serializer),
            JsonToken.StartObject when IsRecord(objectType) => serializer.Deserialize(reader, objectType),
            _ => throw new JsonSerializationException($"{Named(reader.Path)} must be {Kind(objectType)}, not {Shown(token, value)}."),
        };
    }

    /// <summary>Reads a whole file, which must hold one object of the type or nothing.</summary>
    public static T? ReadFile<T>(string text, JsonSerializerSettings settings)
        where T : class
    {
        using var reader = new JsonTextReader(new StringReader(text));
        return !Next(reader)
            ? null
            : (T?)new StrictValue().ReadJson(reader, typeof(T), null, JsonSerializer.Create(settings));
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    /// <summary>720 and 720.0 are the same whole number.</summary>
    private static int? WholeNumber(object? value) => value switch
    {
        long number when number is >= int.MinValue and <= int.MaxValue => (int)number,
        double number when double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        _ => null,
    };

    private static bool IsRecord(Type type) => type.IsClass && !type.IsArray && type != typeof(string) && type != typeof(object);

    /// <summary>Moves to the next token that is not a comment, if there is one.</summary>
    private static bool Next(JsonReader reader)
    {
        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
            {
                return true;
            }
        }

        return false;
    }

    private static string Named(string path) => path is "" ? "The settings" : $"\"{path}\"";

    private static Type? TableOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? type.GetGenericArguments()[1] : null;

    private Array List(JsonReader reader, Type item, JsonSerializer serializer)
    {
        List<object?> items = [];
        while (Next(reader) && reader.TokenType != JsonToken.EndArray)
        {
            items.Add(ReadJson(reader, item, null, serializer));
        }

        var list = Array.CreateInstance(item, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            list.SetValue(items[i], i);
        }

        return list;
    }

    private IDictionary Table(JsonReader reader, Type type, Type entry, JsonSerializer serializer)
    {
        var table = (IDictionary)Activator.CreateInstance(type)!;
        while (Next(reader) && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            reader.Read();
            if (ReadJson(reader, entry, null, serializer) is { } value)
            {
                table[name] = value;
            }
        }

        return table;
    }

    private static string? NameIn(Type type, string text) =>
        Enum.GetNames(type).FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase));

    private static string Kind(Type type) => type switch
    {
        _ when type == typeof(string) => "a text",
        _ when type == typeof(int) => "a whole number",
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type).Select(name => name.ToLowerInvariant()))}",
        { IsArray: true } => "a list",
        _ when type == typeof(object) => "true, false, a whole number or a text",
        _ => "an object",
    };

    private static string Shown(JsonToken token, object? value) => token switch
    {
        JsonToken.StartObject => "an object",
        JsonToken.StartArray => "a list",
        JsonToken.String => $"\"{value}\"",
        JsonToken.Null => "null",
        JsonToken.Boolean => value is true ? "true" : "false",
        JsonToken.Float when value is double number => number.ToString("R", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? token.ToString(),
    };
}
