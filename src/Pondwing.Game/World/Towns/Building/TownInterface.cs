using Pondwing.Game.Look;

namespace Pondwing.Game.World;

/// <summary>Builds what lies over a town: its buttons, coins, quest markers and the ducks' status.</summary>
internal static class TownInterface
{
    private const float Margin = 24;
    private const float StatusWidth = 440;
    private const float StatusHeight = 530;
    private const float RowHeight = 54;

    /// <summary>
    /// How far above a building's foot its marker floats: three booths, the tournament, the final race.
    /// </summary>
    private static readonly float[] MarkerHeights = [4.3f, 4.3f, 4.3f, 3.1f, 3.1f];

    private static readonly Icon[] RowIcons =
        [Icon.Run, Icon.Swim, Icon.Fly, Icon.Climb, Icon.Jump, Icon.Intelligence, Icon.Energy];

    /// <returns>The canvas.</returns>
    public static SceneObject Build(TownPlan plan)
    {
        var canvas = Widgets.Overlay();
        foreach (var (index, height) in MarkerHeights.Index())
        {
            canvas.Picture(TownObjects.QuestMarker(index + 1), "towns/quest").Owner
                .With(new uifollow { shiftY = height }, new Sway { Period = 1.4f, Rock = 7, Phase = index / 3f });
        }

        var map = canvas.Button("Map Button", "MAP", Tone.Blue, width: 240, icon: Icon.Map);
        maplinkto.Bind(map.Pin(Alignment.TopLeft, Margin, Margin), MapScene.Name);
        var settings = canvas.IconButton("Settings Button", Icon.Settings, Tone.Blue, size: 104);
        maplinkto.Bind(settings.Pin(Alignment.TopLeft, 280, Margin), maplinkto.Settings);
        canvas.Counter(TownObjects.Coins, Icon.Coin).Pin(Alignment.TopRight, Margin, Margin);
        canvas.Title("Town Name", plan.Theme.Name.ToUpperInvariant(), 600, 64, 34).Pin(Alignment.Bottom, 0, 8);

        // The notice is shown at twice its size.
        var energy = canvas.Picture(TownObjects.EnergyNotice, "towns/energy_up", 190, 54).Owner.Scaled(0);
        energy.Title("Text", "ENERGY UP!", 140, 30, 15).At(18, 0).MinSize = 0;

        AddStatus(canvas);
        TownNotices.Build(canvas, plan);
        return canvas;
    }

    private static void AddStatus(SceneObject canvas)
    {
        // The pop-up is shown much reduced, so its card is enlarged by as much.
        const float Enlarged = 1 / townDuckAI.PopupScale;
        var popup = canvas.Group(TownObjects.Status, StatusWidth * Enlarged, StatusHeight * Enlarged).Scaled(0)
            .With(new uifollow { shiftX = 3, shiftY = 1.9f }, new CanvasGroup { TakesPointer = false });
        var card = popup.Panel("Card", StatusWidth, StatusHeight).Scaled(Enlarged);
        card.Caption("Duck Name", "", StatusWidth - 90, 56, 34).Pin(Alignment.Top, 0, 38);
        foreach (var (index, (name, _)) in townDuckAI.StatusRows.Index())
        {
            var row = card.Group(name, StatusWidth - 84, RowHeight).Pin(Alignment.Top, 0, 100 + (index * RowHeight));
            row.Symbol(RowIcons[index], 48).Pin(Alignment.Left);
            row.Text("Skill", name, 220, RowHeight, 23).Aligned(Alignment.Left).Pin(Alignment.Left, 58);
            row.Caption("Number", "0", 84, RowHeight, 27).Aligned(Alignment.Right).Pin(Alignment.Right);
        }
    }
}
