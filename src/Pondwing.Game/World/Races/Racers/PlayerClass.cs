using Pondwing.Game.Data;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>A duck on a track. The zones set its flags, and each frame it picks one motion from them.</summary>
public sealed partial class PlayerClass : Component
{
    public const string Tag = "Player";
    public const string PlayerName = "YOU";
    public const string RivalName = "NPC";

    /// <summary>The <see cref="roll"/> of a racer that is on a wall, or has rolled to the end.</summary>
    public const float NotRolling = -1;

    private const float PictureRise = 0.5f;

    /// <summary>A contact whose normal points further round than this is a wall ahead or a ceiling.</summary>
    private const float FloorNormalLimit = 170;

    /// <summary>The duck picture, which follows the body.</summary>
    public SceneObject picture = null!;

    /// <summary>The spray of a slide.</summary>
    public SceneObject? slopeeffect;

    public string playername = "";

    /// <summary>The section flags. A racer with <see cref="stand"/> has finished.</summary>
    public bool stand, swim, wall, fly, drop, jump;

    /// <summary>The wait before a jump, its force, and how long and how fast the racer then travels.</summary>
    public float jumpdelay, jumppower, jumpspeedduration, jumpspeed;

    public bool warp;
    public float warpdelay;
    public SceneObject? warpto;

    /// <summary>Sliding down, running out of a slide, and braking at its end.</summary>
    public bool slope, slopeStop, slopeSlow;

    /// <summary>The slide's speed, its gain in a frame, and the seconds left of its first or last move.</summary>
    public float slopeSpeed, slopeAcc, slopeDelay;

    /// <summary>The degrees left of the roll over the top of a wall.</summary>
    public float roll;

    /// <summary>In flight: a factor on the duck's flying speed, and the vertical speed.</summary>
    public float baseflyspeed, basedropspeed;

    /// <summary>A number that nothing reads; -1 until it is given one.</summary>
    public int number = -1;

    /// <summary>The racer's index in its race: 0 is the player, and -1 does nothing.</summary>
    public int duckindex = -1;

    /// <summary>The race's index in its event.</summary>
    public int mapindex;

    public SceneObject? warpaura;

    /// <summary>1 once the crouch before the present jump has been started.</summary>
    public float pre_jumping;

    public bool IsPlayer => duckindex == 0;

    public Body Body => Owner.Require<Body>();

    public tournamentducksetting.duckparam Values => tournamentducksetting.currentmapdata[mapindex].duck[duckindex];

    /// <summary>The racer that a collider belongs to, if any.</summary>
    public static PlayerClass? Of(Collider collider) =>
        collider.Owner.Tag == Tag ? collider.Owner.Get<PlayerClass>() : null;

    public static PlayerClass FindPlayer() => Stage.FindComponents<PlayerClass>().First(racer => racer.IsPlayer);

    public void Play(ActingList state, int count = 0) => setPlay(picture, state, count);

    /// <summary>A racer begins falling, and until it first lands it also counts as flying.</summary>
    protected override void OnStart()
    {
        (jump, roll, ooeshow, slope, slopeStop, swim, wall) = (false, 0, false, false, false, false, false);
        (fly, drop, redval, slopeSlow) = (true, true, RaceDisplay.FullBar, false);
    }

    protected override void OnFrame()
    {
        // Boosts and slides change by the frame, and must not run on while the race is paused.
        if (Clock.Delta == 0)
        {
            return;
        }

        mapindex = tournamentlist.CurrentRace;
        ShowEnergy();
        picture.Require<DuckSpriteAnimationControl>().showWing = false;
        if (RunChecker.delaystart > 0)
        {
            raceui.racespeedup = 1;
            FillEnergy();
            Body.Sleep();
            Play(ActingList.stand);
            PlacePicture();
            return;
        }

        Body.Wake();
        if (duckindex == -1)
        {
            return;
        }

        var boost = IsPlayer ? raceui.racespeedup : 1;
        var flame = IsPlayer ? CarryFlame() : null;
        ShowSpray();
        if (IsPlayer && !stand)
        {
            boost = SpendEnergy(boost, flame);
        }

        Move(boost, flame);
        PlacePicture();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        drop = false;
        fly &= (collision.Normal.Heading() + 360) % 360 >= FloorNormalLimit;
    }

    private void ShowSpray()
    {
        slopeeffect?.Transform.LocalScale = slope ? new(0.4f, 0.4f, 0.2f) : new(0, 0.5f, 0.5f);
        if (slope)
        {
            slopeeffect?.Transform.Position = Transform.Position + new Vector3(0.5f, 0, 10);
        }
    }

    private void PlacePicture() => picture.Transform.Position = (Body.Position + new Vector2(0, PictureRise)).WithZ();
}
