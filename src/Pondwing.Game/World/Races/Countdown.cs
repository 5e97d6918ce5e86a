using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.World;

/// <summary>The board that drops in and counts three, two, one, go.</summary>
public sealed class Countdown : Component
{
    public const string Template = "Countdown";

    /// <summary>The twin that counts the last seconds of a race.</summary>
    public const string EndTemplate = "CountdownEnd";

    private const float AboveView = 6;
    private const float MoveSeconds = 0.5f;
    private const float BeatSeconds = 0.2f;
    private const float BeatSwell = 0.1f;
    private const float LaidOutForHalfHeight = 5;
    private const int Order = 30000;

    /// <summary>The part that moves.</summary>
    public required SceneObject inside;

    public required SpriteRenderer countDownNumber, woodBackground;
    public required Sprite three, two, one, go;
    public required Curve beatCurve, easeOutElastic;
    public required List<Sprite> explosionSprites;

    /// <summary>The board's own sprite, which the explosion replaces.</summary>
    public Sprite? woodBg;

    public Cue LastCue { get; init; }

    /// <summary>Hangs a board in front of the camera, at the same size on screen whatever the camera sees.</summary>
    public static Countdown Show(string template = Template)
    {
        var camera = CameraFinder.main;
        return Templates.Spawn(template, camera.Owner).At(0, 0, 1).Scaled(camera.HalfHeight / LaidOutForHalfHeight)
            .Require<Countdown>();
    }

    /// <summary>Moves the board to the right, if it must, to stand a gap clear of what lies at its left.</summary>
    public Countdown ClearOf(Rect place, float gap)
    {
        var overlap = place.Right + gap - woodBackground.Bounds.Left;
        Owner.Transform.Position += new Vector3(MathF.Max(0, overlap), 0, 0);
        return this;
    }

    public static SceneObject Build() => Build(Template, "race/go", Cue.Go);

    public static SceneObject BuildEnd() => Build(EndTemplate, "race/time_up", Cue.Warning);

    public void Animate()
    {
        if (!this.IsAlive())
        {
            return;
        }

        inside.Scaled(1).IsActive = true;
        (woodBackground.Sprite, countDownNumber.Sprite) = (woodBg, three);
        Delayer.Animate(
            MoveSeconds, t => inside.Transform.SetLocalPosY(easeOutElastic.Evaluate(t).LerpUnclamped(AboveView, 0)));
        After(MoveSeconds, () => Sound.Play(Cue.Countdown));
        After(MoveSeconds + 1, () => Beat(two, Cue.Countdown));
        After(MoveSeconds + 2, () => Beat(one, Cue.Countdown));
        After(MoveSeconds + 3, () =>
        {
            Beat(go, LastCue);
            Explode(0);
            After(MoveSeconds, () =>
                Delayer.AnimateEaseIn(MoveSeconds, t => inside.Scaled(t.Lerp(1, 0)), () => inside.IsActive = false));
        });
    }

    // Not left to the start: the end board is animated in the very call that makes it.
    protected override void OnCreate()
    {
        inside.Transform.SetLocalPosY(AboveView);
        woodBg = woodBackground.Sprite;
    }

    private static SceneObject Build(string name, string lastPicture, Cue lastCue)
    {
        var board = new SceneObject(name);
        var inside = new SceneObject("inside", board);

        // Above the middle, where it does not hide the ducks.
        var face = new SceneObject("face", inside).At(0, 2).Scaled(0.8f);
        return board.With(new Countdown
        {
            inside = inside,
            woodBackground = Pictures.Create("race/board", Order, face).Require<SpriteRenderer>(),
            countDownNumber = Pictures.Create("race/three", Order, face).Require<SpriteRenderer>(),
            three = Sprite.Require("race/three"),
            two = Sprite.Require("race/two"),
            one = Sprite.Require("race/one"),
            go = Sprite.Require(lastPicture),
            LastCue = lastCue,
            beatCurve = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
            easeOutElastic = Curve.Smooth((0, 0), (0.45f, 1.08f), (0.7f, 0.97f), (0.87f, 1.01f), (1, 1)),
            explosionSprites = [.. Enumerable.Range(2, 12).Select(frame => Sprite.Require($"race/burst{frame / 2}"))],
        });
    }

    private void After(float seconds, Action step) => Delayer.DoAfterDelay(seconds, () =>
    {
        if (this.IsAlive())
        {
            step();
        }
    });

    private void Beat(Sprite number, Cue cue)
    {
        countDownNumber.Sprite = number;
        Sound.Play(cue);
        Delayer.Animate(BeatSeconds, t => inside.Scaled(1 + (BeatSwell * beatCurve.Evaluate(t))));
    }

    private void Explode(int frame)
    {
        woodBackground.Sprite = explosionSprites.ElementAtOrDefault(frame);
        if (frame < explosionSprites.Count)
        {
            Delayer.DoNextFrame(() => Explode(frame + 1));
        }
    }
}
