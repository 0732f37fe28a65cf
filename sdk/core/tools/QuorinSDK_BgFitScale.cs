namespace Pavro.Sdk;

/// <summary>Enlarges a background so that it covers a tall screen.</summary>
public sealed class QuorinSDK_BgFitScale : Component
{
    /// <summary>Whether the screen is at least twice as tall as it is wide.</summary>
    public static bool IsTallScreen => Screen.Height / Screen.Width >= 2;

    /// <summary>How much taller than 720 by 1280 a tall screen is; 1 for any other.</summary>
    public static float Stretch => IsTallScreen ? Screen.Height / 1280f / (Screen.Width / 720f) : 1;

    protected override void Awake()
    {
        if (IsTallScreen)
        {
            Node.Scale = new Vector2(Stretch);
        }
    }
}
