using Newtonsoft.Json;

namespace Pavro.App;

/// <summary>The settings file. Every member is optional.</summary>
public sealed record Settings
{
    /// <summary>Far more than any settings file needs, in bytes.</summary>
    private const long LongestFile = 1 << 20;

    /// <summary>The names of the languages that the game tells apart.</summary>
    private static readonly string[] Languages = ["English", "ChineseSimplified", "ChineseTraditional", "Chinese"];

    /// <summary>An English name such as "English" or "ChineseSimplified"; none is the system's.</summary>
    public string? Language { get; init; }

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public int[] Screen { get; init; } = [720, 1280];

    /// <summary>None is the "server" folder beside the game.</summary>
    public string? ResourceServer { get; init; }

    /// <summary>With none, its requests fail at once.</summary>
    public string? GameServer { get; init; }

    /// <summary>The web API that the sample scene asks for a name. With none, its requests fail at once.</summary>
    public string? MockApi { get; init; }

    /// <summary>The build's app, store and ad unit identifiers, by their names in the SDK's configuration.</summary>
    public Dictionary<string, string>? Identifiers { get; init; }

    /// <summary>None runs the game with no host attached.</summary>
    public HostSettings? Host { get; init; } = new();

    public static Settings Read(string file)
    {
        try
        {
            var strict =
                new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error, CheckAdditionalContent = true };
            var settings = JsonConvert.DeserializeObject<Settings>(FileKind.ReadText(file, LongestFile), strict)
                ?? throw new JsonException("It is empty.");
            return settings switch
            {
                { Screen: not [>= 100 and <= 8192, >= 100 and <= 8192] } =>
                    throw new JsonException("\"screen\" must be a width and a height, each from 100 to 8192."),
                { Language: { } language } when !Languages.Contains(language) =>
                    throw new JsonException($"\"language\" must be one of {string.Join(", ", Languages)}, not {language}."),
                _ => settings,
            };
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot read the settings file {file}: {failure.Message}");
        }
    }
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
    public string Channel { get; init; } = "desktop";

    public VideoAnswer Video { get; init; }

    public Dictionary<string, object> Switches { get; init; } = [];
}
