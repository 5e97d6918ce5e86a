namespace Pondwing.Game.Minigames.miniGameDuckFlyThree;

/// <summary>
/// A target that scores a solid hit by itself, by how far across from its own middle the hit lands. A scene gives a
/// target either this or the duck's own landing test, never both, or one landing would be scored twice.
/// </summary>
public sealed class HitPoint : Component
{
    /// <summary>A hit this far across from the middle, or farther, scores nothing.</summary>
    private const float Reach = 1;

    private const float BestPoints = 100;

    /// <summary>The current level's target.</summary>
    public SceneObject point = null!;

    public SceneController sceneController = null!;

    /// <summary>The target's body, when it has one of its own.</summary>
    public Body? rigid2D;

    /// <summary>The points of a hit at a distance across from the middle.</summary>
    public static float ScoreAt(float distance) => distance <= Reach ? (1 - distance) * BestPoints : 0;

    /// <summary>The points of a hit at a place, measured across from this object's middle.</summary>
    public float CalculateScore(Vector2 contact) => ScoreAt(MathF.Abs(Transform.Position.X - contact.X));

    /// <summary>Takes the current level's target; once the game is over there is none, and it keeps the last.</summary>
    public void reset()
    {
        if (sceneController.Current is { } level)
        {
            point = level.Child(DuckController.TargetName);
        }
    }

    protected override void OnCreate()
    {
        sceneController = Stage.FindComponent<SceneController>()
            ?? throw new InvalidOperationException("A target part needs the older cannon's levels.");
        point = sceneController.sceneOne.Child(DuckController.TargetName);
        rigid2D = Owner.Get<Body>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Tag != SetNames.PlayerTag || sceneController.isOver)
        {
            return;
        }

        float score = CalculateScore(collision.Point);
        if (sceneController.timeWork)
        {
            sceneController.duck.Land(score > 0);
        }

        sceneController.ChangeScene(score);
    }
}
