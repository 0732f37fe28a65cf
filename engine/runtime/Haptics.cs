namespace Pavro.Engine;

public enum Pulse
{
    Default,
    Light,
    Medium,
    Heavy,
}

/// <summary>Vibration. A desktop has no motor, so a pulse is only logged.</summary>
public static class Haptics
{
    public static void Play(Pulse pulse) => Log.Info($"vibrate: {pulse}");
}
