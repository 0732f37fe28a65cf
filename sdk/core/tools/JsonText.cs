using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Pavro.Sdk;

/// <summary>JSON as it is stored and sent: compact when written, and never trusted when read.</summary>
public static class JsonText
{
    private static readonly JsonSerializerSettings Reading = new()
    {
        // What is read takes the place of a member's initial list, and a null leaves the initial value alone.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>The value as JSON, or none for one that has no such form, such as an object that holds itself.</summary>
    public static bool TryWrite(object? value, [NotNullWhen(true)] out string? text, out string problem)
    {
        try
        {
            (text, problem) = (Write(value), "");
            return true;
        }
        catch (JsonException failure)
        {
            (text, problem) = (null, failure.Message);
            return false;
        }
    }

    /// <summary>The value, or none for a text that is empty, null, cut short or of another shape.</summary>
    public static T? Read<T>(string text)
        where T : class => TryRead<T>(text, out var value, out _) ? value : null;

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? value, out string problem)
    {
        try
        {
            value = JsonConvert.DeserializeObject<T>(text, Reading);
            problem = value is null ? "There is no value" : "";
            return value is not null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or FormatException or OverflowException)
        {
            (value, problem) = (default, failure.Message);
            return false;
        }
    }
}
