namespace Pondwing.Game.Minigames.Jump3;

/// <summary>
/// Runs the older game's boards: while the game runs, a new board goes up whenever the last is done, and the duck's
/// angle is checked against it for as long as the duck is on the trampoline.
/// </summary>
public sealed class BoardKeeper : Component
{
    public required Jump3System system;
    public required Jump3Control duck;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0 || !system.allowGameover)
        {
            return;
        }

        if (!duck.example.IsAlive())
        {
            system.NewExample();
        }
        else if (duck.rig.Position.Y < Jump3Control.ZoneTop)
        {
            duck.example.CheckRot();
        }
    }
}
