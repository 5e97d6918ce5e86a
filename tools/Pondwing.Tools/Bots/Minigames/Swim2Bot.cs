using Pondwing.Game.Minigames.Swim2;

namespace Pondwing.Tools.Bots;

/// <summary>Aims at the middle of the cave a little way ahead, allowing for presses still on their way.</summary>
public sealed class Swim2Bot : MinigameBot
{
    private const float AimSeconds = 0.5f;
    private const float SoundingStep = 0.3f;

    /// <summary>A finger does not go up and down faster than this.</summary>
    private const int ShortestFrames = 8;

    private readonly Queue<bool> underWay = [];
    private int sinceChange;

    /// <summary>The heights of the floor and the roof at a point inside the cave.</summary>
    public static (float Floor, float Roof) GapAt(Vector2 point)
    {
        float Sound(float reach) =>
            PhysicsWorld.LineCast(point, point + new Vector2(0, reach), 1u << CaveBuilder.WallLayer)?.Point.Y
            ?? point.Y;
        return (Sound(-8), Sound(8));
    }

    protected override void Play()
    {
        var game = Stage.FindComponent<swim2code>()!;
        var duck = Stage.Require(swim2code.DuckName).Transform.Position.XY;
        var (place, angle) = (duck, game.currentAng);
        foreach (bool held in underWay)
        {
            angle = swim2code.Steered(angle, held, Clock.Delta);
            place += Vectors.FromHeading(angle - swim2code.Level) * game.speedhard * Clock.Delta;
        }

        var aim = duck;
        while (aim.X < place.X + (game.speedhard * AimSeconds))
        {
            var (floor, roof) = GapAt(aim with { X = aim.X + SoundingStep });
            aim = new Vector2(aim.X + SoundingStep, (floor + roof) / 2);
        }

        bool climbs = (aim - place).Heading() > angle - swim2code.Level + (Hand.IsPressing ? 0 : 6);
        if (++sinceChange >= ShortestFrames && climbs != Hand.IsPressing)
        {
            Hand.SetPressed(climbs);
            sinceChange = 0;
        }

        underWay.Enqueue(Hand.IsPressing);
        if (underWay.Count * Clock.Delta > Reaction.Seconds)
        {
            underWay.Dequeue();
        }
    }
}
