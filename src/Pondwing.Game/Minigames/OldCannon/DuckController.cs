using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.miniGameDuckFlyThree;

/// <summary>The duck's body, "Character": fires on the key, and scores where it lands.</summary>
public sealed class DuckController : Component
{
    public const string TargetName = "Target", TerrainName = "Terrain", CoinName = "Coin";

    /// <summary>Nearer the drum's middle than this scores nothing more.</summary>
    private const float Bullseye = 0.04f;

    private const float Reach = 1, BestPoints = 100 * 5.5f / 30;

    /// <summary>The duck's picture, "DuckMaster".</summary>
    public required SceneObject duck;

    /// <summary>The current level's drum.</summary>
    public required SceneObject target;

    public SceneController sceneController = null!;
    public CannonController cannonController = null!;

    /// <summary>The duck has hit something, and stays where it is.</summary>
    public bool hitted;

    /// <summary>Coins touched.</summary>
    public int coin;

    /// <summary>The points of a landing at a distance from the drum's middle.</summary>
    public static float ScoreAt(float distance)
    {
        float d = distance - Bullseye;
        return d <= Reach ? (1 - MathF.Abs(d - Bullseye)) * BestPoints : 0;
    }

    /// <summary>The points of a landing, by its distance across from the drum's middle; the duck sits up.</summary>
    /// <param name="point">Where the duck came down. Its body is a trigger, which is told of no contact point, so the
    /// landing is where its picture is.</param>
    public float CalculateScore(Vector2 point)
    {
        duck.Transform.SetRotation(0f);
        return ScoreAt(MathF.Abs(target.Transform.Position.X - point.X));
    }

    /// <summary>Takes aim at the current level's drum, unhurt; once the game is over it keeps the last drum.</summary>
    public void reset()
    {
        if (sceneController.Current is { } level)
        {
            target = level.Child(TargetName);
        }

        hitted = false;
        setPlay(duck, ActingList.diveLoop_still, 0);
    }

    /// <summary>Does nothing.</summary>
    public void reCheckPos() { }

    protected override void OnCreate() => coin = 0;

    protected override void OnStep()
    {
        // The key fires only in a running level, so that a shot cannot land while its score would be lost.
        if (Keyboard.WentDown(Key.Space) && sceneController.timeWork && !hitted)
        {
            if (!cannonController.isFire)
            {
                setPlay(duck, ActingList.flyLoop, 0);
            }

            cannonController.isFire = true;
        }

        duck.Transform.SetPos(Transform.Position.XY);
    }

    protected override void OnFrame() => duck.Transform.SetPos(Transform.Position.XY);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name == CoinName)
        {
            coin++;
            other.Owner.IsActive = false;
            return;
        }

        if (other.IsTrigger || hitted || !cannonController.shooted)
        {
            return;
        }

        hitted = true;
        if (other.Owner.Name is TargetName or TerrainName)
        {
            float score = CalculateScore(duck.Transform.Position.XY);
            Land(score > 0);
            if (!sceneController.isOver)
            {
                sceneController.ChangeScene(score);
            }
        }
        else if (other.Owner.Get<Obstacle>() is null)
        {
            // Whatever else the duck meets ends the level without a score.
            Land(false);
            sceneController.ChangeScene(0);
        }
    }

    /// <summary>A landing that scores is cheered; any other is a bump.</summary>
    public void Land(bool scored)
    {
        setPlay(duck, scored ? ActingList.area4_C_p5 : ActingList.fall, scored ? 0 : 1);
        Effects.Stars(Transform.Position.XY, scored ? 1 : 0.6f);
        Sound.Play(scored ? Cue.Cheer : Cue.Hit);
        if (scored)
        {
            Effects.Confetti(Transform.Position.XY);
        }
    }
}
