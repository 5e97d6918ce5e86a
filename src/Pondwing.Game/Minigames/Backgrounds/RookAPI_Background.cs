namespace Pondwing.Game.Minigames;

/// <summary>
/// Repeats each of its object's children as a strip of tiles, the first child in front. The strips scroll by
/// themselves, three at most, or follow the camera.
/// </summary>
public sealed class RookAPI_Background : Component
{
    /// <summary>The most strips that a background can have.</summary>
    public const int MostLayers = 10;

    private const int TilesPerStrip = 4;

    /// <summary>The strips scroll; otherwise they follow the camera.</summary>
    public bool backgroundMove;

    /// <summary>World units a frame, of which each scrolling strip takes its share.</summary>
    public float speed;

    /// <summary>Each strip's template, which is the child that it was made from, and the template's base x.</summary>
    public readonly SceneObject?[] bgPref = new SceneObject?[MostLayers];

    public readonly float[] bgPref_x = new float[MostLayers];

    /// <summary>The parent of each strip's tiles.</summary>
    public readonly SceneObject?[] layer = new SceneObject?[MostLayers];

    /// <summary>The width of each strip's tiles.</summary>
    public readonly float[] bgWidth = new float[MostLayers];

    /// <summary>
    /// The share of the camera's way that a following strip goes; a scrolling strip takes them the other way round,
    /// so that in both modes the first strip crosses the view fastest. Strips from the fourth on stand still.
    /// </summary>
    public readonly float[] parallaxSpeed = new float[MostLayers];

    public int totalLayer;

    /// <summary>The view's size when the background started.</summary>
    public float camWidth, camHeight;

    /// <summary>The view's left edge in this frame.</summary>
    public float leftBorderCam;

    protected override void OnStart()
    {
        (camWidth, camHeight) = (Camera.Main!.View.Width, Camera.Main.View.Height);
        totalLayer = 0;
        (parallaxSpeed[0], parallaxSpeed[1], parallaxSpeed[2]) = (0.2f, 0.5f, 0.8f);
        foreach (var (i, child) in Owner.Children.Index())
        {
            // The child itself is the template: by name it could be another background's.
            Log.Info(child.Name = $"bgMaster{i}");
            var template = bgPref[i] = child;
            bgWidth[i] = template.Require<Renderer>().Bounds.Width;
            template.Transform.MoveX(-bgWidth[i]);
            bgPref_x[i] = template.Transform.Position.X;
            layer[i] = new SceneObject($"Layer{i}");
            totalLayer++;
        }
    }

    protected override void OnFrame()
    {
        var view = Camera.Main!.View;
        leftBorderCam = view.Centre.X - (view.Width / 2);
        for (int i = 0; i < totalLayer; i++)
        {
            var (template, holder) = (bgPref[i]!, layer[i]!);
            if (holder.Children.Count <= TilesPerStrip - 1)
            {
                float x = (holder.Children is [.., var last] ? last : template).Transform.Position.X + bgWidth[i];
                template.CloneAtX(x, holder).Named($"bg{i}_{x.ToText()}");
            }
        }

        for (int i = 0; i < totalLayer; i++)
        {
            if (layer[i]!.Children is [var first, ..] && first.Require<Renderer>().Bounds.Right < leftBorderCam)
            {
                first.Destroy();
            }
        }

        for (int i = 0; i < totalLayer; i++)
        {
            var holder = layer[i]!.Transform;
            holder.SetPosX(backgroundMove
                ? holder.Position.X - (speed * parallaxSpeed[2 - i])
                : view.Centre.X * parallaxSpeed[i]);
            bgPref[i]!.Transform.SetPosX(bgPref_x[i] + holder.Position.X);
        }
    }
}
