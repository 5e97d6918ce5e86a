/*
 * Plays the logo from a set of timed routines started by Play. One Grow routine per drop widens
 * its circle, while Perform plays the sound, raises the caption, reveals the sign and then works
 * the parent's body and hinge. The routines only change the radius of the drops; OnFrame copies
 * these to the shader each frame.
 */
using Pondwing.Engine.Audio;
using Velk;

namespace Pondwing.Game.Shell;

/// <summary>
/// The maker's logo: drops run together into a sign, a caption rises, and the sign swings on its nail and falls. The
/// picture is drawn through a shader that knows of the drops; its parent has the body and the hinge.
/// </summary>
public sealed class VelkLogo : Component
{
    private const string Drops = "_Drops";
    private const string Exposure = "_Exposure";
    private const float DropInterval = 0.1f;
    private const float DropRadius = 1.5f;
    private const float DropSpeed = 4;
    private const float FloodRadius = 100;
    private const float CaptionDelay = 0.6f;
    private const float RiseSeconds = 0.8f;
    private const float RiseHeight = 3.5f;
    private const float CaptionAway = -10;
    private const float CaptionStart = -6;
    private const float LogoStart = -3;
    private const float RestSeconds = 0.5f;
    private const float SwingSeconds = 1;

    /// <summary>
    /// Indexes into drops, in the order they start to grow. Drop 7 starts after 0.1 seconds and
    /// drop 1, the last, after 0.8.
    /// </summary>
    private static readonly int[] DropOrder = [7, 5, 2, 3, 4, 0, 6, 1];
    private static readonly Colour Lit = new(0.3f, 0.3f, 0.3f);

    public required List<Drop> drops;
    public required ParticleEmitter particleSystem;

    /// <summary>The caption's rise, over 0..1.</summary>
    public required Curve websiteAnimation;

    /// <summary>The caption.</summary>
    public required Transform website;

    /// <summary>The backdrop.</summary>
    public required SpriteRenderer bg;

    private Material Material => Owner.Require<SpriteRenderer>().Material!;

    /// <summary>Starts the animation over.</summary>
    public void Play()
    {
        // Routines of an earlier run would go on writing the radii and positions that are reset
        // below.
        StopRoutines();
        drops.ForEach(drop => drop.radius = 0);
        bg.Colour = Colour.Black;
        website.SetPosY(CaptionAway);
        Material.Set(Exposure, 1);
        foreach (var (turn, index) in DropOrder.Index())
        {
            StartRoutine(Grow(drops[index], (turn + 1) * DropInterval));
        }

        StartRoutine(Perform());
    }

    protected override void OnStart() => Play();

    protected override void OnFrame()
    {
        // Each drop takes four floats, packed end to end: x, y, radius and 0. Eight drops make 32,
        // and drop 2 starts at float 8.
        Span<float> vectors = stackalloc float[4 * drops.Count];
        for (var i = 0; i < drops.Count; i++)
        {
            drops[i].GetVector4().CopyTo(vectors[(4 * i)..]);
        }

        Material.Set(Drops, vectors);
    }

    private static IEnumerator<Wait> Grow(Drop drop, float delay)
    {
        yield return Wait.Seconds(delay);
        var easeOut = Co.GetCurve(Co.Ease.Out)!;
        // At a speed of 4, t reaches 1 in about a quarter of a second.
        for (var t = 0f; t < 1; t += DropSpeed * Clock.Delta)
        {
            drop.radius = easeOut.Evaluate(t) * DropRadius;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Perform()
    {
        yield return Wait.NextFrame;
        Owner.Require<Speaker>().Play();
        yield return Wait.Seconds(CaptionDelay);

        // The step comes first in the body, so the last pass has t at 1 or just over and the
        // caption reaches the end of its rise, at -6 + 3.5 = -2.5.
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta / RiseSeconds;
            var rise = websiteAnimation.Evaluate(t) * RiseHeight;
            website.SetPosY(CaptionStart + rise);
            if (t > 0.5f)
            {
                Reveal(t, rise);
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(RestSeconds);
        // The sign now swings under gravity, held by the hinge, until the hinge is removed a
        // second later.
        Owner.Parent!.Require<Body>().Kind = BodyKind.Dynamic;
        yield return Wait.Seconds(SwingSeconds);
        Owner.Parent.Get<HingeJoint>()?.Remove();
    }

    private void Reveal(float t, float rise)
    {
        // The backdrop's colour doubles as the mark that the reveal has begun. Play sets it back
        // to black, so the burst goes off once per run.
        if (bg.Colour != Lit)
        {
            particleSystem.Play();
            bg.Colour = Lit;
        }

        // Fades from 1 to 0 as t goes from 0.5 to 0.7: at 0.6 it is 0.5, and past 0.7 the clamp
        // holds it at 0.
        Material.Set(Exposure, Scalar.Clamp01((0.7f - t) / 0.2f));
        // One huge circle uncovers the whole picture. Drop 0 stops growing at about 0.85 seconds
        // and the reveal starts at about 1.0, so Grow doesn't overwrite this radius.
        drops[0].radius = FloodRadius;
        Transform.SetPosY(LogoStart + rise);
    }

    /// <summary>A circle in which the shader shows the picture.</summary>
    public sealed class Drop(float x, float y)
    {
        public Vector2 position = new(x, y);
        public float radius;

        public Vector4 GetVector4() => new(position, radius, 0);
    }
}
