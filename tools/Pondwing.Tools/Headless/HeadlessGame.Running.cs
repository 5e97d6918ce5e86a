namespace Pondwing.Tools.Headless;

// The "Run" methods only let time pass; the "Play" methods have each scene's bot play meanwhile.
// Seconds are unscaled, so they pass while the game is paused.
public sealed partial class HeadlessGame
{
    private const float DefaultPatience = 30;
    private const float DefaultPlayPatience = 600;

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Hand.Advance();
            loop.RunFrame();
        }
    }

    public void RunSeconds(float seconds) => RunFrames(Frames(seconds));

    /// <summary>Runs until the condition holds, and throws when it has not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = DefaultPatience) =>
        Repeat(() => RunFrames(), condition, seconds);

    /// <summary>Runs until the scene has loaded and any cover over it has slid away.</summary>
    public void RunUntilScene(string scene, float seconds = DefaultPatience) => RunUntil(() => IsIn(scene), seconds);

    public void PlayFrame()
    {
        Autopilot.Act();
        RunFrames();
    }

    public void PlaySeconds(float seconds)
    {
        for (var frames = Frames(seconds); frames > 0; frames--)
        {
            PlayFrame();
        }
    }

    /// <summary>Plays until the condition holds, then takes the hand back; throws when the time runs out.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = DefaultPlayPatience)
    {
        Repeat(PlayFrame, condition, seconds);
        Autopilot.Stop();
    }

    public void PlayUntilScene(string scene, float seconds = DefaultPlayPatience) =>
        PlayUntil(() => IsIn(scene), seconds);

    /// <summary>Runs until the hand has done all that it was told.</summary>
    public void Finish() => RunUntil(() => !Hand.IsBusy && Input.IsEmpty);

    /// <summary>Clicks the object with that name or path, or else the button with that label.</summary>
    public void Click(string nameOrLabel) => Do(() => Hand.Click(nameOrLabel));

    public void Click(SceneObject target) => Do(() => Hand.Click(target));

    public void Click(Vector2 position) => Do(() => Hand.Click(position));

    public void Drag(Vector2 from, Vector2 to) => Do(() => Hand.Drag(from, to));

    public void Tap(Key key) => Do(() => Hand.Tap(key));

    public void Type(string text) => Do(() => Hand.Type(text));

    private static int Frames(float seconds) => Scalar.Nearest(seconds * Clock.FrameRate);

    private static bool IsIn(string scene) => Stage.SceneName == scene && !Game.Shell.Transition.isTransitioning;

    private static void Repeat(Action frame, Func<bool> condition, float seconds)
    {
        for (var left = Frames(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                throw new PlayException($"Still waiting after {seconds} s, in the scene \"{Stage.SceneName}\".");
            }

            frame();
        }
    }

    private void Do(Action plan)
    {
        plan();
        Finish();
    }
}
