/*
 * Plays the first climbing game from a climb XP of 0. The constructor opens the scene, taps Space
 * and finds the duck, so both tests begin with the game under way and then move ladders or the
 * duck to set up their case.
 */
using Pondwing.Game;
using Pondwing.Game.Data;
using Pondwing.Game.Minigames;
using Pondwing.Game.Minigames.Climb1;

namespace Pondwing.Tests.Minigames;

public sealed class Climb1Tests : GameTest
{
    private readonly PlayerController duck;

    public Climb1Tests()
    {
        Player.Open("Climb1", () => AccessData.SetXp(AccessData.Skill.climb, 0));
        Player.Tap(Key.Space);
        duck = Stage.FindComponent<PlayerController>()!;
    }

    [Fact]
    public void TheMouseLeadsTheDuckToALadderWhichCarriesItThroughTheFloorAbove()
    {
        // Sorting by height makes the first ladder the lowest. It goes into the duck's path at 0,
        // and the next one goes aside to 3.5, away from the place where the duck comes up.
        var ladders = Stage.FindTagged(LadderZone.LadderTag).OrderBy(ladder => ladder.Transform.Position.Y).ToList();
        ladders[0].Transform.SetPosX(0f);
        ladders[1].Transform.SetPosX(3.5f);
        float startY = duck.Transform.Position.Y;

        Player.Hand.MoveTo(Screen.Size * 0.75f);
        Player.Hand.SetPressed(true);
        // The pointer is let go just short of the ladder, so the ladder has to do the rest of the
        // work.
        Player.RunUntil(() => duck.Transform.Position.X > -0.3f);
        Player.Hand.SetPressed(false);
        Player.RunSeconds(1.8f);

        Assert.Equal(startY + 3.5f, duck.Transform.Position.Y, tolerance: 0.05f);
        Assert.False(duck.onLadder);
        Assert.InRange(MinigameInformationUI.score, 17, 22);
    }

    [Fact]
    public void TheWaterAlsoCatchesADuckThatIsOnALadder()
    {
        // Without climbing speed the duck stays on the ladder and cannot outrun the water.
        duck.climbSpeed = 0;
        duck.Transform.SetPos(Stage.FindTagged(LadderZone.LadderTag)[0].Transform.Position.XY);
        Player.RunFrames(5);
        Assert.True(duck.onLadder);

        Player.RunUntilScene(MinigameEnd.ResultScene, seconds: 20);
        Assert.True(AccessData.GetXp(AccessData.Skill.climb) > 0);
    }
}
