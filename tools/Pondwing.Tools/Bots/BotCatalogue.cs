namespace Pondwing.Tools.Bots;

/// <summary>Which bot plays which scene, one line each.</summary>
public static class BotCatalogue
{
    /// <summary>A new bot for one visit to the scene, or null when the scene has none.</summary>
    public static Bot? For(string scene) => scene switch
    {
        // Training
        "Run1" => new Run1Bot(),
        "Run2" => new Run2Bot(),
        "Run3" => new Run3Bot(),
        "Swim1" => new Swim1Bot(),
        "Swim2" => new Swim2Bot(),
        "Swim3" => new Swim3Bot(),
        "Swim4" => new Swim4Bot(),
        "Fly1" => new Fly1Bot(),
        "Fly2" => new Fly2Bot(),
        "Fly3" => new Fly3Bot(),
        "Fly4" => new Fly4Bot(),
        "Climb1" => new Climb1Bot(),
        "Climb2" => new Climb2Bot(),
        "Climb3" => new Climb3Bot(),
        "Climb4" => new Climb4Bot(),
        "Run4" => new Run4Bot(),
        "Jump2" => new Jump2Bot(),
        "Jump3" => new Jump3Bot(),
        Game.Minigames.Jump3.OldTrampolineScene.Name => new OldTrampolineBot(),
        Game.Minigames.miniGameDuckFlyThree.OldCannonScene.Name => new OldCannonBot(),
        "Climb5" => new Climb5Bot(),
        "Jump1" => new Jump1Bot(),

        // Races and story
        Game.World.FinalRaceScene.Name => new FinalRaceBot(),
        Game.World.OldFinalRaceScene.Name => new OldFinalRaceBot(),
        "cutscene_opening" or "cutscene_town6" or "cutscene_ending" => new PageTurnerBot(),
        "TutorialRace" => new TutorialRaceBot(),
        _ when Game.World.Tracks.Of(scene) is not null => new RaceBot(),

        _ => null,
    };
}
