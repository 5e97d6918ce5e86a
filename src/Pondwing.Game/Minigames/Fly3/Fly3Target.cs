using Pondwing.Game.Shell;
using Velk;

namespace Pondwing.Game.Minigames.Fly3;

/// <summary>The cushion on which the duck sticks. The nearer its middle, the higher the score.</summary>
public sealed class Fly3Target : Component
{
    public const float Scale = 0.588f;

    /// <summary>How far from the middle the score runs out.</summary>
    public const float Reach = 1.1f;

    private const int BestScore = 100, CheeredScore = 90;
    private const float Sink = 0.05f;

    private static readonly Vector2 Squash = new(0.062f, -0.088f);

    /// <summary>Its y when it was hit, from which it sinks as it squashes.</summary>
    public float startY;

    public static int ScoreAt(float distance) => MathF.Max(BestScore - (distance / Reach * BestScore), 1).RoundToInt();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Fly3Cannon.instance is not { dead: false } cannon || collision.Other.Body is not { } body)
        {
            return;
        }

        Fly3Cannon.Hold(body);
        int score = ScoreAt(MathF.Abs(collision.Point.X - Transform.Position.X));
        cannon.ShowScore(score);

        startY = Transform.Position.Y;
        cannon.Squeeze(amount =>
        {
            Transform.SetScale(new Vector2(Scale) + (Squash * amount));
            Transform.SetPosY(startY - (Sink * amount));
        });

        Sound.Play(Cue.Bounce);
        Sound.Play(score >= CheeredScore ? Cue.Cheer : Cue.Sparkle);
        Effects.Stars(collision.Point);
        if (score >= CheeredScore)
        {
            Effects.Confetti(collision.Point);
        }
    }
}
