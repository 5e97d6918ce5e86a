using Pondwing.Game;
using Pondwing.Game.Minigames.miniGameDuckFlyThree;

namespace Pondwing.Tools.Bots;

/// <summary>
/// Works out an aim that lands on the drum and clears the spikes, holds the pointer there, and fires with the key.
/// </summary>
/// <param name="error">How far from the drum's middle it may aim.</param>
public sealed class OldCannonBot(float error = 0.45f) : MinigameBot
{
    private const int AimFrames = 90;
    private const float LookSeconds = 0.8f;
    private const int LongestFlight = 600;

    /// <summary>How near the spikes a planned flight may pass.</summary>
    private const float Clearance = 0.5f;

    public override bool HasCoins => false;

    /// <summary>
    /// The point at which to hold the pointer for a shot from a level's cannon that comes down at a place, or null
    /// when no angle clears the spikes.
    /// </summary>
    public static Vector2? AimFor(CannonController cannon, int level, Vector2 landing)
    {
        var pivot = OldCannonScene.PivotOf(level);
        var spikes = OldCannonScene.Levels[level].Spikes;
        for (float elevation = 42; elevation <= 78; elevation += 4)
        {
            var along = Vectors.FromHeading(elevation);
            float near = 1.2f, far = 12;
            for (int i = 0; i < 30; i++)
            {
                float middle = (near + far) / 2;
                (Flight(cannon, pivot, along * middle, landing.Y).Last().X < landing.X ? ref near : ref far) = middle;
            }

            var aim = along * near;
            if (Flight(cannon, pivot, aim, landing.Y).All(place => spikes.All(foot => Clears(place, foot))))
            {
                return pivot + aim;
            }
        }

        return null;
    }

    protected override void Play()
    {
        if (Hand.IsBusy || Stage.FindComponent<SceneController>() is not { } scenes)
        {
            return;
        }

        if (!scenes.timeWork)
        {
            Hand.Pause(LookSeconds);
            Hand.Click(Screen.Size / 2);
            return;
        }

        var cannon = scenes.cannon;
        if (cannon.shooted)
        {
            return;
        }

        int level = scenes.isSceneOne ? 0 : scenes.isSceneTwo ? 1 : 2;
        var landing = OldCannonScene.BullseyeOf(level) + new Vector2(Wobble(error), 0);
        var aim = AimFor(cannon, level, landing) ?? (OldCannonScene.PivotOf(level) + new Vector2(3, 3));
        var start = Sight.OnScreen(OldCannonScene.PivotOf(level) + new Vector2(1.5f, 1.5f));
        Hand.Drag(start, Sight.OnScreen(aim), AimFrames);
        Hand.Pause(LookSeconds);
        Hand.Tap(Key.Space);
        Hand.Pause(LookSeconds);
    }

    /// <summary>The duck's places, step by step as the cannon flies it, until it comes down through a height.</summary>
    private static List<Vector2> Flight(CannonController cannon, Vector2 pivot, Vector2 aim, float floor)
    {
        var step = aim * cannon.stepPerUnit;
        var place = pivot + (2 * Vector2.Normalize(aim));
        List<Vector2> places = [place];
        for (int i = 0; i < LongestFlight && (place.Y > floor || step.Y > 0); i++)
        {
            step.Y -= cannon.decreaser;
            float climb = step.Y * cannon.powerAm, across = cannon.powerAm * step.X;
            if (climb < -cannon.maxSpeedY)
            {
                (across, climb) = (across * MathF.Abs(cannon.maxSpeedY / climb), -cannon.maxSpeedY);
            }

            place += new Vector2(across, climb);
            places.Add(place);
        }

        return places;
    }

    private static bool Clears(Vector2 place, Vector2 foot)
    {
        var (pole, ball) = (OldCannonScene.SpikesPole(foot), OldCannonScene.SpikesBall(foot));
        return Vector2.Distance(place, ball) > OldCannonScene.SpikesRadius + OldCannonScene.DuckRadius + Clearance
            && !pole.Grown(OldCannonScene.DuckRadius + Clearance).Contains(place);
    }
}
