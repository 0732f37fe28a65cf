/*
 * Converts angles by the factors π/180 and 180/π: 180 degrees give about 3.14159 radians.
 */
namespace Pavro.Sdk;

public static class QuorinSDK_MathTool
{
    public static float AngleToRadians(float angle) => angle * 0.017453292f;

    public static float RadiansToAngle(float radians) => radians * 57.295776f;

    public static Vector2 VecAdd(Vector2 a, Vector2 b) => a + b;
}
