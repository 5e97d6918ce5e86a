using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames.Fly1;

/// <summary>Follows the duck upward, scores its height, and ends the game when it drops out of view.</summary>
public sealed partial class Fly_1_GameSystem : Component
{
    /// <summary>The marker under the view, below which things are removed.</summary>
    public const string RemovalLine = "Main Camera/overbox";

    /// <summary>How far below the camera the duck may drop.</summary>
    public const float LongestDrop = 7;

    private const float HeightPerPoint = 5;
    private const float CameraZ = -10, CameraEase = 0.25f;
    private const float Started = -99;

    public float score;

    /// <summary>Values that a scene may give and nothing reads: the height alone scores.</summary>
    public float expPerSecond;

    /// <inheritdoc cref="expPerSecond"/>
    public SceneObject? canvas, obstacle, background;

    /// <summary>Noted when the game starts, and not read: the background rides with the camera.</summary>
    public float backgroundMoveTotal, timeExp;

    private SceneObject duck = null!;
    private float delayStart = Fly1Duck.LaunchDelay;
    private float distanceCameraAndDuck;
    private Vector3 targetCamPos = new(0, 0, CameraZ);

    private static Transform Eye => Camera.Main!.Transform;

    protected override void OnStart()
    {
        duck = Stage.Require("DuckMaster");
        distanceCameraAndDuck = Eye.Position.Y - duck.Transform.Position.Y;
        (backgroundMoveTotal, timeExp) = (0, 0);
        PrepareFood();
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
        {
            return;
        }

        float height = duck.Transform.Position.Y;
        if (delayStart == Started)
        {
            score = MathF.Max(height, 0) / HeightPerPoint;
        }
        else if ((delayStart -= Clock.Delta) < 0)
        {
            delayStart = Started;
            duck.Require<DuckSpriteAnimationControl>().showWing = true;
            DuckSpriteAnimationControl.setPlay(duck, DuckSpriteAnimationControl.ActingList.flyUpLoop, 0);
        }

        float drop = Eye.Position.Y - height;
        if (drop < distanceCameraAndDuck)
        {
            targetCamPos = new Vector3(0, height + distanceCameraAndDuck, CameraZ);
        }
        else if (drop > LongestDrop && !Transition.isTransitioning)
        {
            Sound.Play(Cue.Fall);
            MinigameEnd.Finish(AccessData.Skill.fly, score, Exit.Covered);
        }

        if (countFood < FoodsAtOnce)
        {
            PlaceFood();
            MinigameInformationUI.coin = CoinSystem.coinInPocket;
        }

        MinigameInformationUI.score = score;
    }

    protected override void OnStep() => Eye.Position = Vector3.Lerp(Eye.Position, targetCamPos, CameraEase);
}
