namespace Pondwing.Game.Minigames.Fly1;

/// <summary>Tells a food what has touched it.</summary>
public sealed class Fly_1_Properties : Component
{
    public const string Player = "player";

    public string type = "";
}
