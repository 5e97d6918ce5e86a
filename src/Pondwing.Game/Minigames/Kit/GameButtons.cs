using Pondwing.Game.Look;

namespace Pondwing.Game.Minigames;

/// <summary>Makes the on-screen buttons of the minigames.</summary>
public static class GameButtons
{
    /// <summary>Makes a silent button of a picture, which swells like any other but acts when it is pressed.</summary>
    public static SceneObject ActsOnPress(this SceneObject picture, Action pressed)
    {
        picture.Require<Graphic>().TakesPointer = true;
        return picture.With(new ButtonSwell(picture.Add<Button>()), new PressAction(pressed));
    }
}
