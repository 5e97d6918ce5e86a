using Pondwing.Game.Minigames.Climb5;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Slides down while no snowball is coming its way. Otherwise it weighs a few plans (climb for a while then slide,
/// or slide for a while then climb) by how near the snowballs come, and starts on the best.
/// </summary>
public sealed class Climb5Bot : MinigameBot
{
    /// <summary>How far ahead it looks, in frames, and how near a snowball may pass.</summary>
    private const int Lookahead = 200, Sampling = 3;

    private const float SafeDistance = 1.4f;

    /// <summary>After how many frames a plan changes from one way to the other.</summary>
    private static readonly int[] Switches = [0, 12, 24, 45, 70, 100, 140, Lookahead];

    public override bool HasCoins => false;

    protected override void Play()
    {
        if (Stage.FindComponent<Climb5System>() is not { IsKnockedOff: false } system)
        {
            Hand.SetKey(Key.Space, false);
            return;
        }

        if (Hand.IsBusy)
        {
            return;
        }

        var duck = system.player.Transform.Position.XY;
        var snowballs = Stage.FindComponents<Climb5Obstacle>();
        float view = Camera.Main!.Transform.Position.Y;
        float Plan(bool climbFirst, int switchAt) => Nearest(duck, view, snowballs, frame =>
            (frame < switchAt) == climbFirst ? system.climbUpSpeed : -system.climbDownSpeed);

        if (Plan(false, Lookahead) >= SafeDistance)
        {
            Hand.SetKey(Key.Space, false);
            return;
        }

        // Of the safe plans, the one that slides soonest; if none is safe, the one that keeps farthest away.
        var plans = Switches.SelectMany(at => (bool[])[true, false], (at, climb) => (Climb: climb, At: at))
            .Select(plan => (plan.Climb, plan.At, Nearest: Plan(plan.Climb, plan.At))).ToList();
        var safe = plans.Where(plan => plan.Nearest >= SafeDistance).ToList();
        var best = safe.Count > 0
            ? safe.MinBy(plan => plan.Climb ? plan.At : Lookahead - plan.At)
            : plans.MaxBy(plan => plan.Nearest);
        Hand.SetKey(Key.Space, best.At == 0 ? !best.Climb : best.Climb);
    }

    /// <summary>
    /// How near the snowballs come over the next frames to a duck that moves by a step each frame, as far as the view
    /// lets it climb.
    /// </summary>
    private static float Nearest(Vector2 duck, float view, List<Climb5Obstacle> snowballs, Func<int, float> step)
    {
        float nearest = float.MaxValue, y = duck.Y, top = (Camera.Main!.View.Height / 2) - Climb5System.HeadRoom;
        for (int frame = 0; frame < Lookahead; frame += Sampling)
        {
            foreach (var snowball in snowballs)
            {
                var gap = snowball.Transform.Position.XY + (snowball.Step * frame) - new Vector2(duck.X, y);
                nearest = MathF.Min(nearest, gap.Length());
            }

            y = MathF.Min(y + (step(frame) * Sampling), view + top);
            view = MathF.Min(view, y);
        }

        return nearest;
    }
}
