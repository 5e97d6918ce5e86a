namespace Pondwing.Game.Minigames;

/// <summary>A countdown on game time, shown as seconds and hundredths.</summary>
public sealed class RookAPI_Timer : Component
{
    // The display changes every frame, so each of its texts is made only once.
    private static readonly string?[,] Texts = new string?[60, 100];

    /// <summary>The starting time in milliseconds, of which the whole seconds count.</summary>
    public int setTimer;

    public required SceneObject textTime;

    /// <summary>The timer is counting down.</summary>
    public bool allow;

    /// <summary>Seconds left; negative once they have run out.</summary>
    public float time;

    /// <summary>The timer has been started in this scene.</summary>
    public bool isActive;

    private Label txt = null!;

    public void StartTimer() => allow = isActive = true;

    public bool TimerOver() => time < 0;

    public void StopTime() => allow = false;

    protected override void OnStart()
    {
        allow = isActive = false;
        txt = textTime.Require<Label>();
        time = setTimer / 1000;
    }

    protected override void OnFrame()
    {
        if (allow)
        {
            time -= Clock.Delta;
        }

        int milliseconds = (int)(Math.Max(0, time) * 1000);
        int seconds = milliseconds / 1000 % 60;
        int hundredths = Math.Min(99, ((milliseconds % 1000) + 5) / 10);
        txt.Text = Texts[seconds, hundredths] ??= $"{seconds:00}:{hundredths:00}";
    }
}
