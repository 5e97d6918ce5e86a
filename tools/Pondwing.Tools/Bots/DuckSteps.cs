using Pondwing.Game.Data;
using Pondwing.Tools.Headless;

namespace Pondwing.Tools.Bots;

/// <summary>
/// What a player does on the duck screens and in a shop, by pointer and keys. Each step first waits for its screen, and
/// ends with the click that leaves it.
/// </summary>
public static class DuckSteps
{
    private const int MostWheelTurns = 30;
    private const float GlideSeconds = 0.6f;

    /// <summary>Chooses some looks by their names in the catalogue, names the duck and welcomes it.</summary>
    public static void CreateDuck(this HeadlessGame player, string name, params string[] looks)
    {
        player.RunUntilScene(DuckCreationScene.Name);
        Array.ForEach(looks, player.ChooseItem);
        player.Click("create");
        player.EnterName(name);
        player.Click("okay create");
    }

    /// <summary>Replaces the proposed name in the open naming dialog, and presses Return.</summary>
    public static void EnterName(this HeadlessGame player, string name)
    {
        for (var left = Sight.Require("Name Field").Require<TextField>().Text.Length; left > 0; left--)
        {
            player.Tap(Key.Backspace);
        }

        player.Type(name);
        player.Tap(Key.Return);
    }

    /// <summary>Picks the duck in a slot, from 0, for training, a race or a fitting.</summary>
    public static void PickDuck(this HeadlessGame player, int slot = 0)
    {
        player.RunUntilScene(DuckSelectScene.Name);
        player.Click(DuckManagement.SlotName(slot));
        player.Click("select");
    }

    /// <summary>Buys an item by its name in the catalogue. A duck screen follows.</summary>
    public static void Buy(this HeadlessGame player, string item)
    {
        player.RunUntilScene(ShopScene.Name);
        player.ChooseItem(item);
        player.Click("buy");
    }

    /// <summary>Clicks an item of the list, after turning the wheel until it is in view.</summary>
    public static void ChooseItem(this HeadlessGame player, string item)
    {
        var button = Sight.Require($"{item}_Button");
        var list = Sight.OnScreen(button.GetInParents<ScrollList>()!.Owner);
        for (var turns = 0; !Sight.IsWithinReach(button); turns++)
        {
            if (turns == MostWheelTurns)
            {
                throw new PlayException($"\"{item}\" does not come into view.");
            }

            player.Hand.MoveTo(list);
            player.Hand.TurnWheel(2 * MathF.Sign(Sight.OnScreen(button).Y - list.Y));
            player.Hand.Pause(GlideSeconds);
            player.Finish();
        }

        player.Click(button);
    }
}
