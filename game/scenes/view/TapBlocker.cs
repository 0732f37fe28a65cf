namespace Pavro.Game;

/// <summary>The reasons for which a board takes no taps.</summary>
[Flags]
public enum Blocking
{
    None = 0,
    Shuffle = 1,
    Bomb = 2,
    Smash = 4,
    Slide = 8,
    Win = 16,
}

/// <summary>Swallows taps for as long as any reason holds, so that the end of one animation does not uncover another.</summary>
public sealed class TapBlocker
{
    private Blocking reasons;

    public Node topMask { get; } = Wash("topMask", Color.Clear).Blocking().Hidden().Node;

    public void Hold(Blocking reason) => Set(reasons | reason);

    public void Release(Blocking reason) => Set(reasons & ~reason);

    public void ReleaseAll() => Set(Blocking.None);

    private void Set(Blocking held) => topMask.Active = (reasons = held) != Blocking.None;
}
