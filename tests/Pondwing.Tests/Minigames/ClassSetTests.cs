/*
 * Checks that the generic statics are separate for each game type and that a held pointer
 * overrides the keys. The first test compares Run1's values before and after Run2 loads, then
 * resets them; the second holds the right key throughout and varies the pointer.
 */
using Pondwing.Game.Minigames;
using Pondwing.Tools.Headless;

namespace Pondwing.Tests.Minigames;

public sealed class ClassSetTests : GameTest
{
    [Fact]
    public void EachGameHasStaticsOfItsOwnWhichTheHarnessResets()
    {
        Player.Open("Run1");
        var (groundY, halfHeight) = (PlayerData<miniGameDuckRunOne>.groundY, aspectset<miniGameDuckRunOne>.vertExtent);
        Player.Load("Run2");

        Assert.Equal(groundY, PlayerData<miniGameDuckRunOne>.groundY);
        Assert.NotEqual(groundY, PlayerData<miniGameDuckRunTwo>.groundY);
        Assert.Equal(halfHeight, aspectset<miniGameDuckRunOne>.vertExtent);
        Assert.Equal(Camera.Main!.HalfHeight, aspectset<miniGameDuckRunTwo>.vertExtent);
        StaticState.Reset();
        Assert.Equal(0, PlayerData<miniGameDuckRunOne>.groundY);
    }

    /// <summary>
    /// With no pointer held the right key wins and the duck goes right. Held at 0.2 of the width
    /// the pointer sends it left, and at 0.5 it keeps the duck in the middle.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0.2f, -1)]
    [InlineData(0.5f, 0)]
    public void AHeldPointerSteersInPlaceOfTheKeys(float? pointerAcross, int way)
    {
        Player.Open("Run2");
        Player.Tap(Key.Space);
        Player.Hand.MoveTo(Screen.Size * new Vector2(pointerAcross ?? 0, 0.5f));
        Player.Hand.SetPressed(pointerAcross is not null);
        Player.Finish();
        Player.Hand.SetKey(Key.Right, true);
        Player.RunSeconds(2.5f);

        var duck = Stage.Require(SetNames.Duck).Transform;
        Assert.Equal(way, MathF.Sign(duck.Position.X));
        Assert.Equal(way < 0, duck.LocalScale.X < 0);
        var view = Camera.Main!.View;
        // The view stops with its edge at a wall 11.44 from the middle; for a way of 0 the
        // expected centre is 0.
        Assert.Equal(way * (11.44f - (view.Width / 2)), view.Centre.X, tolerance: 0.01f);
    }
}
