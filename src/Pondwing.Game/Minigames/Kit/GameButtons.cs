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

    /// <summary>As <see cref="ActsOnPress"/>, for a button that also acts when it is let go.</summary>
    public static SceneObject ActsWhileHeld(this SceneObject picture, Action pressed, Action released) =>
        picture.ActsOnPress(() => { }).With(new HoldAction(pressed, released));

    /// <summary>An unseen button over all of its parent, which a key also holds down.</summary>
    public static SceneObject HoldArea(
        this SceneObject parent, string name, Key key, Action pressed, Action released) =>
        parent.ClickArea(name, () => { }).Owner.With(new HoldAction(pressed, released) { Key = key });

    /// <summary>The picture of a round button with an icon, to be given one of the ways of acting.</summary>
    public static SceneObject RoundFace(this SceneObject parent, string name, Icon icon, Tone tone, float size)
    {
        var face = parent.Picture(name, "ui/round_" + tone.ToString().ToLowerInvariant(), size, size).Owner;
        face.Symbol(icon, size * 0.6f).At(0, size * 0.035f);
        return face;
    }
}
