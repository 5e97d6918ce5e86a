using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames.Climb5;

/// <summary>
/// The descent: the duck climbs while the key is held and slides while it is not, the view follows it down, and
/// snowballs come from both sides ever more often. Once one has knocked the duck off and it has dropped out of view,
/// the depth that the view reached is credited to climbing.
/// </summary>
public sealed class Climb5System : Component
{
    public const string ObstacleName = "obs";

    /// <summary>Experience for each unit of depth that the view reached.</summary>
    public const float ExperiencePerUnit = 4;

    /// <summary>How far below the top of the view the duck stops climbing.</summary>
    public const float HeadRoom = 2;

    /// <summary>Units a frame, up while held and down while not.</summary>
    public float climbUpSpeed, climbDownSpeed;

    /// <summary>Seconds between throws; the ramp shortens it.</summary>
    public float timeSpawnObstacle;

    /// <summary>Taken off the throwing interval every second.</summary>
    public float reduceTimeSpawn;

    /// <summary>The duck's body, "Player".</summary>
    public required SceneObject player;

    /// <summary>The duck's picture, which is a child of its body.</summary>
    public required SceneObject duck;

    public required SceneObject obstaclePref;

    /// <summary>The key or the button is held.</summary>
    public bool touchDown;

    /// <summary>Not read: the descent ends when the duck has fallen out of view.</summary>
    public bool allowGameover;

    /// <summary>Seconds to the next throw, and to the next step of the ramp.</summary>
    public float delayObstacle, delayIncrese;

    private Body rig = null!;
    private Transform view = null!;
    private float startY;

    /// <summary>How far the view has come down since the start.</summary>
    public float Depth => MathF.Max(0, startY - view.Position.Y);

    public bool IsKnockedOff => rig.GravityScale != 0;

    /// <summary>The on-screen button's hold, which is the same as the key's.</summary>
    public void Hold(bool held)
    {
        if (touchDown != held && !IsKnockedOff)
        {
            setPlay(duck, held ? ActingList.climb : ActingList.climbRope_down, 0);
        }

        touchDown = held;
    }

    protected override void OnStart()
    {
        (touchDown, allowGameover) = (false, false);
        (delayObstacle, delayIncrese) = (timeSpawnObstacle, 1);
        rig = player.Require<Body>();
        view = Camera.Main!.Transform;
        startY = view.Position.Y;
        GetSizeMinigameCamera.checkCameraScope();
    }

    protected override void OnFrame()
    {
        // Behind the tutorial the game stands still.
        if (Clock.Scale == 0 || MinigameEnd.IsFinished)
        {
            return;
        }

        if (Keyboard.WentDown(Key.Space))
        {
            Hold(true);
        }
        else if (Keyboard.WentUp(Key.Space))
        {
            Hold(false);
        }

        if (!IsKnockedOff)
        {
            // The duck may not climb out of the top of the view, where nothing could be thrown at it.
            float highest = view.Position.Y + (GetSizeMinigameCamera.height / 2) - HeadRoom;
            float y = player.Transform.Position.Y + (touchDown ? climbUpSpeed : -climbDownSpeed);
            player.Transform.SetPosY(MathF.Min(y, highest));
            if (player.Transform.Position.Y < view.Position.Y)
            {
                view.SetPosY(player.Transform.Position.Y);
            }
        }

        Throw();
        Ramp();
        MinigameInformationUI.Show(Depth * ExperiencePerUnit);
        if (IsKnockedOff && player.Transform.Position.Y + 1 < view.Position.Y - (GetSizeMinigameCamera.height / 2))
        {
            MinigameEnd.Finish(AccessData.Skill.climb, Depth * ExperiencePerUnit, Exit.Covered);
        }
    }

    private void Throw()
    {
        delayObstacle -= Clock.Delta;
        if (delayObstacle >= 0)
        {
            return;
        }

        delayObstacle += timeSpawnObstacle;
        float side = Rng.Range(1, 100) >= 50 ? 1 : -1;
        float x = side * ((GetSizeMinigameCamera.width / 2) + 1);
        float reach = (GetSizeMinigameCamera.height / 2) + 1.5f;
        float y = Rng.Range(view.Position.Y - reach, view.Position.Y + reach);
        var obstacle = obstaclePref.Clone().Named(ObstacleName);
        obstacle.Transform.Position = new Vector3(x, y, obstaclePref.Transform.Position.Z);
        obstacle.Add(new Climb5Obstacle { player = player });
        Sound.Play(Cue.Whoosh, pitch: Rng.Range(0.8f, 1.1f));
    }

    private void Ramp()
    {
        delayIncrese -= Clock.Delta;
        if (delayIncrese < 0)
        {
            delayIncrese += 1;
            timeSpawnObstacle = MathF.Max(0, timeSpawnObstacle - reduceTimeSpawn);
        }
    }
}
