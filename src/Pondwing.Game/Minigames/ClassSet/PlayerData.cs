namespace Pondwing.Game.Minigames;

/// <summary>Where one game's duck is, for the camera, and what it has earned. It sits on the duck's body.</summary>
public abstract class PlayerData<TGame> : Component
    where TGame : IClassSetGame
{
    /// <summary>The duck's height when it last touched the ground.</summary>
    public static float groundY;

    /// <summary>The duck's x in the world.</summary>
    public static float positionOnScreen;

    /// <summary>Coins that the duck has touched; the coins themselves pay.</summary>
    public int coin;

    public float score;
    public float totalScore;

    /// <summary>The score for each physics step survived.</summary>
    public float scoreIncreaseRate = 0.075f;

    /// <summary>How far below the duck <see cref="groundY"/> is noted.</summary>
    protected virtual float GroundDrop => 0;

    protected override void OnStart() => (positionOnScreen, groundY) = (Transform.Position.X, Transform.Position.Y);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Name == SetNames.Floor)
        {
            NoteGround();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == SetNames.CoinTag)
        {
            coin++;
        }
    }

    protected void NoteGround() => groundY = Transform.Position.Y - GroundDrop;

    /// <summary>Notes the duck's x and adds one step's score.</summary>
    protected void ScoreStep()
    {
        positionOnScreen = Transform.Position.X;
        score += scoreIncreaseRate;
        totalScore = score;
    }
}
