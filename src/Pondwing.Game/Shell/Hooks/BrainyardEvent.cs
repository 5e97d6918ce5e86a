namespace Pondwing.Game.Shell;

/// <summary>Where a web portal's edition would report the course of play. This edition reports nothing.</summary>
public static class BrainyardEvent
{
    public static void StartGame() { }

    public static void StartLevel(int level) { }

    public static void Replay() { }
}
