namespace Pavro.Sdk;

/// <summary>The format of a downloaded sound. The engine decodes only <see cref="WAV"/>.</summary>
public enum AudioFileType
{
    WAV,
    Other,
}
