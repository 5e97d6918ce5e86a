namespace Pondwing.Game.Look;

/// <summary>The three sizes in which an area has props: flowers, bushes and trees, or their like.</summary>
public enum PropSize
{
    Small,
    Medium,
    Large,
}
