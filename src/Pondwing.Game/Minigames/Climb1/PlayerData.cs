using Pondwing.Game.Data;

namespace Pondwing.Game.Minigames.Climb1;

/// <summary>Earns experience for the time survived, while the display shows the greatest height reached.</summary>
public sealed class PlayerData : PlayerData<miniGameDuckClimbOne>
{
    private const float PointsPerUnit = 5;
    private const float PointsAtOrigin = 12;

    /// <summary>The coins in the pocket, as at the last step.</summary>
    public int coin;

    protected override void OnStep()
    {
        ScoreStep();
        coin = CoinSystem.coinInPocket;
        float height = (Transform.Position.Y * PointsPerUnit) + PointsAtOrigin;
        MinigameInformationUI.Show(Scalar.Nearest(MathF.Max(height, MinigameInformationUI.score)));
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == LadderZone.LadderTag)
        {
            NoteGround();
        }
    }
}
