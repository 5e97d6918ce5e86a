namespace Pondwing.Game.Minigames;

/// <summary>
/// Repeats each of its object's children as a strip of tiles, the first child in front. The strips scroll by
/// themselves, three at most, or follow the camera.
/// </summary>
public sealed class RookAPI_Background : Component
{
    private const int TilesPerStrip = 4;

    private static readonly float[] parallaxSpeed = [0.2f, 0.5f, 0.8f];

    /// <summary>The strips scroll; otherwise they follow the camera.</summary>
    public bool backgroundMove;

    /// <summary>World units a frame, of which each scrolling strip takes its share.</summary>
    public float speed;

    private readonly List<Strip> strips = [];

    protected override void OnStart()
    {
        foreach (var (index, template) in Owner.Children.Index())
        {
            Log.Info(template.Name = $"bgMaster{index}");
            float width = template.Require<Renderer>().Bounds.Width;
            template.Transform.MoveX(-width);
            strips.Add(new Strip(template, template.Transform.Position.X, width, new SceneObject($"Layer{index}")));
        }
    }

    protected override void OnFrame()
    {
        var view = Camera.Main!.View;
        for (int i = 0; i < strips.Count; i++)
        {
            var (bgPref, bgPref_x, bgWidth, layer) = strips[i];
            if (layer.Children.Count < TilesPerStrip)
            {
                float x = (layer.Children is [.., var last] ? last : bgPref).Transform.Position.X + bgWidth;
                bgPref.CloneAtX(x, layer).Named($"bg{i}_{x.ToText()}");
            }

            if (layer.Children[0].Require<Renderer>().Bounds.Right < view.Left)
            {
                layer.Children[0].Destroy();
            }

            layer.Transform.SetPosX(backgroundMove
                ? layer.Transform.Position.X - (speed * parallaxSpeed[^(i + 1)])
                : view.Centre.X * (i < parallaxSpeed.Length ? parallaxSpeed[i] : 0));
            bgPref.Transform.SetPosX(bgPref_x + layer.Transform.Position.X);
        }
    }

    private readonly record struct Strip(SceneObject Template, float BaseX, float Width, SceneObject Holder);
}
