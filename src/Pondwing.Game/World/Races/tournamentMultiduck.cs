/*
 * Populates a race track when its scene starts. OnStart first falls back to a default race if the
 * player did not come from town, then spawns the player through Enter, gives it the chosen duck,
 * points the camera at it and enters the rivals one by one. The race data lives in static fields
 * of other classes, so the fallback has to fill them before the racers are read. Index 0 is the
 * player throughout, and the racer list must hold at least that entry.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>Sets a track up: puts the player's duck and its rivals on the start marker.</summary>
public sealed class tournamentMultiduck : Component
{
    public const string StartMarker = "player";
    public const string BossPicture = "boss";

    /// <summary>The chosen roster slot in a tournament, where the team decides who runs.</summary>
    public const string NoDuckPicked = "99";

    public const int PlayerOrder = 10000;

    private const int OrderPerRival = 1000;
    private const int MostInSmallRace = 3;
    private const float PictureScale = 0.5f;

    protected override void OnStart()
    {
        // Copied before UseDefaultRace sets the flag to true; the later test needs the old value
        // to know that no duck was chosen.
        var isFromTown = ScrollByPointer.comefromtown;
        if (!isFromTown)
        {
            UseDefaultRace();
        }

        var start = Stage.Require(StartMarker).Transform.Position;
        var racers = tournamentducksetting.CurrentRacers;
        // In a race of up to three, a picture already in the scene may serve as the first rival's;
        // in a larger race, or when none is found, each rival gets a new one.
        var star = racers.Length > MostInSmallRace ? null : Stage.Find(raceres.boss ? BossPicture : nameof(DuckMaster));

        var player = Enter(0, start, NewPicture());
        if (isFromTown)
        {
            TakeChosenDuck(player);
        }

        racers[0].TakeCurrentDuck();
        Camera.Main!.Owner.Require<CameraClass>().m_look = player.Owner;
        var scene = Stage.SceneName;
        // A scene name of under six characters gives a null character for the first part, but an
        // empty name would throw at the last.
        Owner.Add(new SceneAnalytics { logData = $"{Owner.Name} {scene.ElementAtOrDefault(5)}-{scene[^1]}" }).setLog();

        for (var i = 1; i < racers.Length; i++)
        {
            // Each rival starts one unit above the one before, so rival 2 stands two units over
            // the marker.
            var rival = Enter(i, start + (i * Vector3.UnitY), (i == 1 ? star : null) ?? NewPicture());
            if (racers.Length > MostInSmallRace)
            {
                // Rivals in a large race sort behind the player in steps of 1000: rival 1 gets
                // order 9000 and rival 3 gets 7000.
                rival.picture.Require<DuckSpriteManagement>()
                    .spriteRefresh(DuckSpriteManagement.BystanderSource, 1, PlayerOrder - (i * OrderPerRival));
            }
        }

        Stage.Find(RacePlayerClass.PictureName)?.Parent?.Destroy();
    }

    /// <summary>A track that was opened by itself is an event of one race, with nothing to win.</summary>
    private static void UseDefaultRace()
    {
        tournamentducksetting.currentmapdata = tournamentducksetting.DefaultRaces();
        tournamentducksetting.teamrank = tournamentducksetting.NoPlaces();
        (tournamentlist.readrunlist, tournamentlist.currentindex) = ([Stage.SceneName], 1);
        (raceres.index, raceres.boss) = (raceres.None, false);
        // The flag is static and outlasts this scene, so a later start that still finds it true
        // goes through TakeChosenDuck instead.
        ScrollByPointer.comefromtown = true;
    }

    private static SceneObject NewPicture()
    {
        var picture = Templates.Spawn(DuckMaster.Path);
        picture.Name = "Racer Picture";
        return picture;
    }

    /// <summary>
    /// Rivals share one name for both body and player, so duckindex is what tells them apart. The
    /// player's body keeps "yourduck" only if TakeChosenDuck does not rename it.
    /// </summary>
    private static PlayerClass Enter(int index, Vector3 position, SceneObject picture)
    {
        var body = Templates.Spawn(RaceTemplates.Racer);
        (body.Name, body.Transform.Position) = (index == 0 ? "yourduck" : PlayerClass.RivalName, position);
        var racer = body.Require<PlayerClass>();
        (racer.duckindex, racer.playername) = (index, index == 0 ? PlayerClass.PlayerName : PlayerClass.RivalName);
        racer.picture = picture.Scaled(PictureScale);
        racer.slopeeffect = Templates.Spawn(RaceTemplates.Splash).Scaled(0, 0.5f);
        setPlay(picture, ActingList.stand, 0);
        return racer;
    }

    private static void TakeChosenDuck(PlayerClass player)
    {
        // In a tournament the slot comes from the team's entry for the current race, which counts
        // from 1, so entry 1 means slot 0. Otherwise the saved index is the slot itself and must
        // parse as a whole number.
        var isTournament = DuckManagement.selectSaveIndex == NoDuckPicked;
        var slot = isTournament
            ? TournamentDuckImageMove.duckindex[tournamentlist.CurrentRace] - 1
            : int.Parse(DuckManagement.selectSaveIndex, System.Globalization.CultureInfo.InvariantCulture);
        var looks = player.picture.Require<DuckSpriteManagement>();
        looks.saveIndex = slot.ToText();
        looks.spriteRefresh(looks.saveIndex, isTournament ? 1 : 2, PlayerOrder);

        AccessData.currentDuckId = DuckCreator.duckGroupData[slot];

        // With a word in front, no typed name can be taken for an object that is looked up by name.
        player.Owner.Name = $"Racer {DuckLooks.SavedName(AccessData.currentDuckId)}";
    }
}
