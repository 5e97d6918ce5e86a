/*
 * Checks the stonework on the cliffs and pits of four tracks. Each face's blocks are sorted into
 * courses from top to bottom and stones from left to right; the test then follows the edges to
 * show that they fill the face without gaps, and that windows fit the courses.
 */
using Pondwing.Game.World;

namespace Pondwing.Tests.World.Races;

public sealed class TrackArtTests : GameTest
{
    /// <summary>
    /// Tolerance for edges that are computed in floating point and should meet.
    /// </summary>
    private const float Near = 1e-4f;

    [Theory]
    [InlineData("track3_2")]
    [InlineData("track4_4")]
    [InlineData("track5_2")]
    [InlineData("track6_6")]
    public void EveryCliffAndPitIsFacedWithWholeBlocksInCoursesThatEndAtItsEdges(string name)
    {
        // The kinds of section that have a masonry face; each such section of the track must have
        // exactly one.
        SectionKind[] faced =
            [SectionKind.Glide, SectionKind.GlideOverWater, SectionKind.Wall, SectionKind.Jump, SectionKind.Warp];
        Player.Open(name);
        var faces = Stage.FindComponents<Masonry>();

        Assert.Equal(Tracks.Of(name)!.Sections.Count(section => faced.Contains(section.Kind)), faces.Count);
        foreach (var face in faces)
        {
            // Groups by the exact top, so the blocks of one course must share the very same value,
            // not merely a close one.
            var courses = face.Blocks.GroupBy(block => block.Top).OrderByDescending(course => course.Key)
                .Select(course => course.OrderBy(block => block.Left).ToList()).ToList();
            var widest = face.Blocks.Max(block => block.Width);
            Assert.Equal(face.Area.Top, courses[0][0].Top, Near);
            Assert.Equal(face.Area.Bottom, courses[^1][0].Bottom, Near);
            for (var i = 0; i < courses.Count; i++)
            {
                var stones = courses[i];
                Assert.Equal(face.Area.Left, stones[0].Left, Near);
                Assert.Equal(face.Area.Right, stones[^1].Right, Near);
                Assert.All(stones.Zip(stones.Skip(1)), pair => Assert.Equal(pair.First.Right, pair.Second.Left, Near));
                // Stones may be cut down to half the widest, but no further: with a widest of 2,
                // widths from 1 to 2 pass.
                Assert.All(stones, stone => Assert.InRange(stone.Width, (widest / 2) - Near, widest + Near));
                if (i > 0)
                {
                    // Courses are bonded: no joint runs straight on from the one above it.
                    Assert.Equal(courses[i - 1][0].Bottom, stones[0].Top, Near);
                    Assert.NotEqual(courses[i - 1][0].Right, stones[0].Right, Near);
                }
            }

            // The tops of the courses plus the face's bottom edge, so three courses give four
            // joints. A window must begin and end on one of them.
            var joints = courses.Select(course => course[0].Top).Append(face.Area.Bottom).ToList();
            Assert.All(face.Windows, window =>
            {
                Assert.True(face.Area.Left < window.Left && window.Right < face.Area.Right, $"{window} in {face.Area}");
                Assert.Contains(joints, joint => MathF.Abs(joint - window.Top) < Near);
                Assert.Contains(joints, joint => MathF.Abs(joint - window.Bottom) < Near);
            });
        }

        // Of the tracks tried here, only the one of area 5 has windows.
        Assert.Equal(name.StartsWith("track5", StringComparison.Ordinal), faces.Any(face => face.Windows.Count > 0));
    }
}
