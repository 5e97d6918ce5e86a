namespace Pondwing.Game.World;

/// <summary>One thing along a town's street. Each takes the width of its picture.</summary>
public enum Lot
{
    Shop,
    Trainer,

    /// <summary>A host's booth. The quests are numbered from left to right.</summary>
    Race,

    Tournament,
    Arcade,

    /// <summary>The fire duck's cave, with the box or the final race in front of it.</summary>
    Cave,

    /// <summary>The way to the fairground, which is built only once the story has ended.</summary>
    FairGate,

    // The rest is to look at: the town's own pictures, then the area's props.
    Landmark,
    Windmill,
    BigTop,
    Large1,
    Large2,
    Medium1,
    Medium2,
    Medium3,
}
