/*
 * Chooses the unit in which DateFloatFromNow measures; an undefined value gives 0 there.
 */
namespace Pavro.Sdk;

public enum QuorinSDK_TimeUnit
{
    year,
    month,
    day,
    hour,
    minute,
    second,
}
