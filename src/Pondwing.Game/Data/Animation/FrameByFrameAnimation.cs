using Velk;

namespace Pondwing.Game.Data;

/// <summary>Plays a list of sprites as a flipbook on its object's sprite renderer.</summary>
public sealed class FrameByFrameAnimation : Component
{
    private const float ViewCheckPace = 2;
    private const float ViewCheckDue = 0.5f;
    private const float ViewMargin = 1;

    private SpriteRenderer spriteRenderer = null!;
    private float currentFrameReal;
    private bool overworld;
    private bool onScreen = true;

    /// <summary>Counts up to the next look at the view, which comes four times a second.</summary>
    private float i;

    /// <summary>What follows the last frame.</summary>
    public enum EndAction { stopOnFinalFrame, hide, loop }

    public List<Sprite> frames { get; set; } = [];

    public EndAction endAction { get; set; }

    public bool destroyAfterDelay { get; set; }

    /// <summary>The seconds left until the object is removed, with <see cref="destroyAfterDelay"/>.</summary>
    public float delay { get; set; }

    public float fps { get; set; } = 60;

    public int currentFrame => (int)currentFrameReal;

    protected override void OnStart()
    {
        spriteRenderer = Owner.Require<SpriteRenderer>();
        overworld = Stage.SceneName == "Overworld";
    }

    protected override void OnFrame()
    {
        // In a large world, a loop that nobody sees rests.
        if (overworld && endAction == EndAction.loop && !IsNearView())
        {
            return;
        }

        if (currentFrame < frames.Count)
        {
            spriteRenderer.Sprite = frames[currentFrame];
            currentFrameReal += Clock.Delta * fps;
        }
        else if (endAction == EndAction.hide)
        {
            spriteRenderer.Sprite = null;
        }
        else if (endAction == EndAction.loop)
        {
            currentFrameReal = 0;
        }
        else if (frames.Count > 0)
        {
            // A flipbook faster than the display may have skipped it.
            spriteRenderer.Sprite = frames[^1];
        }

        if (destroyAfterDelay && (delay -= Clock.Delta) <= 0)
        {
            Owner.Destroy();
        }
    }

    private bool IsNearView()
    {
        i += ViewCheckPace * Clock.Delta;
        if (i > ViewCheckDue)
        {
            i = 0;
            var (view, place) = (CameraFinder.main.View.Grown(ViewMargin), Transform.Position);
            onScreen = view.Left < place.X && place.X < view.Right && view.Bottom < place.Y && place.Y < view.Top;
        }

        return onScreen;
    }
}
