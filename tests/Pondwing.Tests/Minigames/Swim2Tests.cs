/*
 * Checks the cave of Swim2: that its pieces can be swum, that they join, and how a round ends for
 * a passive duck. The first test builds one piece at a time and searches for a route with the
 * game's own steering function and the bot's view of the gap. The others run the real scene,
 * reading the pieces it has laid or the experience it credits.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Swim2;
using Pondwing.Tools.Bots;

namespace Pondwing.Tests.Minigames;

public sealed class Swim2Tests : GameTest
{
    private const float HalfLength = swim2code.PatternLength / 2;

    [Fact]
    public void EveryPieceCanBeSwumFromMiddleToMiddleAtTopSpeed()
    {
        // The result scene serves as a place to build pieces without a running cave game around
        // them.
        Player.Load(MinigameEnd.ResultScene);
        foreach (var (number, piece) in CavePiece.All.Index())
        {
            var pattern = CaveBuilder.Template(piece, number, null);
            Player.RunFrames(2);
            Assert.True(HasWayThrough(piece), $"piece {number}");
            // GapAt is given just a place, so the piece has to stand in the scene during the
            // search and be gone before the next one takes its spot.
            pattern.Destroy();
        }
    }

    [Fact]
    public void ThePiecesJoinWithoutAStepAndAlwaysReachPastTheView()
    {
        Player.Open("Swim2");
        var game = Stage.FindComponent<swim2code>()!;
        game.bubleimmo = float.MaxValue;
        for (int second = 0; second < 60; second++)
        {
            Player.PlaySeconds(1);
            // Sorting by X makes pieces[0] the leftmost, which the checks on neighbours and on the
            // view's right edge depend on.
            var pieces = Stage.FindComponents<swim2code.checkremove>().Where(piece => piece.notinque)
                .Select(piece => piece.Owner).OrderBy(piece => piece.Transform.Position.X).ToList();

            Assert.Equal(3, pieces.Count);
            Assert.True(pieces[2].Transform.Position.X + HalfLength > Camera.Main!.View.Right);
            // The floor's points run left to right and the roof's right to left, so the last floor
            // point meets the next piece's first, while the first roof point meets its last.
            Assert.Equal(0, Vector3.Distance(End(pieces[0], "bot", ^1), End(pieces[1], "bot", 0)), tolerance: 0.01f);
            Assert.Equal(0, Vector3.Distance(End(pieces[0], "top", 0), End(pieces[1], "top", ^1)), tolerance: 0.01f);
        }

        Assert.InRange(game.speedhard, 4, Swim2Scene.TopSpeed);

        static Vector3 End(SceneObject piece, string wall, Index point) =>
            piece.Child(wall).Transform.ToWorld(piece.Child(wall).Require<PathTerrain>().Points[point].WithZ());
    }

    [Fact]
    public void ADuckThatLiesOnTheFloorIsOutAsItsBubbleBursts()
    {
        Player.Open("Swim2");
        Player.Click(MinigameFrame.StartButton);
        Player.RunUntilScene(MinigameEnd.ResultScene);

        // Eight seconds at ten points each; a third is credited, and the scene's multiplier halves that.
        Assert.Equal(80f / 3 / 2, AccessData.currentExp - AccessData.oldExp, tolerance: 0.1f);
    }

    /// <summary>Tries every way of pressing and letting go, six frames at a time, with room to spare.</summary>
    private static bool HasWayThrough(CavePiece piece)
    {
        const float Room = Swim2Scene.DuckRadius + 0.3f, Frame = 1 / 60f;
        float Middle(float t) => CaveBuilder.FloorY + ((piece.FloorAt(t) + piece.RoofAt(t)) / 2);

        // Holds the states already searched, rounded to a tenth of a unit and a whole degree:
        // (1.23, -0.47) at 91.8 becomes (12, -4, 91). Rounding may drop a possible way but can't
        // invent one, since the positions followed stay exact.
        HashSet<(int, int, int)> tried = [];
        bool Swims(Vector2 place, float angle, bool held)
        {
            for (int frame = 0; frame < 6; frame++)
            {
                angle = swim2code.Steered(angle, held, Frame);
                place += Vectors.FromHeading(angle - swim2code.Level) * Swim2Scene.TopSpeed * Frame;
                if (place.X >= HalfLength)
                {
                    // Reaching the far end counts just near the middle and almost level, because
                    // the next piece is searched from its own middle, level.
                    return MathF.Abs(place.Y - Middle(1)) < 0.25f && MathF.Abs(angle - swim2code.Level) < 8;
                }

                var (floor, roof) = Swim2Bot.GapAt(place);
                if (place.Y < floor + Room || place.Y > roof - Room)
                {
                    return false;
                }
            }

            // Add returns false for a known state, which cuts the branch and keeps the recursion
            // finite.
            return tried.Add(((int)(place.X * 10), (int)(place.Y * 10), (int)angle))
                && (Swims(place, angle, false) || Swims(place, angle, true));
        }

        var entrance = new Vector2(-HalfLength, Middle(0));
        return Swims(entrance, swim2code.Level, false) || Swims(entrance, swim2code.Level, true);
    }
}
