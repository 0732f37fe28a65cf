namespace Pavro.Engine;

/// <summary>What a <see cref="Particles"/> gives off. A pair is a range to draw from; lengths are canvas units.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many leave at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (100, 200);

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The box around the node's origin in which they appear.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Size { get; init; } = (16, 28);

    /// <summary>The share of its size that a particle has at the end of its life.</summary>
    public float EndScale { get; init; } = 0.3f;

    /// <summary>The fastest turn either way, in degrees a second. With none, particles stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.35f);

    /// <summary>Leaves particles behind when the node moves, as a trail.</summary>
    public bool Trail { get; init; }
}
