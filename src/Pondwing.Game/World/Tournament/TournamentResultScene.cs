/*
 * Shows how the tournament ended, from the places in tournamentducksetting.teamrank and the team
 * in TournamentDuckImageMove.duckindex, which must be filled beforehand. Build puts the verdict
 * and the three ducks on the left and the standings on the right. The rows are built without
 * names: the tournamentres component, added along with the continue button, fills them in when it
 * starts, records a win and decides where the button leads.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>The table of teams, beside the player's three ducks with their places and, after a win, the cup.</summary>
public sealed class TournamentResultScene : IScene
{
    public const string Name = "tournamentresult";
    public const string ContinueButton = "Continue";

    private const float TeamX = -470;
    private const float DuckPitch = 280;
    private const float RowPitch = 112;
    private const int CanvasOrder = 10;

    /// <summary>
    /// Row divides the sum of places by three and drops the remainder, so sums of 3, 4 and 5 give
    /// row 1, and 6 gives row 2. It is read once, as the scene object is created.
    /// </summary>
    private readonly bool hasWon = tournamentres.Row == 1;

    public void Build()
    {
        // After a win the cup takes the arena's spot, so no arena is built. TeamX is in pixels but
        // the arena's x is in world units, hence the division.
        TournamentGround.Build(hasWon ? [] : [TeamX / Sprite.UnitPixels]);
        var canvas = Widgets.Underlay("Canvas", CanvasOrder).With(new Fanfare(hasWon ? Cue.Win : Cue.Lose));
        if (hasWon)
        {
            AddCup(canvas);
        }

        canvas.Title("Verdict", hasWon ? "CHAMPIONS!" : "NOT THIS TIME", 860, 150, hasWon ? 84 : 60).At(TeamX, 430)
            .Coloured(hasWon ? Palette.Gold : Colour.White).Owner
                .Add(new Sway { Rock = hasWon ? 2 : 0, Period = 1.6f });
        for (var race = 0; race < TournamentDuckImageMove.TeamSize; race++)
        {
            AddRunner(canvas, race);
        }

        var panel = canvas.Panel("Standings", 880, 820).At(490, 30);
        panel.Heading("Heading", "STANDINGS", 620);
        // A sum of 15 or more gives row 5 or beyond, and then no strip is marked as the player's.
        for (var row = 1; row <= tournamentres.Rows; row++)
        {
            AddRow(panel, row);
        }

        var places = string.Join(" + ", tournamentducksetting.teamrank);
        panel.Caption("Sum", $"Your places: {places} = {tournamentres.Sum}", 780, 56, 28).At(0, -168);
        panel.Text("Outlook", Outlook(), 780, 110, 26).At(0, -258);
        panel.Button(ContinueButton, "CONTINUE", Tone.Green, canvas.Add<tournamentres>().backtotown, 400).AtFoot();
    }

    private static void AddCup(SceneObject canvas)
    {
        canvas.Rays(900).At(TeamX, 200);
        canvas.Picture("Cup", "tournament/cup", 380, 340).At(TeamX, 190).Owner
            .Add(new Sway { Drift = new(0, 10), Rock = 3, Period = 2 });
        canvas.Add<Celebration>();
    }

    private static void AddRow(SceneObject panel, int row)
    {
        var isPlayer = row == tournamentres.Row;
        var strip = panel.Well($"Row {row}", 780, RowPitch - 12).At(0, 376 - (row * RowPitch));
        strip.Require<Image>().Colour = isPlayer ? Palette.Gold : Colour.White;
        RaceResultScene.NumberedRosette(strip, row - 1, 104).At(-326, -4);
        // tournamentres requires a label of this name for each row and sets its text.
        var name = strip.Caption(tournamentres.RowName(row), "", 560, 60, 28).Aligned(Alignment.Left).At(16, 0);
        (name.Wrap, name.MinSize) = (false, 14);
        if (isPlayer)
        {
            strip.Symbol(Icon.Duck, 84, "Your Team").At(340, 2).Owner.Add(new Sway { Rock = 8, Period = 1.2f });
        }
    }

    private void AddRunner(SceneObject canvas, int race)
    {
        var step = canvas.Group($"Step {race + 1}", DuckPitch - 10, 150)
            .At(TeamX + ((race - 1) * DuckPitch), TournamentGround.Floor - 10)
            .With(new Image { Sprite = Sprite.Require("race/step") });
        var place = tournamentducksetting.teamrank[race];
        RaceResultScene.NumberedRosette(step, place - 1, 116).At(0, -16);
        // After a win the middle duck acts differently from the outer two; after a loss, a duck
        // that came first differs from the rest.
        var mood = !hasWon ? (place == 1 ? ActingList.stand : ActingList.area502_B_p3)
            : race == 1 ? ActingList.area6_p7 : ActingList.area4_C_p5;
        DuckPicture.InSlot(TournamentGround.SlotOf(race)).Acting(mood).OnScreen(step, 0, 66, 0.95f);
    }

    /// <summary>
    /// The last town is ruled out before the area of Town + 1 is looked up, as no town follows it.
    /// </summary>
    private string Outlook() =>
        !hasWon ? $"The cup takes {tournamentres.WinningSum} or less.\nTrain, feed and come back!"
        : TournamentGround.Town >= RaceEvents.Towns ? "No team in the land is faster!"
        : $"The way to the {AreaTheme.OfTown(TournamentGround.Town + 1).Name} is open!";
}
