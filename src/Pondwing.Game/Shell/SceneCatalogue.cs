/*
 * Builds the table that ties each scene name to the way its scene is made. Create fills one new
 * SceneLibrary from top to bottom and returns it, keeping no state of its own. An entry is a scene
 * type, a factory for a scene that needs an argument, or an alias that points to another name.
 * Towns and race tracks add their own entries through World.TownScene and World.Tracks, which are
 * handed the same library. Code that changes scene uses the same constants, as Splash does with
 * MainMenuScene.Name, so a name and its entry must change together.
 */
namespace Pondwing.Game.Shell;

/// <summary>Every scene of the game by name, one line each.</summary>
public static class SceneCatalogue
{
    public static SceneLibrary Create()
    {
        var scenes = new SceneLibrary();

        // Start-up and menus
        scenes.Add<Data.LogoScene>(Data.LogoScene.Name);
        scenes.Add<SplashScene>(SplashScene.Name);
        scenes.Add<PortalSplashScene>(PortalSplashScene.Name);
        scenes.Add<MainMenuScene>(MainMenuScene.Name);
        scenes.Add<SettingsScene>(SettingsScene.Name);
        // The name comes from the class that owns the friend list, not from the scene type, so the
        // two must be kept in step by hand.
        scenes.Add<FriendListScene>(ZubWarpperClass.Facebook.FacebookControl.FriendScene);
        // Transition loads this name once its cover is in place and an advert is due, just before
        // it asks for the interstitial.
        scenes.Add<AdScene>(AdManager.adSceneName);

        // Ducks and shops
        scenes.Add<Data.DuckSelectScene>(Data.DuckSelectScene.Name);
        // The same scene type goes in a second time under another name, so both names build a
        // DuckSelectScene.
        scenes.Add<Data.DuckSelectScene>(Data.DuckSelectScene.ManagementName);
        scenes.Add<Data.DuckCreationScene>(Data.DuckCreationScene.Name);
        scenes.Add<Data.ShopScene>(Data.ShopScene.Name);

        // Training
        foreach (int town in Enumerable.Range(1, Minigames.TrainingGames.MasterTown))
        {
            // A factory is passed because the scene needs its town number. The loop variable is
            // new on each pass, so each factory keeps its own town. The second argument of Range
            // is a count, so a MasterTown of 3 would give towns 1, 2 and 3.
            scenes.Add(Minigames.TrainingGames.TrainerOf(town), () => new Minigames.TrainerScene(town));
        }

        scenes.Add<Minigames.ResultScene>(Minigames.MinigameEnd.ResultScene);
        // The minigames from here on are mostly named by plain strings. The compiler can't match
        // these with the strings used elsewhere, so a renamed game must be searched for by its
        // text.
        scenes.Add<Minigames.Run1.Run1Scene>("Run1");
        scenes.Add<Minigames.Run2.Run2Scene>("Run2");
        scenes.Add<Minigames.Run3.Run3Scene>("Run3");
        scenes.Add<Minigames.Swim1.Swim1Scene>("Swim1");
        scenes.Add<Minigames.Swim2.Swim2Scene>("Swim2");
        scenes.Add<Minigames.Swim3.Swim3Scene>("Swim3");
        scenes.Add<Minigames.Swim4.Swim4Scene>("Swim4");
        scenes.Add<Minigames.Fly1.Fly1Scene>("Fly1");
        scenes.Add<Minigames.Fly2.Fly2Scene>("Fly2");
        scenes.Add<Minigames.Fly3.Fly3Scene>("Fly3");
        scenes.Add<Minigames.Fly4.Fly4Scene>("Fly4");
        scenes.Add<Minigames.Climb1.Climb1Scene>("Climb1");
        scenes.Add<Minigames.Climb2.Climb2Scene>("Climb2");
        scenes.Add<Minigames.Climb3.Climb3Scene>("Climb3");
        scenes.Add<Minigames.Climb4.Climb4Scene>("Climb4");
        scenes.Add<Minigames.Jump1.Jump1Scene>("Jump1");
        scenes.Add<Minigames.Run4.Run4Scene>("Run4");
        scenes.Add<Minigames.Jump2.Jump2Scene>("Jump2");
        scenes.Add<Minigames.Jump3.Jump3Scene>("Jump3");
        scenes.Add<Minigames.Jump3.OldTrampolineScene>(Minigames.Jump3.OldTrampolineScene.Name);
        scenes.Add<Minigames.miniGameDuckFlyThree.OldCannonScene>(Minigames.miniGameDuckFlyThree.OldCannonScene.Name);
        scenes.Add<Minigames.Climb5.Climb5Scene>("Climb5");
        scenes.Add<Minigames.ArcadeScene>(Minigames.selectminigamescene.Scene);
        // The pairs are kept with the minigame menu. Each gives the extra name first and then the
        // name it stands for, the order AddAlias takes.
        foreach (var (alias, game) in Minigames.selectminigamescene.Aliases)
        {
            scenes.AddAlias(alias, game);
        }

        // Towns
        World.TownScene.AddAll(scenes);
        scenes.Add<World.MapScene>(World.MapScene.Name);
        // The alias is a second name for the entry above, not a second registration of the type.
        scenes.AddAlias(World.MapScene.Alias, World.MapScene.Name);
        scenes.Add<World.DeveloperScene>(World.DeveloperScene.Name);

        // Races
        World.Tracks.AddScenes(scenes);
        scenes.Add<World.RaceResultScene>(World.RaceResultScene.Name);
        scenes.Add<World.BossRaceScene>(World.BossRaceScene.Name);
        scenes.Add<World.TeamPickScene>(World.TeamPickScene.Name);
        scenes.Add<World.TeamNameScene>(World.TeamNameScene.Name);
        scenes.Add<World.TournamentResultScene>(World.TournamentResultScene.Name);

        // Story
        scenes.Add<World.FinalRaceScene>(World.FinalRaceScene.Name);
        scenes.Add<World.OldFinalRaceScene>(World.OldFinalRaceScene.Name);
        scenes.Add<World.OpeningScene>(World.OpeningScene.Name);
        scenes.Add<World.TutorialRaceScene>(World.TutorialRaceScene.Name);
        scenes.Add<World.TalkScene>(World.TalkScene.Name);
        scenes.Add<World.BoxScene>(World.BoxScene.Name);
        scenes.Add<World.EndingScene>(World.EndingScene.Name);

        return scenes;
    }
}
