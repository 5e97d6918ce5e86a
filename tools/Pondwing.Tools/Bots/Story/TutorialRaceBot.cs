namespace Pondwing.Tools.Bots;

/// <summary>Does as the first race tells it: reads on, and carries the duck to its food.</summary>
public sealed class TutorialRaceBot : PageTurnerBot
{
    protected internal override void Act()
    {
        base.Act();
        if (!Hand.IsBusy && Sight.Find("DragButton") is { } duck)
        {
            Hand.Pause(1);
            Hand.Drag(Sight.OnScreen(duck), Sight.OnScreen(Sight.Require("food")), frames: 40);
        }
    }
}
