/*
 * Lays out the naming screen and leaves the rest to two components on its canvas, which find its
 * objects by name when they start. tournamentname gives the ducks the looks of the team, while
 * tournamentbotton proposes a name, hides the portraits meanwhile and leads on to the race or back
 * to town. The team must already be picked, since the looks come from
 * TournamentDuckImageMove.duckindex.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>The team lines up before the arena and gets its name.</summary>
public sealed class TeamNameScene : IScene
{
    public const string Name = "tournamentname";
    public const string StartButton = "Race";

    /// <summary>
    /// Leaves room for the longest name the dice can give: "Radioactive Destroyers" has 11 + 1 + 10
    /// = 22 characters.
    /// </summary>
    private const int LongestName = 24;
    private const float DuckPitch = 340;

    public void Build()
    {
        TournamentGround.Build(-7.4f, 7.4f);
        var canvas = Widgets.Overlay().With(new tournamentname());
        var buttons = canvas.Add<tournamentbotton>();

        var panel = canvas.Panel("Team Name", 1240, 400).At(0, 260);
        panel.Heading("Heading", "NAME YOUR TEAM", 760);
        panel.Field(tournamentbotton.NameField, 960, LongestName).At(-74, 46);
        panel.IconButton("Random Name", Icon.Dice, Tone.Blue, buttons.randomname).At(490, 46);
        panel.Text(
                "Advice",
                "Type a name or roll the dice.\n"
                + $"To win the cup, your three places must add up to {tournamentres.WinningSum} or less.",
                1140, 120, 23)
            .At(0, -86);

        for (var race = 0; race < TournamentDuckImageMove.TeamSize; race++)
        {
            var step = canvas.Group($"Step {race + 1}", DuckPitch - 30, 130)
                .At((race - 1) * DuckPitch, TournamentGround.Floor + 40)
                .With(new Image { Sprite = Sprite.Require("race/step") });
            step.Title("Text", $"RACE {race + 1}", 240, 56, 30).At(0, -14);
            var duck = DuckPicture.Bystander().Acting(ActingList.area1_p1, race + 2);
            // Two lookups need two names: tournamentname finds the duck by this one, and
            // tournamentbotton finds the portrait by the one below.
            duck.Name = tournamentname.DuckName(race);
            duck.OnScreen(step, 0, 56).Name = tournamentbotton.Portraits[race];
        }

        canvas.Button("Back", "BACK", Tone.Orange, buttons.backtown).Pin(Alignment.BottomLeft, 40, 24);
        canvas.Button(StartButton, "RACE!", Tone.Green, buttons.startrace, icon: Icon.Flag)
            .Pin(Alignment.BottomRight, 40, 24);
    }
}
