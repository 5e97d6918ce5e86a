namespace Pondwing.Game.Minigames;

/// <summary>The beat of whatever recurs in a minigame: a difficulty ramp, a drop of coins.</summary>
public static class Every
{
    /// <summary>
    /// Runs a countdown for this frame or step. When it drops below zero it gains a period, and the answer is true.
    /// </summary>
    public static bool Passed(ref float countdown, float period, float deltaTime)
    {
        countdown -= deltaTime;
        if (countdown >= 0)
        {
            return false;
        }

        countdown += period;
        return true;
    }
}
