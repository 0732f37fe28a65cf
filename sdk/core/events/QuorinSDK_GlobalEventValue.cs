namespace Pavro.Sdk;

/// <summary>The events that make the audio manager read a setting again.</summary>
public static class QuorinSDK_GlobalEventValue
{
    public const string musTogChange = "musTogChange";
    public const string soundTogChange = "soundTogChange";
    public const string vibrateTogChange = "vibrateTogChange";
    public const string audioVolChange = "audioVolChange";
}
