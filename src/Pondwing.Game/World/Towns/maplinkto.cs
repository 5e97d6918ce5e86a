using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>A button that leads away from a town or from the map.</summary>
public sealed class maplinkto : Component
{
    public const string Back = "back";
    public const string Settings = "setting";

    /// <summary>The town to which the map goes back.</summary>
    public static string backTo = "town1";

    /// <summary>A scene's name, <see cref="Back"/> or <see cref="Settings"/>.</summary>
    public string linkTo = "";

    /// <summary>Makes a button follow a link.</summary>
    public static Button Bind(Button button, string linkTo)
    {
        button.Clicked += button.Owner.Add(new maplinkto { linkTo = linkTo }).GO;
        return button;
    }

    public void GO()
    {
        if (linkTo == Settings)
        {
            ScrollByPointer.townposition = Stage.Require(TownObjects.Front).Transform.LocalPosition;
            setting_control.backScene = Stage.SceneName;
            ScrollByPointer.LoadLevel("UI Setting");
            return;
        }

        if (linkTo == MapScene.Name)
        {
            backTo = Stage.SceneName;
        }

        ScrollByPointer.townposition = Vector3.Zero;
        ScrollByPointer.LoadLevel(linkTo == Back ? backTo : linkTo);
    }
}
