using Pondwing.Game.Minigames.Swim1;

namespace Pondwing.Tools.Bots;

/// <summary>Dives under the cargo, sits out the bough and jumps the rest, less exactly as the river quickens.</summary>
public sealed class Swim1Bot : MinigameBot
{
    /// <summary>How long before it would touch an obstacle the duck should leap.</summary>
    private const float LeadSeconds = 0.33f;

    private const float CalmError = 0.03f, HurriedError = 0.3f;
    private const float CalmSpeed = 5, HurriedSpeed = 9;

    /// <summary>How far behind the view's middle the duck may fall before the bot paddles on.</summary>
    private const float Slack = 4.5f;

    private SceneObject? answered;
    private float error;

    protected override void Play()
    {
        var group = Stage.Require("Obstacle Group");
        if (Stage.Find("Player") is not { } duck || group.Children.Count == 0)
        {
            return;
        }

        float x = duck.Transform.Position.X, speed = Stage.FindComponent<Swim1System>()!.sceneSpeed;
        var next = group.Children.FirstOrDefault(piece => piece.Name != "obs5" && FrontOf(piece) > x);
        float gap = next is null ? float.MaxValue : FrontOf(next) - x - Swim1Scene.DuckRadius;
        bool isClose = gap < speed * (LeadSeconds + Reaction.Seconds + error);
        bool isStuck = gap < 0.05f && duck.Require<Swim1Control>().status == Swim1Control.Swimming && !Hand.IsBusy;
        if ((isClose && next != answered) || isStuck)
        {
            Hand.Tap(next!.Name == "obs3" ? Key.Down : Key.Up);
            answered = next;
            error = Wobble(Scalar.Blend(CalmError, HurriedError, Scalar.Progress(CalmSpeed, HurriedSpeed, speed)));
        }

        Hand.SetKey(Key.Right, x < Camera.Main!.Transform.Position.X - Slack && gap > speed * 1.2f);
    }

    private static float FrontOf(SceneObject piece) =>
        (piece.FindChild("obs98") ?? piece).Require<Collider>().Bounds.Left;
}
