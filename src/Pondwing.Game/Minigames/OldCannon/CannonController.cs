using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.miniGameDuckFlyThree;

/// <summary>
/// Aims the older cannon at the aim point, draws the dotted curve of the shot and flies the duck along it, step by
/// step and without physics: a fixed pull each step, and a capped fall.
/// </summary>
public sealed class CannonController : Component
{
    /// <summary>The current level's barrel, which turns about its own place.</summary>
    public required SceneObject cannon;

    public ClickController clicker = null!;

    /// <summary>The duck's picture, "DuckMaster".</summary>
    public required SceneObject duck;

    /// <summary>The hint that the fire key shoots, hidden once it has.</summary>
    public required SceneObject FireButton;

    /// <summary>The streak behind the flying duck.</summary>
    public TrailRenderer? trail;

    public DuckController duckController = null!;
    public SceneController sceneController = null!;

    /// <summary>The fire key was pressed, and the duck is flying.</summary>
    public bool isFire, shooted;

    /// <summary>The aim point, copied from the aiming area.</summary>
    public Vector3 touchPosition;

    /// <summary>The barrel's turn, in degrees: 0 points straight up.</summary>
    public float angle;

    /// <summary>The distance from the cannon to the aim point.</summary>
    public float magnitude;

    /// <summary>The aim, which is the duck's step before <see cref="powerAm"/>.</summary>
    public float speedX, speedY;

    /// <summary>Taken off <see cref="speedY"/> every step.</summary>
    public float decreaser = 0.0011f;

    public float powerAm = 3.5f;

    /// <summary>The farthest that the duck drops in one step.</summary>
    public float maxSpeedY = 0.2f;

    /// <summary>
    /// The aim is measured in the world, and a step is a small share of it: the duck's step is the aim times this.
    /// </summary>
    public float stepPerUnit = 1f / 60;

    /// <summary>The dot that the curve is made of, parked out of view.</summary>
    public required SceneObject point;

    public Transform?[] aPoint = new Transform?[MaxDots];

    /// <summary>Steps of flight from one dot to the next.</summary>
    public int pointCount = 1;

    /// <summary>Steps of flight that the curve shows.</summary>
    public int totalPoint = MaxDots;

    private const int MaxDots = 100;
    private const float Straight = 90;

    /// <summary>How far the duck sits from the cannon's middle as it is loaded, and as it aims.</summary>
    private const float LoadedDepth = 0.75f, SeatReach = 2;

    private Transform Duck => duckController.Transform;

    /// <summary>Aims straight up, with the duck in the barrel.</summary>
    public void setDefaultRot()
    {
        var pivot = cannon.Transform.Position;
        touchPosition = pivot + new Vector3(0, 10, 0);
        angle = (touchPosition - pivot).XY.ToAngle() - Straight;
        magnitude = 10;
        (speedX, speedY) = Along(magnitude);
        TurnDuck();
        Duck.SetPos(pivot.XY + (new Vector2(speedX, speedY) / stepPerUnit / (magnitude - LoadedDepth)));
    }

    /// <summary>Loads the current level's cannon for a new shot.</summary>
    public void reset()
    {
        if (sceneController.Current is { } level)
        {
            cannon = level.Child("Cannon");
            clicker.CannonBase = level.Child("Base");
        }

        (isFire, shooted) = (false, false);
        trail?.Enabled = false;
        Duck.SetPos(cannon.Transform.Position.XY);
        FireButton.IsActive = true;
        setDefaultRot();
        ParkDots();
    }

    protected override void OnStart()
    {
        setDefaultRot();
        for (int i = 0; i < MaxDots / pointCount; i++)
        {
            aPoint[i] = point.Clone().Named("Point" + i.ToText()).Transform;
        }
    }

    protected override void OnStep()
    {
        if (isFire)
        {
            if (!shooted)
            {
                trail?.Enabled = true;
                Sound.Play(Cue.Cannon);
                Effects.Dust(Duck.Position.XY);
            }

            FireButton.IsActive = false;
            shooted = true;
        }
        else if (clicker.isClicking)
        {
            Aim();
        }

        if (shooted)
        {
            Fly();
        }
    }

    private void Aim()
    {
        touchPosition = clicker.touchPosition;
        var pivot = cannon.Transform.Position.XY;
        var aim = touchPosition.XY - pivot;
        angle = aim.ToAngle() - Straight;
        magnitude = aim.Length();
        (speedX, speedY) = Along(magnitude);
        Duck.SetPos(pivot + (SeatReach * aim / magnitude));

        ParkDots();
        var (px, py, s) = (Duck.Position.X, Duck.Position.Y, speedY);
        for (int i = 0; i < totalPoint; i++)
        {
            s -= decreaser;
            if (s * powerAm < -maxSpeedY)
            {
                py -= maxSpeedY;
                px += powerAm * speedX * MathF.Abs(maxSpeedY / (s * powerAm));
            }
            else
            {
                (py, px) = (py + (s * powerAm), px + (powerAm * speedX));
            }

            aPoint[i / pointCount]?.SetPos(new Vector2(px, py));
        }

        cannon.Transform.SetRotation(angle);
        TurnDuck();
    }

    private void Fly()
    {
        speedY -= decreaser;
        if (sceneController.isOver)
        {
            (speedX, speedY) = (0, 0);
        }

        ParkDots();
        if (duckController.hitted)
        {
            return;
        }

        float climb = speedY * powerAm, across = powerAm * speedX;
        if (climb < -maxSpeedY)
        {
            across *= MathF.Abs(maxSpeedY / climb);
            climb = -maxSpeedY;
        }

        Duck.SetPos(Duck.Position.XY + new Vector2(across, climb));
        duck.Transform.SetRotation(new Vector2(across, climb).ToAngle());
    }

    private (float X, float Y) Along(float length)
    {
        var step = Vectors.FromHeading(angle + Straight) * length * stepPerUnit;
        return (step.X, step.Y);
    }

    private void TurnDuck() => duck.Transform.SetRotation(angle - 270);

    private void ParkDots()
    {
        foreach (var dot in aPoint)
        {
            dot?.SetPos(point.Transform.Position.XY);
        }
    }
}
