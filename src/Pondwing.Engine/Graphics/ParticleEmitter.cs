/*
 * Keeps one list of particles, which Emit fills, OnAnimate advances and Draw turns into sprite
 * copies. Play throws the style's burst and, if the style has a rate, starts a flow that OnAnimate
 * feeds. Each frame moves and removes the old particles before the flow adds new ones, so those
 * are first aged a frame later.
 */
using System.Runtime.InteropServices;

namespace Pondwing.Engine.Graphics;

/// <summary>Throws particles into the world: splashes, dust, confetti. They do not move with it once thrown.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private readonly List<Particle> particles = [];
    private readonly List<SpriteCopy> copies = [];
    private float owed;

    public bool PlaysOnStart { get; init; } = true;

    /// <summary>Destroys the object once its last particle has gone: for an effect that is spawned and forgotten.</summary>
    public bool DestroysWhenDone { get; init; }

    public bool UsesUnscaledTime { get; init; }

    /// <summary>Whether particles flow at the style's rate.</summary>
    public bool IsPlaying { get; set; }

    public int Count => particles.Count;

    /// <summary>
    /// Particle positions are in world units already, so the base class's transform must not be
    /// applied to them.
    /// </summary>
    public override Rect Bounds => LocalBounds;

    protected override Rect LocalBounds
    {
        get
        {
            var bounds = new Rect(Transform.Position.XY, Vector2.Zero);
            foreach (var particle in particles)
            {
                bounds = bounds.Including(particle.Position);
            }

            // The diagonal covers a sprite at any angle: a size of 3 by 4, a scale up to 2 and an
            // EndScale of 0.5 give 5 * 2 * 1 = 10.
            return bounds.Grown(style.Sprite.Size.Length() * style.Scale.Max * MathF.Max(1, style.EndScale));
        }
    }

    /// <summary>Makes a one-off burst at a point of the world, which clears itself away.</summary>
    public static SceneObject Spawn(ParticleStyle style, Vector2 position, int order) =>
        new SceneObject("Particles").At(position).With(new ParticleEmitter(style) { Order = order, DestroysWhenDone = true });

    public void Play()
    {
        // Without a rate this is false, which lets OnAnimate destroy a burst-only emitter.
        IsPlaying = style.Rate > 0;
        Emit(style.Burst);
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The box is centred on the emitter and does not turn with it; the heading does.
            var spot = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * style.Area;
            particles.Add(new Particle
            {
                Position = Transform.Position.XY + spot,
                Velocity = Vectors.FromHeading(Transform.Angle + Draw(style.Heading)) * Draw(style.Speed),
                Life = Draw(style.Life),
                Scale = Draw(style.Scale),
                Spin = Draw(style.Spin),
                Colour = Rng.Pick(style.Colours),
            });
        }
    }

    protected override void OnStart()
    {
        if (PlaysOnStart)
        {
            Play();
        }
    }

    protected override void OnAnimate()
    {
        var delta = UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        // Particles are structs, so only by reference do the changes reach the list, which must
        // not grow or shrink during the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity += (style.Acceleration - (particle.Velocity * style.Drag)) * delta;
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(particle => particle.Age >= particle.Life);
        if (IsPlaying)
        {
            // The fraction is carried over: a rate of 40 and a delta of 0.0625 owe 2.5, so two go
            // now and three in the next frame.
            owed += style.Rate * delta;
            Emit((int)owed);
            owed %= 1;
        }
        else if (DestroysWhenDone && particles.Count == 0)
        {
            // A flow has to be stopped through IsPlaying before this can be reached.
            Owner.Destroy();
        }
    }

    protected override void Draw(Painter painter)
    {
        copies.Clear();
        foreach (var particle in particles)
        {
            var progress = particle.Age / particle.Life;
            // At progress 0.75 the factor is 2 * 0.25 = 0.5; up to 0.5 it is held at 1.
            var alpha = particle.Colour.A * MathF.Min(1, 2 * (1 - progress));
            copies.Add(new SpriteCopy(
                particle.Position, particle.Scale * Scalar.Blend(1, style.EndScale, progress),
                float.DegreesToRadians(particle.Spin * particle.Age), particle.Colour.WithAlpha(alpha)));
        }

        painter.DrawCopies(style.Sprite, CollectionsMarshal.AsSpan(copies));
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>
    /// Emit leaves Age unset, so it starts at zero.
    /// </summary>
    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Age, float Life, float Scale, float Spin, Colour Colour);
}
