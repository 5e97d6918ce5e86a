/*
 * Listens from its start for each level that the result component shows. A raised level sets the
 * banner's text, turns the rays on and picks the duck's act and the sound by whether it is the
 * last. It also stores the time, from which the animation step scales the banner through its
 * punch.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames;

/// <summary>Makes a fuss of each level that the result scene counts up, and a greater one of the last.</summary>
public sealed class LevelUpCelebration : Component
{
    private const float PitchPerLevel = 0.05f;
    private const float HighestPitch = 1.8f;

    private static readonly Curve Punch = Curve.Smooth((0, 0.75f), (0.1f, 1.15f), (0.25f, 1));

    private float lastLevelAt;

    public required minigame_endscene Result { get; init; }

    public required SceneObject Duck { get; init; }

    public required SceneObject Rays { get; init; }

    public required Label Banner { get; init; }

    protected override void OnStart() => Result.LevelShown += Celebrate;

    protected override void OnAnimate() => Banner.Transform.SetScaleXY(Punch.Evaluate(Clock.Time - lastLevelAt));

    private void Celebrate(bool isLast)
    {
        // OldLevel has already been raised when the event arrives, so a duck that began at level 4
        // gets 2 when level 6 is shown. A skip raises the event once, with the whole gain.
        int gained = Result.OldLevel - AccessData.ExptoLevel(AccessData.oldExp);
        Banner.Text = gained == 1 ? "LEVEL UP!" : $"{gained} LEVELS UP!";
        lastLevelAt = Clock.Time;
        Rays.IsActive = true;

        var place = Duck.Transform.Position.XY;
        Effects.Stars(place, scale: 1.6f);
        setPlay(Duck, isLast ? ActingList.area6_p7 : ActingList.area4_C_p5, 0);
        if (isLast)
        {
            Effects.Confetti(place);
            Sound.Jingle(Cue.LevelUp);
        }
        else
        {
            Sound.Play(Cue.Sparkle, pitch: Math.Min(HighestPitch, 1 + (gained * PitchPerLevel)));
        }
    }
}
