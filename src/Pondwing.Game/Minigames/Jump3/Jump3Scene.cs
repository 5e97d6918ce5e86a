namespace Pondwing.Game.Minigames.Jump3;

/// <summary>Trick Trampoline: the trainer calls a trick, and the duck lands as many as it can before the clock runs out.</summary>
public sealed class Jump3Scene : IScene
{
    /// <summary>The timer shows no minutes.</summary>
    private const int Milliseconds = 59_000;

    public void Build()
    {
        var duck = TrampolineYard.Build();
        var canvas = MinigameFrame.Add();
        duck.timer = new SceneObject("Clock").Add(MinigameFrame.AddTimer(canvas, Milliseconds));
        duck.taskInterface = TrickCard.Add(canvas);
    }
}
