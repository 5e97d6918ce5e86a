namespace Pondwing.Tools.Benchmark;

/// <summary>
/// What the budgets are reckoned against: three layers that fill the screen and 150 sprites over them, with no game
/// logic. Its timings tell how fast the machine draws today, so that the scenes' timings can be read against them.
/// </summary>
internal sealed class BareFrame : IScene
{
    public const string Name = "bare frame";

    private const int Columns = 15;
    private const int Rows = 10;
    private const string Sprites = "coin/coin";
    private static readonly string[] Layers = ["areas/grassland/far", "areas/grassland/middle", "areas/grassland/near"];

    public static LoopSettings Settings
    {
        get
        {
            var scenes = new SceneLibrary();
            scenes.Add<BareFrame>(Name);
            return new LoopSettings { Scenes = scenes, RethrowFaults = true };
        }
    }

    public void Build()
    {
        var view = Camera.Create().View;
        for (var layer = 0; layer < Layers.Length; layer++)
        {
            // A little see-through, so that each layer is drawn whole and none hides another.
            Place(Layers[layer], view, order: layer, new Colour(1, 1, 1, 0.95f));
        }

        var cell = view.Size / new Vector2(Columns, Rows);
        for (var i = 0; i < Columns * Rows; i++)
        {
            var area = new Rect(view.Min + (new Vector2(i % Columns, i / Columns) * cell), cell);
            Place(Sprites, area.Grown(-cell.Y / 5), order: Layers.Length, Colour.White);
        }
    }

    private static void Place(string picture, Rect area, int order, Colour colour)
    {
        var sprite = Sprite.Require(picture);
        new SceneObject(picture).At(area.Min + (sprite.Pivot * area.Size))
            .Add(new SpriteRenderer { Sprite = sprite, Size = area.Size, Order = order, Colour = colour });
    }
}
