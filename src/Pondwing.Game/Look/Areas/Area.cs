namespace Pondwing.Game.Look;

/// <summary>The parts of the world. Each has the number of its town, and its pictures under assets/areas.</summary>
public enum Area
{
    Grassland = 1,
    Swamp,
    Mountains,
    Glacier,
    City,
    Volcano,
    Fairground,
}
