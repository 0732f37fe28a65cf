namespace Pavro.Sdk;

/// <summary>The SDK's own screens speak Chinese on a Chinese device and English on any other.</summary>
public static class SdkLanguage
{
    public static string Pick(string english, string chinese) =>
        Device.Current.Language.Contains("Chinese", StringComparison.Ordinal) ? chinese : english;
}
