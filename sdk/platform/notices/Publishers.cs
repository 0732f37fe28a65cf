namespace Pavro.Sdk;

/// <summary>Where the resource server keeps each publisher's privacy policy and user agreement.</summary>
internal static class Publishers
{
    /// <summary>The publisher of the documents that are built with the game.</summary>
    private const string DefaultKey = "pavro";

    private static readonly Dictionary<string, string> Keys = new()
    {
        ["Pavro Games"] = "pavro_games",
        ["Pavro Studio"] = "pavro_studio",
        ["Pavro Mobile"] = "pavro_mobile",
        ["Pavro Asia"] = "pavro_asia",
        ["Pavro Europe"] = "pavro_europe",
        ["Pavro Americas"] = "pavro_americas",
    };

    /// <summary>The address of the configured company's folder, ending with "/".</summary>
    public static string DocumentFolder => $"{SdkSettings.Current.ResourceServer}/comm/company/{Key}/app/src/main/assets/";

    private static string Key => Keys.GetValueOrDefault(QuorinSDK_ConfigData.companyName, DefaultKey);
}
