using Newtonsoft.Json;

namespace Pavro.App;

/// <summary>The settings file. Every member is optional.</summary>
public sealed record Settings
{
    /// <summary>The widest shape that the game is laid out for, as a width over a height.</summary>
    private const float WidestShape = 9f / 16;

    /// <summary>Far more than any settings file needs, in bytes.</summary>
    private const long LongestFile = 1 << 20;

    /// <summary>The names of the languages that the game tells apart.</summary>
    private static readonly string[] Languages = ["English", "ChineseSimplified", "ChineseTraditional", "Chinese"];

    /// <summary>An English name such as "English" or "ChineseSimplified"; none is the system's.</summary>
    [JsonConverter(typeof(StrictValue))]
    public string? Language { get; init; }

    /// <summary>The screen's width and height in pixels. The game takes its largest 9:16 area, or all of a taller one.</summary>
    [JsonConverter(typeof(StrictValue))]
    public int[] Screen { get; init; } = [720, 1280];

    /// <summary>None is the "server" folder beside the game.</summary>
    [JsonConverter(typeof(StrictValue))]
    public string? ResourceServer { get; init; }

    /// <summary>With none, its requests fail at once.</summary>
    [JsonConverter(typeof(StrictValue))]
    public string? GameServer { get; init; }

    /// <summary>The web API that the sample scene asks for a name. With none, its requests fail at once.</summary>
    [JsonConverter(typeof(StrictValue))]
    public string? MockApi { get; init; }

    /// <summary>The build's app, store and ad unit identifiers, by their names in the SDK's configuration.</summary>
    [JsonConverter(typeof(StrictValue))]
    public Dictionary<string, string>? Identifiers { get; init; }

    /// <summary>None runs the game with no host attached, which is what a null says here.</summary>
    [JsonConverter(typeof(StrictValue))]
    [JsonProperty(NullValueHandling = NullValueHandling.Include)]
    public HostSettings? Host { get; init; } = new();

    /// <summary>The part of the screen that the game is laid out in, with bars beside it on a screen wider than 9:16.</summary>
    public Vector2 GameScreen() => new(MathF.Min(Screen[0], MathF.Round(Screen[1] * WidestShape)), Screen[1]);

    public static Settings Read(string file)
    {
        try
        {
            // A member that this version does not know is passed over, so that a newer file still starts an older game, and
            // a null one keeps its default.
            var strict = new JsonSerializerSettings
            {
                MissingMemberHandling = MissingMemberHandling.Ignore,
                NullValueHandling = NullValueHandling.Ignore,
                CheckAdditionalContent = true,
            };
            var settings = StrictValue.ReadFile<Settings>(PlainJson.Uncommented(FileKind.ReadText(file, LongestFile)), strict)
                ?? throw new JsonException("It is empty.");
            return settings switch
            {
                { Screen: not [>= 100 and <= 8192, >= 100 and <= 8192] } =>
                    throw new JsonException("\"screen\" must be a width and a height, each from 100 to 8192."),
                { Language: { } language } when !Languages.Contains(language) =>
                    throw new JsonException($"\"language\" must be one of {string.Join(", ", Languages)}, not {language}."),
                { ResourceServer: { } address } when !IsAddress(address, "file") =>
                    throw new JsonException($"\"resourceServer\" must be an http, https or file address, not {address}."),
                { GameServer: { Length: > 0 } address } when !IsAddress(address) =>
                    throw new JsonException($"\"gameServer\" must be an http or https address, not {address}."),
                { MockApi: { Length: > 0 } address } when !IsAddress(address) =>
                    throw new JsonException($"\"mockApi\" must be an http or https address, not {address}."),
                _ => settings,
            };
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot read the settings file {file}: {failure.Message}");
        }
    }

    // A bare path reads as a file address too, which the web client would not take.
    private static bool IsAddress(string text, params string[] alsoSchemes) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
            && text.StartsWith($"{address.Scheme}:", StringComparison.OrdinalIgnoreCase)
            && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps || alsoSchemes.Contains(address.Scheme));
}

public enum VideoAnswer
{
    Success,
    Fail,
    Silent,
}

/// <summary>How the stand-in for the phone's host answers.</summary>
public sealed record HostSettings
{
    [JsonConverter(typeof(StrictValue))]
    public string Channel { get; init; } = "desktop";

    [JsonConverter(typeof(StrictValue))]
    public VideoAnswer Video { get; init; }

    [JsonConverter(typeof(StrictValue))]
    public Dictionary<string, object> Switches { get; init; } = [];
}
