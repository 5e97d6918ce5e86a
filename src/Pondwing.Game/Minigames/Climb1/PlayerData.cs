/*
 * Keeps two separate results: the step score that DeadBar hands in at the end, and the height for
 * the display, held at its maximum by comparison with the number already there.
 */
namespace Pondwing.Game.Minigames.Climb1;

/// <summary>Earns experience for the time survived, while the display shows the greatest height reached.</summary>
public sealed class PlayerData : PlayerData<miniGameDuckClimbOne>
{
    private const float PointsPerUnit = 5;
    private const float PointsAtOrigin = 12;

    protected override void OnStep()
    {
        ScoreStep();
        // The duck starts at y -2.4, which gives 0; a storey of 3.5 adds 17.5.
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
