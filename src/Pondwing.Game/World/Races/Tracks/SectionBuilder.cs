using Pondwing.Game.Look;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>Lays sections on a course, with their zones and pictures. Each begins and ends on level ground.</summary>
public sealed class SectionBuilder(Course course, TrackArt art)
{
    /// <summary>Level ground before a section, where its sign stands.</summary>
    private const float Approach = 1.6f;

    /// <summary>Zones that must catch every racer reach this high, and so above any boosted leap off a hill.</summary>
    private const float ZoneHeight = 40;
    private const float ThinZone = 0.1f;

    private const float WaterBelowBank = 0.3f;
    private const float SwimmerDraught = 0.36f;
    private const float SlipwayLength = 1.5f;

    private const float GlideFactor = 1.5f;
    private const float GlideSink = -1;
    private const float GlideReachPerDrop = 4.2f;
    private const float LandingFactor = 0.8f;
    private const float LandingSink = -4;
    private const float LandingRun = 4;

    /// <summary>The roll over the top must end before the next section, which a rolling racer would ignore.</summary>
    private const float WallTop = 2.4f;

    private const float SlideSpeed = 4.5f;
    private const float SlideGain = 0.06f;
    private const float SlideMoveSeconds = 0.25f;
    private const float SlideBrakeLength = 1.2f;

    private const float JumpSeconds = 1.3f;
    private const float JumpForce = 560;
    private const float JumpSpeed = 5.4f;
    private const float JumpAirSeconds = 0.85f;
    private const float JumpGap = 2.7f;
    private const float WarpSeconds = 0.8f;

    /// <summary>From a springboard or a gate to the brink.</summary>
    private const float Brink = 0.8f;

    public void Add(Section section)
    {
        var (length, height) = (section.Length, section.Height);
        switch (section.Kind)
        {
            case SectionKind.Run: course.Go(length); break;
            case SectionKind.Hill: course.Curve(length, share => height * Ease(2 * share)); break;
            case SectionKind.Slope: course.Curve(length, share => height * Ease(share)); break;
            case SectionKind.Water: Announce("water"); Water(length); break;
            case SectionKind.Glide: Glide(height, overWater: false); break;
            case SectionKind.GlideOverWater: Glide(height, overWater: true); break;
            case SectionKind.Wall: Wall(height); break;
            case SectionKind.Slide: Slide(length, height); break;
            case SectionKind.Jump: Jump(height); break;
            case SectionKind.Warp: Warp(length, height); break;
        }
    }

    /// <summary>
    /// A thin zone standing on a point, which a racer enters when its middle is a radius short of it.
    /// </summary>
    public static SceneObject Gate(Vector2 foot, params ReadOnlySpan<Component> parts) =>
        Zone(new Rect(foot.X - (ThinZone / 2), foot.Y, ThinZone, ZoneHeight), parts);

    private static SceneObject Zone(Rect area, params ReadOnlySpan<Component> parts) =>
        new SceneObject(parts[0].GetType().Name).At(area.Centre)
            .With(new BoxCollider { IsTrigger = true, Size = area.Size }).With(parts);

    /// <summary>Rises smoothly from 0 to 1, and falls again by 2.</summary>
    private static float Ease(float share) => (1 - float.CosPi(share)) / 2;

    private Vector2 Announce(string sign)
    {
        art.Sign(sign, course.End + new Vector2(Approach / 4, 0));
        course.KeepBare(course.End.X, course.End.X + Approach);
        return course.Go(Approach);
    }

    private void Water(float length)
    {
        const float bed = -WaterBelowBank - SwimmerDraught;
        var gap = course.Gap(length, 0, new(0, bed), new(length - SlipwayLength, bed));
        var surface = gap.Top - WaterBelowBank;
        Zone(
            new Rect(gap.Left, surface - 1, length, 1), new WaterTrigger(), new ZoneEffect(Cue.Splash, TrackArt.Spray));
        art.Water(gap, surface);
        course.Go(1);
    }

    private void Glide(float drop, bool overWater)
    {
        var top = Announce("glide");
        var foot = course.Go(0, -drop);
        art.Cliff(top, -Approach, drop);

        // Far enough out that the racer is clear of the cliff, whose touch would end the flight at once.
        var takeOff = foot + new Vector2((2 * RaceTemplates.RacerRadius) + ThinZone, 0);
        Gate(takeOff, new FlyTrigger { baseflyspeed = GlideFactor, basedropspeed = GlideSink },
            new ZoneEffect(Cue.Flap));
        if (overWater)
        {
            Water(drop * GlideReachPerDrop);
        }
        else
        {
            course.KeepBare(foot.X, foot.X);
            course.Go(drop * GlideReachPerDrop);
        }

        // Over a runner's head, this brings down a flier that would otherwise sail past the next section.
        Gate(course.End + Vector2.UnitY, new FlyTrigger { baseflyspeed = LandingFactor, basedropspeed = LandingSink });
        course.Go(LandingRun);
    }

    private void Wall(float height)
    {
        var foot = Announce("wall");
        Zone(new Rect(foot.X - ThinZone, foot.Y, RaceTemplates.RacerRadius, height), new WallTigger(),
            new ZoneEffect(Cue.Step));
        art.Cliff(course.Go(0, height), WallTop, height);
        art.Holds(foot, height);
        course.Go(WallTop);
    }

    private void Slide(float length, float drop)
    {
        var top = Announce("slide");
        var first = course.Drawn.Count - 1;
        Gate(
            top with { X = top.X + RaceTemplates.RacerRadius },
            new SlopeTrigger { slopeSpeed = SlideSpeed, slopeAcc = SlideGain, slopeAnimationDelay = SlideMoveSeconds },
            new ZoneEffect(Cue.Whoosh));
        course.Curve(length, share => -drop * Ease(share));
        Gate(course.End, new SlopeSlowTrigger());
        Gate(course.Go(SlideBrakeLength), new SlopeEndTrigger { slopeAnimationDelay = SlideMoveSeconds });
        course.KeepBare(top.X, course.End.X);
        art.Chute(course.Drawn[first..]);
        course.Go(Approach);
    }

    private void Jump(float rise)
    {
        var board = Announce("jump");
        Gate(board, new JumpTrigger
        {
            jumpDelay = JumpSeconds,
            jumpPower = JumpForce,
            jumpSpeed = JumpSpeed,
            jumpSpeedDuration = JumpAirSeconds,
        });
        art.Fixture("springboard", board);
        course.Go(Brink);
        art.Chasm(course.Gap(JumpGap, rise), rise);
        course.Go(Approach);
    }

    private void Warp(float length, float rise)
    {
        var entrance = Announce("warp") + new Vector2(Brink / 2, 0);
        course.Go(2 * Brink);
        art.Chasm(course.Gap(length, rise), rise);
        var exit = course.Go(1.5f * Brink);
        course.KeepBare(exit.X, exit.X);
        course.Go(Approach);

        var target = new SceneObject("Warp Target").At(exit.X, exit.Y + RaceTemplates.RacerFeet);
        Gate(
            entrance with { X = entrance.X + RaceTemplates.RacerRadius },
            new WarpTrigger { warpDelay = WarpSeconds, warpTo = target }, new ZoneEffect(Cue.Warp));
        art.Fixture("warp_gate", entrance);
        art.Fixture("warp_gate", exit);
    }
}
