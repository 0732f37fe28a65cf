/*
 * Numbers its four values from 1 to 4, so a field left at the default 0 names none of them.
 */
namespace Pavro.Sdk;

public enum QuorinSDK_ToasShowType
{
    Scale = 1,
    Fade,
    MoveUp,
    FadeAndMoveUp,
}
