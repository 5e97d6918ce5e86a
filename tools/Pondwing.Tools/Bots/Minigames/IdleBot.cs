namespace Pondwing.Tools.Bots;

/// <summary>The player who starts a minigame and then does nothing.</summary>
public sealed class IdleBot : MinigameBot
{
    protected override void Play() { }
}
