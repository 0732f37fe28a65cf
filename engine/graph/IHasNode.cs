using System.Diagnostics.CodeAnalysis;

namespace Pavro.Engine;

/// <summary>A node, or a component standing for its node. Tweens and the template words take either.</summary>
public interface IHasNode
{
    Node Node { get; }

    bool IsDestroyed { get; }
}

public static class Lifetime
{
    /// <summary>Whether there is one and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IHasNode? part) => part is { IsDestroyed: false };
}
