namespace Pondwing.Game.Shell;

/// <summary>Where a web portal's edition would report scores. This edition reports none.</summary>
public static class Playlio
{
    public static void SendStat(string name, int value) { }

    public static void SendStatLowPriority(string name, int value) { }
}
