using System.Diagnostics.CodeAnalysis;
using System.Globalization;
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

    /// <summary>
    /// The value as JSON, each member a JSON value of its own type, or none for one that has no such form: an object that
    /// holds itself, or a number that is not finite, which <see cref="Write"/> would give as a text.
    /// </summary>
    public static bool TryWrite(object? value, [NotNullWhen(true)] out string? text, out string problem)
    {
        try
        {
            using var written = new StringWriter(CultureInfo.InvariantCulture);
            using (var writer = new FiniteWriter(written))
            {
                JsonSerializer.CreateDefault().Serialize(writer, value);
            }

            (text, problem) = (written.ToString(), "");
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

    /// <summary>Writes as the serializer does, and refuses a number that JSON cannot hold.</summary>
    private sealed class FiniteWriter(TextWriter text) : JsonTextWriter(text)
    {
        public override void WriteValue(double value) => base.WriteValue(Finite(value));

        public override void WriteValue(double? value) => base.WriteValue(value is { } number ? Finite(number) : value);

        public override void WriteValue(float value) => base.WriteValue((float)Finite(value));

        public override void WriteValue(float? value) => base.WriteValue(value is { } number ? (float)Finite(number) : value);

        private double Finite(double value) => double.IsFinite(value) ? value
            : throw new JsonWriterException($"The number {value.ToString(CultureInfo.InvariantCulture)} at {Path} has no form in JSON");
    }
}
