/*
 * Puts one canvas on the engine that EngineTest starts, and turns gestures into queued input
 * followed by the frames that take it in.
 */
namespace Pondwing.Tests.Engine.Ui;

/// <summary>An engine with one overlay canvas, and a mouse to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(960, 540);

    protected UiTest() => Root = Canvas.Create("Canvas").Owner;

    protected SceneObject Root { get; }

    protected static SceneObject Box(SceneObject parent, float width, float height, params Component[] components)
    {
        var box = SceneObject.WithRectangle("Box", parent);
        box.Rectangle.Size = new Vector2(width, height);
        return box.With(components);
    }

    /// <summary>
    /// Three frames run while the button is held and one after its release. Click passes the same
    /// point twice, so it takes four frames as well.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to)
    {
        Input.MoveMouse(from);
        Input.PressMouse();
        Input.MoveMouse(to);
        RunFrames(3);
        Input.ReleaseMouse();
        RunFrames();
    }

    protected void Click(Vector2 position) => Drag(position, position);

    protected void Strike(Key key)
    {
        Input.PressKey(key);
        Input.ReleaseKey(key);
        RunFrames(2);
    }
}
