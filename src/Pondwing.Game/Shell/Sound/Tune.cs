namespace Pondwing.Game.Shell;

/// <summary>The game's music. Each is a score of the same name, in small letters, under assets/music.</summary>
public enum Tune
{
    Menu,
    Grassland,
    Swamp,
    Mountains,
    Glacier,
    City,
    Volcano,
    Fairground,
    Training,
    Race,
    FinalRace,
    Story,
}
