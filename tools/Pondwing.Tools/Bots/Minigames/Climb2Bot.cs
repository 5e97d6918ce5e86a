using Pondwing.Game.Minigames.Climb2;

namespace Pondwing.Tools.Bots;

/// <summary>Climbs on for as long as it reckons, by eye, that it can make the next cave before the snow.</summary>
public sealed class Climb2Bot : MinigameBot
{
    /// <summary>How far below and above a cave's middle the bot can still decide to go in.</summary>
    private const float Mouth = 1;

    private const float SpareSeconds = 0.6f, Misjudgement = 0.55f;

    private SceneObject? watched;
    private float spare;

    protected override void Play()
    {
        var duck = Stage.Require("Player").Require<Climb2Control>();
        float y = duck.Transform.Position.Y;
        var snow = Stage.Roots.FirstOrDefault(
            root => root.Name == Climb2System.SnowName && root.Transform.Position.Y > y - 1);
        Hand.SetKey(Key.Up, true);
        if (snow != watched)
        {
            (watched, spare) = (snow, SpareSeconds + Wobble(Misjudgement));
        }

        if (Hand.IsBusy)
        {
            return;
        }

        if (duck.incave && snow is null)
        {
            Hand.Tap(Key.Left);
        }
        else if (!duck.incave && duck.caveActive && snow is not null && !CanMakeNextCave(y, snow))
        {
            Hand.Tap(Key.Right);
        }
    }

    private bool CanMakeNextCave(float y, SceneObject snow)
    {
        float next = Stage.Require("Cave Group").Children.Select(cave => cave.Transform.Position.Y)
            .First(height => height > y + (2 * Mouth));
        float closing = Climb2Control.ClimbSpeed - snow.Require<Body>().Velocity.Y;
        return ((next - Mouth - y) / Climb2Control.ClimbSpeed) + spare < (snow.Transform.Position.Y - y) / closing;
    }
}
