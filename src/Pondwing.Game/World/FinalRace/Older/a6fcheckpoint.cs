using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>Notes that the duck has come this far. The 13th character of the object's name is its number.</summary>
public sealed class a6fcheckpoint : PlayerContact
{
    private const int NumberAt = 12;

    public static string NameOf(int number) => $"checkpoint ({number})";

    protected override void Touched()
    {
        var number = Owner.Name[NumberAt];
        Log.Info("checkpoint");
        Log.Info($"Reach >> Check Point{number}");
        if (Owner.Components.OfType<SceneAnalytics>().Count() <= 1)
        {
            Owner.Add(new SceneAnalytics { logData = $"Reach >> Check Point {number}" });
        }
    }
}
