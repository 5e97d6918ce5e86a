/*
 * Turns a track, which is only data, into a scene that can be raced. Build lays one course from
 * left to right, with the section builder adding each section at the course's current end, and
 * reads the finished course for the collider, the ground, the props and the camera, so these must
 * come after the last stretch is laid. The start is at x = 0, and the finish lies wherever the
 * sections lead. The course stays in use during the race, since the view's lower limit follows its
 * height.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Look;
using Pondwing.Game.Shell;
using static Pondwing.Game.Data.DuckSpriteAnimationControl;

namespace Pondwing.Game.World;

/// <summary>Builds any track: the start, its sections, the finish and the scenery around them.</summary>
public sealed class TrackScene(Track track) : IScene
{
    private const float ViewHalfHeight = 4.3f;
    private const float ViewBehindStart = 5.4f;
    private const float ViewPastFinish = 6;

    /// <summary>Level ground after the start and before the finish.</summary>
    private const float Straight = 3.5f;

    /// <summary>Ground beyond both ends, further than the camera sees.</summary>
    private const float Margin = 14;
    private const float SpectatorScale = 0.36f;

    public void Build()
    {
        Sound.Music(Tune.Race);
        var art = new TrackArt(track.Theme);
        var course = new Course(new Vector2(-Margin, 0));
        // The course begins 14 left of the start, so its end is now at x = 3.5 and height 0, where
        // the first section joins on.
        course.Go(Margin + Straight);
        var sections = new SectionBuilder(course, art);
        foreach (var section in track.Sections)
        {
            sections.Add(section);
        }

        var finish = course.Go(Straight);
        course.Go(Margin);
        course.KeepBare(-ViewBehindStart, 1);
        // Bare as far as 4.5 past the line, which is where the last spectator of the far crowd
        // stands (3.6 + 0.9).
        course.KeepBare(finish.X - 1, finish.X + ViewPastFinish - 1.5f);
        new SceneObject("Track").Add(new ChainCollider { Points = course.Solid });
        art.Ground(course.Drawn);

        var props = Scenery.Props(track.Theme, 0, -Margin, course.End.X);
        (props.HeightAt, props.Scale, props.Spacing) = (course.PropHeightAt, TrackArt.Scale, 1.9f);
        // The last character's code, so tracks whose names end alike share a seed. An empty name
        // would throw here.
        props.Seed = track.Name[^1];
        BuildCamera(course, finish);

        new SceneObject(tournamentMultiduck.StartMarker).At(0, RaceTemplates.RacerFeet);
        new SceneObject("Race").With(new tournamentMultiduck(), new StartingTower(), new PlayerMarker());
        if (RaceEvents.Boss.Tracks.Contains(track.Name))
        {
            DuckPicture.Looking(BossRaceScene.Boss).Name = tournamentMultiduck.BossPicture;
        }

        // Racers stop as they touch the line, which puts them under the middle of the arch.
        SectionBuilder.Gate(
            finish with { X = finish.X + RaceTemplates.RacerRadius }, new RunChecker(),
            new ZoneEffect(Cue.Cheer, Confetti()));
        art.Fixture("finish", finish);
        art.Fixture("finish_line", finish);
        AddCrowd(new Vector2(-3.1f, 0), facing: 1);
        AddCrowd(finish + new Vector2(3.6f, 0), facing: -1);
    }

    /// <summary>Bunting on two poles, and three bystanders under it who cheer the racers on.</summary>
    public static void AddCrowd(Vector2 middle, int facing)
    {
        Pictures.Create("race/bunting", Scenery.PropOrder + 1).At(middle).Scaled(TrackArt.Scale);
        for (var i = -1; i <= 1; i++)
        {
            // At the start, with its middle at -3.1, the three stand at -4, -3.1 and -2.2.
            var duck = DuckPicture.Bystander(Scenery.PropOrder + 2)
                .StandingAt(middle.X + (i * 0.9f), middle.Y, facing * SpectatorScale);
            (i == 0 ? duck.Acting(ActingList.jumpWing).WithWingsSpread() : duck).Name = "Spectator";
        }
    }

    private static ParticleStyle Confetti() => new(Sprite.Require("race/confetti"))
    {
        Burst = 24,
        Life = (0.9f, 1.4f),
        Speed = (4, 9),
        Heading = (55, 125),
        Scale = (0.5f, 0.8f),
        Spin = (-500, 500),
        Acceleration = new(0, -6),
        Drag = 2,
        Colours = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Green, Palette.Pink],
    };

    private void BuildCamera(Course course, Vector2 finish)
    {
        var follower = Camera.Create(ViewHalfHeight).Owner.Add(new CameraClass
        {
            limitTopLeft = new SceneObject("Top Left").At(-ViewBehindStart, float.MaxValue),
            limitBottomRight = new SceneObject("Bottom Right").At(finish.X + ViewPastFinish, 0)
                .With(new CamStopRight()),
        });
        // Needs the follower, so it is added afterwards. It sits on the limit object itself and
        // moves the lower limit by moving its owner, keeping x at 6 past the finish.
        follower.limitBottomRight!.Add(new ViewFloor(course, follower, Scenery.Backdrop(track.Theme, 0)));
    }
}
