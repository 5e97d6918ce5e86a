/*
 * Keeps the team picker's hints in step with the shared duckindex array. Each frame compares that
 * array with a private copy, and only a change rewrites the names, the advice and the path of the
 * pointing hand. The hand then moves along that path until the team is complete.
 */
using Pondwing.Game.Data;
using static Pondwing.Game.World.TournamentDuckImageMove;

namespace Pondwing.Game.World;

/// <summary>Says and shows what to do next while the team is picked, and writes each duck's name on its slot.</summary>
public sealed class TeamCoach(Label advice, SceneObject hand, Label[] names) : Component
{
    private const float GestureSeconds = 1.8f;

    /// <summary>
    /// Rests on the duck, moves to the slot, then rests there before starting over.
    /// </summary>
    private static readonly Curve Gesture = Curve.Smooth((0, 0), (0.2f, 0), (0.75f, 1), (1, 1));
    private static readonly Vector2 BelowFingertip = new(30, -60);

    private readonly int[] shown = new int[TeamSize];
    private Vector2 from;
    private Vector2 to;
    private bool isComplete;
    private float time;

    protected override void OnAfterFrame()
    {
        if (!shown.AsSpan().SequenceEqual(duckindex))
        {
            duckindex.CopyTo(shown, 0);
            Refresh();
        }

        // Holding the mouse resets the gesture, so it starts again from the duck after release.
        time = Mouse.IsHeld ? 0 : time + Clock.Delta;
        hand.IsActive = !isComplete && !Mouse.IsHeld;
        // The remainder repeats the gesture: 2.7 seconds is 1.5 rounds, so the curve is read at
        // 0.5.
        hand.At(Vector2.Lerp(from, to, Gesture.Evaluate(time / GestureSeconds % 1)) + BelowFingertip);
    }

    private void Refresh()
    {
        for (var race = 0; race < TeamSize; race++)
        {
            var isEmpty = shown[race] == Empty;
            names[race].Text = isEmpty ? "Drop a duck" : TournamentGround.NameInSlot(TournamentGround.SlotOf(race));
            names[race].Owner.Parent!.Child("Vacancy").IsActive = isEmpty;
        }

        var vacancy = Array.IndexOf(shown, Empty);
        isComplete = vacancy < 0;
        advice.Text = isComplete ? "What a team! Press NEXT."
            : DuckCreator.duckGroupData.Count == 1 ? "Drag your duck onto all three races."
            : "Drag a duck onto each race. One may run all three!";
        from = Stage.Require(TeamPickScene.PictureName(0)).Transform.LocalPosition.XY;
        // A full team has a vacancy of -1, which is raised to 0 to name a real slot; the hand is
        // hidden then.
        to = Stage.Require(SlotName(Math.Max(vacancy, 0))).Transform.LocalPosition.XY;
    }
}
