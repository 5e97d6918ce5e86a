using Velk;

namespace Pondwing.Game.Minigames.Jump3;

public sealed partial class Jump3Control
{
    /// <summary>The card that shows the trick: a duck at each angle, a turning arrow, and a mark for each part.</summary>
    public sealed class TaskInterface
    {
        /// <summary>Degrees a second that the arrow turns, in the trick's direction.</summary>
        private const float ArrowSpin = 50;

        public Task currentTask = new();

        /// <summary>The pictures of the duck at the start and the end angle.</summary>
        public required SceneObject startDuck, endDuck;

        /// <summary>A picture of an arrow that turns clockwise, mirrored for the other way.</summary>
        public required SceneObject turnArrow;

        public required Sprite tick, cross;

        /// <summary>Where the marks of the three parts show.</summary>
        public required Image startTick, turnTick, endTick;

        /// <summary>1 done, -1 failed, 0 open.</summary>
        public int startProgress, turnProgress, endProgress;

        public void NewTask() => currentTask.RandomiseTask();

        public Sprite? GetSprite(int progress) => progress > 0 ? tick : progress < 0 ? cross : null;

        public void Clear() => startProgress = turnProgress = endProgress = 0;

        public void Refresh()
        {
            startDuck.Transform.SetRotation(currentTask.startAngle - TrickCard.DuckDrawnAt);
            endDuck.Transform.SetRotation(currentTask.endAngle - TrickCard.DuckDrawnAt);
            float mirror = currentTask.direction == 1 ? -1 : 1;
            turnArrow.Transform.LocalScale = turnArrow.Transform.LocalScale with
            {
                X = MathF.Abs(turnArrow.Transform.LocalScale.X) * mirror,
            };
            turnArrow.Transform.Rotate(ArrowSpin * currentTask.direction * Clock.Delta);
            Show(startTick, startProgress);
            Show(turnTick, turnProgress);
            Show(endTick, endProgress);
        }

        private void Show(Image mark, int progress)
        {
            mark.Sprite = GetSprite(progress);
            mark.Enabled = mark.Sprite is not null;
        }
    }
}
