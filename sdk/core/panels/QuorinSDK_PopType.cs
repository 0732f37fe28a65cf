namespace Pavro.Sdk;

/// <summary>How a panel's window comes and goes.</summary>
public enum QuorinSDK_PopType
{
    None,
    Scale,
    Fade,
    Custom,
}
