using Pondwing.Game.Shell;

namespace Pondwing.Game.Minigames;

/// <summary>
/// What the system component of every spawner game has: a score for the display, and an end that is armed by a mishap
/// and comes a little later, so that the player sees what went wrong.
/// </summary>
/// <param name="skill">The key of the skill that the game trains.</param>
/// <param name="endDelay">Seconds of game time from arming the end to the credit.</param>
public abstract class SpawnerSystem(string skill, float endDelay, Exit exit) : Component
{
    /// <summary>The object that carries the system, by which the game's other components find it.</summary>
    public const string ObjectName = "EventSystem";

    public float score;

    /// <summary>The end is armed: a mishap has happened and the credit is on its way.</summary>
    public bool endArmed;

    /// <summary>
    /// The flag by which a game's own rules speak of its end. In most games it is the armed end itself; a game whose
    /// rules mean the opposite by it says so.
    /// </summary>
    public virtual bool allowGameover
    {
        get => endArmed;
        set => endArmed = value;
    }

    /// <summary>Seconds left before an armed end; <see cref="Ended"/> once the end has run.</summary>
    public float delayGameOver = endDelay;

    /// <summary>The mark of an end that has run.</summary>
    public const float Ended = -99;

    /// <summary>What the run is worth before the multipliers.</summary>
    protected virtual float Experience => score;

    /// <summary>Arms the end. Arming it again changes nothing.</summary>
    public virtual void GameOver() => endArmed = true;

    /// <summary>Gives the display the score and the coins picked up.</summary>
    protected void HandOver() => MinigameInformationUI.Show(score);

    /// <summary>
    /// How a frame of play begins: the on-screen buttons go for good once the keyboard plays, nothing moves while the
    /// game is paused, the display gets the score, and an armed end counts down. False when the game should do no more.
    /// </summary>
    protected bool BeginsPlayFrame(SceneObject? buttons)
    {
        if (buttons is not null)
        {
            buttons.IsActive &= !AssignControl.keyboard;
        }

        if (Clock.Scale == 0)
        {
            return false;
        }

        HandOver();
        return !CountDownToEnd(Clock.Delta);
    }

    /// <summary>
    /// Counts an armed end down and runs it. True while it is armed, when the game should do no more.
    /// </summary>
    protected bool CountDownToEnd(float deltaTime)
    {
        if (endArmed && delayGameOver != Ended && (delayGameOver -= deltaTime) < 0)
        {
            delayGameOver = Ended;
            MinigameEnd.Finish(skill, Experience, exit);
        }

        return endArmed;
    }
}
