/*
 * Turns keys and button ids into a new speed or a cave move for the rest of Climb2Control. OnFrame
 * calls ReadKeys before it uses speed, and each key goes through ButtonClick, which ignores
 * requests that do not fit the duck's state.
 */
namespace Pondwing.Game.Minigames.Climb2;

public sealed partial class Climb2Control
{
    // What the keys and buttons ask for.
    public const string In = "in", Out = "out", Up = "up over", Down = "down over", Stop = "button out";

    public const string InButton = "Button In", OutButton = "Button Out";

    public void ButtonClick(string id)
    {
        if (HasFallen)
        {
            return;
        }

        switch (id)
        {
            case In when caveActive && !incave: inCave(); break;
            case Out when caveActive && incave: outCave(); break;
            case Up when !incave: speed = ClimbSpeed; break;
            case Down when !incave: speed = -ClimbSpeed; break;
            case Stop: speed = 0; break;
        }
    }

    private void ReadKeys()
    {
        ClickIf(Keyboard.WentDown(Key.Right), In);
        ClickIf(Keyboard.WentDown(Key.Left), Out);
        ClickIf(Keyboard.IsHeld(Key.Up), Up);
        ClickIf(Keyboard.IsHeld(Key.Down), Down);
        // Comes last so that a release wins over a held key in that frame; if the other key is
        // still down, its speed returns on the next frame.
        ClickIf(Keyboard.WentUp(Key.Up) || Keyboard.WentUp(Key.Down), Stop);
    }

    private void ClickIf(bool isAsked, string id)
    {
        if (isAsked)
        {
            ButtonClick(id);
        }
    }
}
