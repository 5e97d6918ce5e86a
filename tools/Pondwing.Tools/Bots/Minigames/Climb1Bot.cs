using Pondwing.Game.Minigames.Climb1;

namespace Pondwing.Tools.Bots;

/// <summary>Dashes to each ladder by eye, and to a coin first while the water is far below.</summary>
public sealed class Climb1Bot : MinigameBot
{
    /// <summary>The frames that the keys' axis takes to ease in, and again to ease out.</summary>
    private const float EaseFrames = 20;

    private const float Misjudgement = 0.6f;
    private const float SafeBelowCamera = 1.5f;

    /// <summary>How far above a ladder's middle the duck is when it has left the ladder behind.</summary>
    private const float LadderAbove = 2.2f;

    /// <summary>A coin gets one try: one that lies just behind a ladder is easily overflown again and again.</summary>
    private SceneObject? tried;

    protected override void Play()
    {
        var duck = Stage.Require("Player").Require<PlayerController>();
        if (Hand.IsBusy || duck.onLadder || duck.move != 0)
        {
            return;
        }

        var place = duck.Transform.Position;
        var ladder = Stage.Require("Ground Holder").Children
            .First(part => part.Name == "ladder" && part.Transform.Position.Y > place.Y - LadderAbove)
            .Transform.Position;
        var coin = Stage.Require("Item Holder").Children
            .FirstOrDefault(item => item != tried && ladder.Y - item.Transform.Position.Y is > 0 and < 2);
        bool hasTime = Camera.Main!.Transform.Position.Y - place.Y < SafeBelowCamera;
        var goal = hasTime && coin is not null ? coin.Transform.Position : ladder;
        float way = goal.X - place.X + Wobble(Misjudgement);
        tried = coin ?? tried;

        float frames = MathF.Abs(way) / duck.maxSpeed * Clock.FrameRate;
        frames = frames < EaseFrames ? MathF.Sqrt(frames * EaseFrames) : frames;
        Hand.Tap(way < 0 ? Key.Left : Key.Right, Scalar.Nearest(frames) + 1);
    }
}
