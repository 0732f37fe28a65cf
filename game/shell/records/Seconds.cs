/*
 * Whole-second lengths of time, each built from the one before.
 */
namespace Pavro.Game;

public static class Seconds
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;
}
