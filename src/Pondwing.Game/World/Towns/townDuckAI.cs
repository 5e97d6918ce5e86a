using Pondwing.Game.Data;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>
/// One of the player's ducks in town: it wanders, queues below the food stand, and eats once lifted onto it.
/// </summary>
public sealed partial class townDuckAI : Component
{
    /// <summary>The height in the world above which a duck that touches the food stand is on top of it.</summary>
    public const float OnStandAbove = -2;

    private const float OffGroundAbove = -4;
    private const float LeastHeight = 0.5f;
    private const float WalkSpeed = 5;
    private const float StandingSpeed = 1;
    private const float FromWaitingPoint = 1;
    private const float AtWaitingPoint = 0.05f;
    private const float AtQueuePlace = 0.1f;
    private const int RestChance = 30;

    /// <summary>The ground the duck walks on. Not read: the floor of the town is found by name.</summary>
    public SceneObject? ground;

    /// <summary>Seconds until the duck next decides whether to walk.</summary>
    public float actioncounter;

    /// <summary>The way it walks: -1, 0 or 1.</summary>
    public float dir;

    /// <summary>The food that it is eating.</summary>
    public SceneObject? eat;

    /// <summary>Whether it is in its place on the stand, ready to eat.</summary>
    public bool waitfood;

    /// <summary>Its roster slot as set up by the town. Not read: the duck's picture knows its slot.</summary>
    public int duckindex;

    /// <summary>The food for which it was called to the queue.</summary>
    public SceneObject? waitfor;

    /// <summary>Whether it is in the queue, or on its way there.</summary>
    public bool qmode;

    /// <summary>A direction towards the queue, cleared when the duck is let go of. Not read.</summary>
    public float qdir;

    /// <summary>Its place in the queue, as a local x.</summary>
    public float qpos;

    /// <summary>Whether it is on the stand, walking to its place.</summary>
    public bool walktopoint;

    /// <summary>Seconds spent walking to the waiting point, counted downwards. Not otherwise used.</summary>
    public float delay;

    private Body body = null!;

    private SceneObject? Picture => Owner.Require<AttachImage>().image;

    public void waitAt(float x) => (qmode, qpos) = (true, x);

    protected override void OnCreate() => body = Owner.Require<Body>();

    protected override void OnFrame()
    {
        if (Picture is not { } picture || !picture.IsAlive() || Stage.Find(TownObjects.Floor) is not { } floor)
        {
            Owner.Destroy();
            return;
        }

        if (Transform.LocalPosition.Y < floor.Transform.LocalPosition.Y + LeastHeight)
        {
            Transform.SetLocalPosY(floor.Transform.LocalPosition.Y + LeastHeight);
        }

        picture.Require<DuckSpriteAnimationControl>().showWing = false;
        var isOffGround = Transform.Position.Y > OffGroundAbove;
        picture.Require<DuckSpriteManagement>().shadowbody.IsActive = waitfood || !isOffGround;
        actioncounter -= Clock.Delta;
        if (isOffGround)
        {
            dir = 0;
        }

        if (walktopoint)
        {
            WalkToWaitingPoint();
        }

        if (qmode)
        {
            Queue(picture);
        }

        if (waitfood)
        {
            StopFacingFood(picture);
        }

        Walk(picture);
        if (actioncounter <= 0)
        {
            Decide();
        }
    }

    private static void Face(SceneObject picture, float way) =>
        picture.Transform.SetScaleX(MathF.CopySign(picture.Transform.LocalScale.X, way));

    private void WalkToWaitingPoint()
    {
        delay -= Clock.Delta;
        var place = Stage.Require(TownObjects.WaitingPoint).Transform.Position.X + FromWaitingPoint;
        var way = place - Transform.Position.X;
        if (MathF.Abs(way) <= AtWaitingPoint)
        {
            (waitfood, walktopoint) = (true, false);
        }
        else
        {
            dir = MathF.Sign(way);
        }
    }

    private void Queue(SceneObject picture)
    {
        var way = qpos - Transform.LocalPosition.X;
        if (MathF.Abs(way) <= AtQueuePlace)
        {
            StopFacingFood(picture);
        }
        else
        {
            dir = MathF.Sign(way);
        }

        if (!waitfor.IsAlive() || waitfor.Require<townfoodScript>().eater is not null)
        {
            (waitfor, qmode) = (null, false);
        }
    }

    private void StopFacingFood(SceneObject picture)
    {
        dir = 0;
        body.Velocity = body.Velocity with { X = 0 };
        Face(picture, -1);
    }

    private void Walk(SceneObject picture)
    {
        if (dir != 0)
        {
            Face(picture, dir);
            setPlay(picture, ActingList.run, 0);
            body.Velocity = body.Velocity with { X = WalkSpeed * dir };
        }
        else if (eat is not null)
        {
            setPlay(picture, ActingList.eat, 0);
        }
        else if (MathF.Abs(body.Velocity.X) < StandingSpeed)
        {
            setPlay(picture, ActingList.stand, 0);
        }
    }

    private void Decide()
    {
        var rests = Rng.Range(0, 100) < RestChance || dir != 0;
        dir = rests ? 0 : Rng.Range(0, 100) < 50 ? -1 : 1;
        actioncounter = Rng.Range(1.5f, 5.5f);
    }
}
