namespace Pondwing.Game.Minigames;

/// <summary>
/// A template has coins at several spots, its children "c1", "c2" and so on. A clone keeps one at most.
/// </summary>
public static class CoinSpots
{
    /// <summary>Draws the spot to keep, counted from 1; 0 when the chance, in percent, loses.</summary>
    public static int Pick(int spots, float chance)
    {
        int pick = Rng.Range(1, spots + 1);
        return chance < Roll() ? 0 : pick;
    }

    /// <summary>The roll that every chance in percent is held against: 1 to 99.</summary>
    public static int Roll() => Rng.Range(1, 100);

    /// <summary>Destroys all of a piece's coin spots but a picked one.</summary>
    public static void Thin(SceneObject piece, int spots, float chance) => KeepOnly(piece, spots, Pick(spots, chance));

    public static void KeepOnly(SceneObject piece, int spots, int pick)
    {
        for (int spot = 1; spot <= spots; spot++)
        {
            if (spot != pick)
            {
                piece.FindChild($"c{spot}")?.Destroy();
            }
        }
    }
}
