/*
 * Settles every frame, after the acting step, which wing and eye parts are visible: the wings
 * follow showWing, while the eyes go by a countdown that the hurt look or the lock overrides.
 */
namespace Pondwing.Game.Data;

public sealed partial class DuckSpriteAnimationControl
{
    private const float ShortestBlink = 0.1f;
    private const float LongestBlink = 0.5f;
    private const int MostSecondsBetweenBlinks = 9;

    /// <summary>Keeps the eyes open.</summary>
    public bool lockEyeBlinks;

    public bool showHurtEye;

    /// <summary>Shows the wings spread for flight instead of folded.</summary>
    public bool showWing;

    /// <summary>Seconds until the eyes next close or open.</summary>
    public float closeEyeTime;

    public required SceneObject wing, farWing, foldedWing, foldedFarWing;
    public required SceneObject eyeFront, eyeBack, eyeClose, eyeHurt;

    private void ShowWings()
    {
        wing.IsActive = farWing.IsActive = showWing;
        foldedWing.IsActive = foldedFarWing.IsActive = !showWing;
    }

    private void Blink()
    {
        eyeHurt.IsActive = showHurtEye;
        if (showHurtEye)
        {
            // With the timer at zero and eyeClose hidden, the first frame after the hurt look
            // closes the eyes, so the duck recovers with a blink unless blinking is locked.
            closeEyeTime = 0;
            eyeFront.IsActive = eyeBack.IsActive = eyeClose.IsActive = false;
        }
        else if (lockEyeBlinks)
        {
            SetEyes(open: true);
        }
        else if ((closeEyeTime -= Clock.Delta) < 0)
        {
            SetEyes(open: eyeClose.IsActive);
        }
    }

    private void SetEyes(bool open)
    {
        eyeFront.IsActive = eyeBack.IsActive = open;
        eyeClose.IsActive = !open;
        // The integer range leaves out its upper end, so open eyes last 1 to 9 whole seconds.
        closeEyeTime = open ? Rng.Range(1, MostSecondsBetweenBlinks + 1) : Rng.Range(ShortestBlink, LongestBlink);
    }
}
