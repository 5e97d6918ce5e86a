namespace Pondwing.Tools.Headless;

/// <summary>
/// Gives a scene that is opened by itself what a player would have brought to it: a save, and the static values that
/// the scenes before it would have set.
/// </summary>
public static class PreparedSave
{
    /// <summary>Runs every <see cref="IPreparation"/> of this project that applies to the scene.</summary>
    public static void For(string scene)
    {
        var preparations = typeof(PreparedSave).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPreparation)))
            .Select(type => (IPreparation)Activator.CreateInstance(type)!)
            .OrderBy(preparation => preparation.Order)
            .ThenBy(preparation => preparation.GetType().Name, StringComparer.Ordinal);
        foreach (var preparation in preparations.Where(preparation => preparation.AppliesTo(scene)))
        {
            preparation.Prepare(scene);
        }
    }
}
