/*
 * Selects live sources by their entry's isMus; All skips that test.
 */
namespace Pavro.Sdk;

public enum QuorinSDK_AudioType
{
    All,
    Sound,
    Mus,
}
