using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.Minigames;

/// <summary>
/// Moves the duck's body and keeps its picture, a separate object, on it. A game calls <see cref="Steer"/> every frame
/// or every step, or only <see cref="PlacePicture"/> and <see cref="PlaceCheckBar"/> when it steers in its own way.
/// </summary>
/// <param name="pictureLift">How far the picture's middle is above the body's.</param>
public abstract class PlayerController<TGame>(float pictureLift) : Component
    where TGame : IClassSetGame
{
    private const float SlowestRun = 1;

    public float maxSpeed = 10;
    public bool facingRight = true;

    /// <summary>The steering, from -1 (left) to 1.</summary>
    public float move;

    /// <summary>The pointer is steering, so the keys are not read.</summary>
    public bool isButtonClicked;

    public Body rigid2D = null!;
    public SceneObject duck = null!;

    /// <summary>How far above the duck the check bar rides; null in a game without generated floors.</summary>
    protected virtual float? CheckBarLead => null;

    /// <summary>What the duck acts, once its velocity is set.</summary>
    protected virtual ActingList Gait => MathF.Abs(rigid2D.Velocity.X) < SlowestRun ? ActingList.stand : ActingList.run;

    public void Flip()
    {
        facingRight = !facingRight;
        Transform.LocalScale = Transform.LocalScale.FlipX();
        duck.Transform.LocalScale = duck.Transform.LocalScale.FlipX();
    }

    protected override void OnCreate()
    {
        rigid2D = Owner.Require<Body>();
        duck = Stage.Require(SetNames.Duck);
        PlacePicture();
    }

    protected void Steer()
    {
        if (!isButtonClicked)
        {
            move = Keyboard.Axes.X;
        }

        rigid2D.Velocity = rigid2D.Velocity with { X = maxSpeed * move };
        setPlay(duck, Gait, 0);
        PlacePicture();
        if (facingRight ? move < 0 : move > 0)
        {
            Flip();
        }

        PlaceCheckBar();
    }

    protected void PlacePicture() => duck.Transform.Position = Transform.Position + new Vector3(0, pictureLift, 0);

    protected void PlaceCheckBar()
    {
        if (CheckBarLead is { } lead)
        {
            Stage.Require(SetNames.CheckBar).Transform.Position = Transform.Position + new Vector3(0, lead, 0);
        }
    }
}
