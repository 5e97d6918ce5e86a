namespace Pondwing.Game.Minigames.Climb4;

/// <summary>Shows a drop's marker for a moment, then removes it.</summary>
public sealed class shower : Component
{
    public float limitTime = 1.25f;

    private float timer;

    protected override void OnStep()
    {
        timer += Clock.StepDelta;
        if (timer >= limitTime)
        {
            Owner.Destroy();
        }
    }
}
