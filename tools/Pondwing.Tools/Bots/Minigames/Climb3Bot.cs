using Pondwing.Game.Minigames.Climb3;

namespace Pondwing.Tools.Bots;

/// <summary>Jumps away from each hazard as it comes into view, and sometimes notices one late.</summary>
/// <param name="slip">The chance of noticing a hazard late.</param>
public sealed class Climb3Bot(float slip = 0.2f) : MinigameBot
{
    private const float LateSeconds = 0.55f;

    private Collider? watched;

    protected override void Play()
    {
        if (Stage.Find("Player")?.Require<Climb3Control>() is not { } duck || Hand.IsBusy)
        {
            return;
        }

        // What the duck will have passed by the time that a jump has carried it across no longer counts.
        float passed = duck.Transform.Position.Y + (duck.speed * Reaction.Seconds);
        var next = Stage.Require("Terrain").Children.SelectMany(piece => piece.Children)
            .Where(part => part.Tag == CanyonPlan.HazardTag).Select(part => part.Require<Collider>())
            .FirstOrDefault(hazard => hazard.Bounds.Top > passed);
        if (next is null || next.Bounds.Bottom > Camera.Main!.View.Top
            || MathF.Sign(next.Transform.LocalScale.X) != duck.side)
        {
            return;
        }

        if (next != watched && Chance(slip))
        {
            Hand.Pause(LateSeconds);
        }
        else
        {
            Hand.Tap(duck.side > 0 ? Key.Left : Key.Right);
        }

        watched = next;
    }
}
