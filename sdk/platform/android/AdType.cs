/*
 * Tells event listeners how a video ended, or that the player agreed to rate.
 */
namespace Pavro.Sdk;

public enum AdType
{
    WatchiVedio_Success,
    WatchiVedio_Failure,
    Active_showRate,
}
