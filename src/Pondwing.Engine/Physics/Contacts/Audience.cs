namespace Pondwing.Engine.Physics;

/// <summary>
/// Who hears of what happens to a collider: the running components of its object, then of its body's.
/// </summary>
internal static class Audience
{
    public static void Tell<T>(Component collider, Component? body, T news, Action<Component, T> tell)
    {
        Tell(collider.Owner, news, tell);
        if (body is not null && body.Owner != collider.Owner)
        {
            Tell(body.Owner, news, tell);
        }
    }

    private static void Tell<T>(SceneObject target, T news, Action<Component, T> tell)
    {
        // By index, because a callback may add components.
        for (var i = 0; i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i].IsRunning)
                {
                    tell(target.Components[i], news);
                }
            }
            catch (Exception exception)
            {
                Faults.Report(exception);
            }
        }
    }
}
