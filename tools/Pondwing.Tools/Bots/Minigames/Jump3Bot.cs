using Pondwing.Game.Minigames.Jump3;

namespace Pondwing.Tools.Bots;

/// <summary>Faces the trick's start on the way down, and turns its way to the end after taking off.</summary>
public sealed class Jump3Bot : TrampolineBot
{
    public override bool HasCoins => false;

    protected override float? TurnWanted(Jump3Control duck)
    {
        var task = duck.taskInterface!.currentTask;
        return duck.state == Jump3Control.InAir
            ? TurnTo(duck, task.endAngle, task.direction)
            : NearestTurnTo(duck, task.startAngle);
    }
}
