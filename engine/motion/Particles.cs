/*
 * Gives off short-lived sprites from a node, as a burst, a stream or both. Play and Stop only set
 * how much is still to come; Animate drops the dead, spawns what is due and moves the rest, and
 * Draw works out size, opacity and place from each one's age. The particles are structs changed in
 * place through a span over the list, so the list must not grow or shrink while a span is being
 * walked.
 */
using System.Runtime.InteropServices;

namespace Pavro.Engine;

/// <summary>A particle effect. Hiding it clears it.</summary>
public sealed class Particles : Graphic, IAnimated
{
    // Particles are values in one list, whose room is reused from play to play.
    private readonly List<Particle> live = [];
    private float emittingFor;
    /// <summary>
    /// Particles due but not yet spawned. The fraction carries over: 1.5 due in a step spawns one
    /// and leaves 0.5 for the next.
    /// </summary>
    private float owed;
    private int burstOwed;

    public ParticleStyle Style { get; set; } = new(Sprite.Solid);

    /// <summary>Whether it plays each time it comes to show.</summary>
    public bool AutoPlay { get; set; } = true;

    public bool IsPlaying => emittingFor > 0 || burstOwed > 0 || live.Count > 0;

    /// <summary>Starts giving off particles in this frame, from wherever the node stands by then.</summary>
    public void Play() => (burstOwed, emittingFor) = (Style.Burst, Style.Rate > 0 ? Style.Duration : 0);

    /// <summary>Gives off no more; those in the air live out their time.</summary>
    public void Stop() => (burstOwed, emittingFor) = (0, 0);

    void IAnimated.Animate(float seconds)
    {
        live.RemoveAll(static particle => particle.Age >= particle.Life);
        // Counts only the part of the step that emission still covers: with 0.02 seconds left in a
        // step of 0.05, the rate applies to 0.02. An infinite duration counts whole steps and
        // never runs down.
        owed += Style.Rate * Math.Clamp(emittingFor, 0, seconds);
        emittingFor -= seconds;
        for (owed += burstOwed, burstOwed = 0; owed >= 1; owed--)
        {
            // A new particle also takes the step below, so it ages and moves in the call that
            // spawns it.
            live.Add(Spawn());
        }

        // An exponential makes the loss independent of the frame rate: two half steps slow by the
        // same factor as one whole step.
        var slowing = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - new Vector2(0, Style.Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var own = painter.Transform;
        foreach (ref var particle in CollectionsMarshal.AsSpan(live))
        {
            // Age can pass Life before the next Animate removes the particle, so the share is held
            // at 1.
            var age = MathF.Min(particle.Age / particle.Life, 1);
            // The lower of the two ramps counts, and the 0.001 keeps a fade of 0 from dividing by
            // zero. With a fade out of 0.35, a share of 0.8 gives 0.2 / 0.351, about 0.57.
            var alpha = MathF.Min(1, MathF.Min(age / (Style.Fade.In + 0.001f), (1 - age) / (Style.Fade.Out + 0.001f)));
            var size = particle.Size * float.Lerp(1, Style.EndScale, age);
            // A trail particle is placed by the node's matrix at its birth, any other by the
            // present one, so only the others follow the node.
            var space = Style.Trail ? particle.Origin * painter.WorldTransform : own;
            painter.Transform = Matrix3x2.CreateRotation(particle.Angle) * Matrix3x2.CreateTranslation(particle.Position) * space;
            painter.Draw(particle.Sprite, new Rect(-size / 2, size), particle.Color.WithAlpha(particle.Color.A * Color.A * alpha));
        }

        painter.Transform = own;
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        live.Clear();
    }

    private static float Within((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>
    /// The drawn size is a width, and the height keeps the sprite's proportions: 20 for a sprite of
    /// 64 by 32 gives 20 by 10.
    /// </summary>
    private Particle Spawn()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Style.Direction)));
        var sprite = Rng.Pick(Style.Sprites);
        return new Particle
        {
            Sprite = sprite,
            Color = Rng.Pick(Style.Colors),
            Origin = Style.Trail ? Node.WorldMatrix : default,
            Position = Style.Area * new Vector2(Rng.Value() - 0.5f, Rng.Value() - 0.5f),
            Velocity = new Vector2(cos, sin) * Within(Style.Speed),
            Size = sprite.Size / sprite.Size.X * Within(Style.Size),
            Life = Within(Style.Life),
            Angle = Style.Spin > 0 ? Rng.Range(0, MathF.Tau) : 0,
            Spin = float.DegreesToRadians(Rng.Range(-Style.Spin, Style.Spin)),
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Matrix3x2 Origin;
        public Vector2 Position;
        public Vector2 Velocity;
        public Vector2 Size;
        public float Age;
        public float Life;
        public float Angle;
        public float Spin;
    }
}
