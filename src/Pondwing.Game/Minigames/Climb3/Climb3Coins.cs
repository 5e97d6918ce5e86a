namespace Pondwing.Game.Minigames.Climb3;

/// <summary>Counts a canyon template's coin spots. Its clones inherit the count.</summary>
public sealed class Climb3Coins : Component
{
    public int totalCoins;

    protected override void OnStart() => totalCoins =
        Enumerable.Range(1, Owner.Children.Count - 1).Count(spot => Owner.FindChild($"c{spot}") is not null);
}
