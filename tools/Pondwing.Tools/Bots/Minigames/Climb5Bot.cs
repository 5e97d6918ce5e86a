using Pondwing.Game.Minigames.Climb5;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Slides down while no snowball is coming its way, and climbs or stays sliding, whichever keeps it farther from
/// the snowballs that it can see.
/// </summary>
public sealed class Climb5Bot : MinigameBot
{
    /// <summary>How far ahead it looks, in frames, and how near a snowball may pass.</summary>
    private const int Lookahead = 150;

    private const float SafeDistance = 1.45f;

    public override bool HasCoins => false;

    protected override void Play()
    {
        if (Stage.FindComponent<Climb5System>() is not { IsKnockedOff: false } system)
        {
            Hand.SetKey(Key.Space, false);
            return;
        }

        var duck = system.player.Transform.Position.XY;
        var snowballs = Stage.FindComponents<Climb5Obstacle>();
        float sliding = Nearest(duck, -system.climbDownSpeed, snowballs);
        float climbing = Nearest(duck, system.climbUpSpeed, snowballs);
        Hand.SetKey(Key.Space, sliding < SafeDistance && climbing > sliding);
    }

    /// <summary>How near the snowballs come over the next frames to a duck that keeps moving by a step a frame.</summary>
    private static float Nearest(Vector2 duck, float step, List<Climb5Obstacle> snowballs)
    {
        float nearest = float.MaxValue;
        foreach (var snowball in snowballs)
        {
            var (place, motion) = (snowball.Transform.Position.XY, snowball.Step);
            for (int frame = 0; frame < Lookahead; frame += 3)
            {
                var gap = place + (motion * frame) - duck - new Vector2(0, -step * frame);
                nearest = MathF.Min(nearest, gap.Length());
            }
        }

        return nearest;
    }
}
