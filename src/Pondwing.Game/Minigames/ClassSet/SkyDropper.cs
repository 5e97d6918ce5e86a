namespace Pondwing.Game.Minigames;

/// <summary>Drops coins and hazards from above, each with a warning marker, at an interval that shrinks.</summary>
public abstract class SkyDropper : Component
{
    /// <summary>The heights at which a drop and its marker appear.</summary>
    public float highOfFaller = 15, highOfWarner = 10;

    /// <summary>Seconds between drops, what each physics step takes off that, and the least it becomes.</summary>
    public float fallEveryN = 3, fallTimeDecreaser = 0.00005f, fallTimeLimit = 1;

    public float percCoin = 5;

    /// <summary>The x of the last drop.</summary>
    public float fallXPos;

    public float timer;
    public required SceneObject fallerHolder;

    public abstract void generateCoin();

    public abstract void generateFaller();

    protected static bool Wins(float percent) => Rng.Value > 1 - (percent / 100);

    /// <summary>Chooses the place and the kind of the drop that is due, and makes it.</summary>
    protected abstract void Drop();

    protected override void OnStep()
    {
        if (timer >= fallEveryN)
        {
            Drop();
            timer = 0;
        }
        else
        {
            timer += Clock.StepDelta;
        }

        fallEveryN = MathF.Max(fallEveryN - fallTimeDecreaser, fallTimeLimit);
    }
}
