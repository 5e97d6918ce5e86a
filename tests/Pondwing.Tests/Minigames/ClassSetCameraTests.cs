/*
 * Checks the camera controller that the class-set games share, which is generic over the game and
 * takes its mode, pace and walls from it. The settings are read straight from new controllers; the
 * movement is tested on a camera that also carries the game's aspectset, with a tagged duck in the
 * scene and the static player data set by hand.
 */
using Pondwing.Game.Minigames;

namespace Pondwing.Tests.Minigames;

public sealed class ClassSetCameraTests : EngineTest
{
    [Fact]
    public void EachGamesCameraStartsInItsOwnModeAndPace()
    {
        var (run2, climb1) = (new CameraController<miniGameDuckRunTwo>(), new CameraController<miniGameDuckClimbOne>());
        Assert.Equal((false, true, false, 16f, 0.025f, 0.0005f, 3f, false), Settings(run2));
        Assert.Equal((false, false, true, 16f, 0.0025f, 0.00005f, 3f, true), Settings(climb1));
        Assert.Equal(((-11.44f, 11.44f), (-9.975f, 1.25f)), (run2.SinkingWalls, climb1.SinkingWalls));

        // The games whose scenes set their cameras themselves get one that stands still.
        var climb4 = new CameraController<miniGameDuckClimbFour>();
        Assert.Equal((false, false, false), (climb4.isRun1, climb4.isRun2, climb4.isClimb1));
    }

    [Theory]
    [InlineData(nameof(miniGameDuckRunTwo), -9.44f, 9.44f)]
    [InlineData(nameof(miniGameDuckClimbOne), -7.975f, -0.75f)]
    public void SinkingAfterRun1sDuckTheViewKeepsWithinItsGamesWalls(string game, float left, float right)
    {
        (aspectset<miniGameDuckRunOne>.horzExtent, aspectset<miniGameDuckRunOne>.vertExtent) = (2, 5);
        var view = game == nameof(miniGameDuckRunTwo) ? View<miniGameDuckRunTwo>() : View<miniGameDuckClimbOne>();
        // The duck goes far beyond both walls, so the view must stop where its edge meets the
        // wall. With Run1's half width of 2, walls at -11.44 and 11.44 stop the centre at -9.44
        // and 9.44, and walls at -9.975 and 1.25 stop it at -7.975 and -0.75.
        foreach (var (duckX, viewX) in (ReadOnlySpan<(float, float)>)[(-20, left), (20, right)])
        {
            PlayerData<miniGameDuckRunOne>.positionOnScreen = duckX;
            RunFrames(2);
            Assert.Equal(viewX, view.Position.X, tolerance: 1e-4f);
        }
    }

    [Fact]
    public void TheClimbsViewHoldsAtFirstThenRisesEverFaster()
    {
        PlayerData<miniGameDuckClimbOne>.groundY = -10;
        var view = Camera.Create().Owner
            .With(new aspectset<miniGameDuckClimbOne>(), new CameraController<miniGameDuckClimbOne>());
        new SceneObject("Duck").Tagged(SetNames.PlayerTag);
        // This is the climb's startTime of 3 s, during which the view must not rise.
        RunSeconds(3);
        Assert.Equal(0, view.Transform.Position.Y);

        // A second: sixty steps from 0.0025, each 0.00005 more than the one before.
        RunSeconds(1.02f);
        // The sum is 0.15 + 0.0885 = 0.2385. The last step is about 0.0055, so the tolerance lets
        // the count be one step out.
        Assert.Equal((60 * 0.0025f) + (0.00005f * 60 * 59 / 2), view.Transform.Position.Y, tolerance: 0.01f);
    }

    /// <summary>
    /// The initializer runs after the constructor has chosen the game's own mode, so isRun1 is
    /// switched on for games that start without it.
    /// </summary>
    private static Transform View<TGame>()
        where TGame : IClassSetGame
    {
        new SceneObject("Duck").Tagged(SetNames.PlayerTag);
        var camera = Camera.Create();
        camera.Owner.With(new aspectset<TGame>(), new CameraController<TGame> { isRun1 = true });
        return camera.Transform;
    }

    private static (bool, bool, bool, float, float, float, float, bool) Settings<TGame>(CameraController<TGame> view)
        where TGame : IClassSetGame => (view.isRun1, view.isRun2, view.isClimb1, view.scrollSpeed, view.cameraSpeed,
        view.cameraSpeedIncreaser, view.startTime, view.ChecksViewSize);
}
