namespace Velk;

/// <summary>Makes the objects that the toolkit's services live on.</summary>
internal static class ServiceHost
{
    /// <summary>The cached component, made anew on an object that outlives scene loads when it is gone.</summary>
    public static T Ensure<T>(ref T? cached, string name)
        where T : Component, new()
    {
        if (!cached.IsAlive())
        {
            var host = new SceneObject(name);
            host.KeepAcrossLoads();
            cached = host.Add<T>();
        }

        return cached;
    }
}
