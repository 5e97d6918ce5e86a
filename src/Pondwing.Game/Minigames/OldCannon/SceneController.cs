using Pondwing.Game.Data;

namespace Pondwing.Game.Minigames.miniGameDuckFlyThree;

/// <summary>The older cannon's three levels: shows one at a time, keeps their scores and ends the game.</summary>
public sealed class SceneController : Component
{
    /// <summary>The levels, "Level1" to "Level3".</summary>
    public required SceneObject sceneOne, sceneTwo, sceneThree;

    /// <summary>The level being played; none once all three are scored.</summary>
    public bool isSceneOne, isSceneTwo, isSceneThree;

    public float sceneOneScore, sceneTwoScore, sceneThreeScore;

    /// <summary>All three levels are scored.</summary>
    public bool isOver;

    /// <summary>A level is running: the game is not waiting for a press.</summary>
    public bool timeWork;

    /// <summary>The text of "ScoreText".</summary>
    public required Label scoreText;

    public CannonController cannon = null!;
    public DuckController duck = null!;

    public int count;

    public float Total => sceneOneScore + sceneTwoScore + sceneThreeScore;

    /// <summary>The current level's object, or null once the game is over.</summary>
    public SceneObject? Current => isSceneOne ? sceneOne : isSceneTwo ? sceneTwo : isSceneThree ? sceneThree : null;

    /// <summary>Records the landed level's score and pauses until the next press.</summary>
    public void ChangeScene(float score)
    {
        // One landing can meet the drum and the ground in the same step; it counts once.
        if (!timeWork)
        {
            return;
        }

        scoreText.Text = "Score: " + ((int)score).ToText();
        scoreText.Owner.IsActive = true;
        timeWork = false;
        Clock.Scale = 0;
        if (isSceneOne)
        {
            (sceneOneScore, isSceneOne, isSceneTwo) = (score, false, true);
        }
        else if (isSceneTwo)
        {
            (sceneTwoScore, isSceneTwo, isSceneThree) = (score, false, true);
        }
        else if (isSceneThree)
        {
            (sceneThreeScore, isSceneThree, isOver) = (score, false, true);
        }
    }

    /// <summary>Shows the current level with its cannon loaded, or after the third credits the game.</summary>
    public void CheckScene()
    {
        if (isOver)
        {
            MinigameEnd.Finish(AccessData.Skill.fly, MathF.Truncate(Total), Exit.AtOnce);
            return;
        }

        scoreText.Owner.IsActive = false;
        foreach (var level in (SceneObject[])[sceneOne, sceneTwo, sceneThree])
        {
            level.IsActive = level == Current;
        }

        // Every level begins with the cannon loaded and the duck unhurt.
        cannon.reset();
        duck.reset();
    }

    /// <summary>Waits for some seconds of game time, which stand still while the game waits for a press.</summary>
    public IEnumerator<Wait> DelayTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    protected override void OnStart()
    {
        (isSceneOne, isSceneTwo, isSceneThree, isOver, timeWork, count) = (true, false, false, false, false, 0);
        (sceneOne.IsActive, sceneTwo.IsActive, sceneThree.IsActive) = (true, false, false);
        scoreText.Owner.IsActive = false;
    }

    protected override void OnFrame() => MinigameInformationUI.Show(Total);
}
