using Pondwing.Game.Data;

namespace Pondwing.Game.Minigames.Swim2;

public sealed partial class swim2code
{
    /// <summary>In world units.</summary>
    public const float PatternLength = 9.6f;

    private const int PatternsAtOnce = 3;
    private const int Any = -1;
    private const float GateTolerance = 0.05f;
    private const float UnusedY = 30, ReturnedY = 10;

    /// <summary>The templates of the pieces of cave. The pool does not use the first.</summary>
    public required SceneObject[] patprf;

    /// <summary>How many pieces the pool holds, and through how many templates they cycle.</summary>
    public int poolsize = 30, patmax = 2;

    /// <summary>The template of the pieces that the cave begins with.</summary>
    public int startpat = 1;

    /// <summary>The chance in percent that a piece shows its coin.</summary>
    public float coinrate = 30;

    /// <summary>How many pieces the pool held when one was last taken out.</summary>
    public int objectinpool;

    private readonly List<SceneObject> patpool = [];
    private int patcount, startgamepatcounter;

    /// <summary>The height at which the next piece is placed.</summary>
    private float baseline;

    /// <summary>The last piece placed, until its rise has been added to the baseline.</summary>
    private SceneObject? lastmark;

    private SceneObject newestpat = null!;

    /// <summary>Lengthens the cave by a copy of a template or, with -1, by whichever piece is due.</summary>
    public SceneObject addpat(int template)
    {
        bool isListed = template == Any && startgamepatcounter < swim2Design.startlist.Length;
        int index = isListed ? swim2Design.startlist[startgamepatcounter++] : template;
        var pattern = index == Any ? getpat() : patprf[index].Clone();
        pattern.At(patcount++ * PatternLength, baseline).Add(new checkremove { reuse = !isListed, notinque = true });
        return lastmark = newestpat = pattern;
    }

    public SceneObject addpat2(int template) => new("Pattern");

    /// <summary>Takes a piece out of the pool, if possible one whose entrance fits the exit of the last.</summary>
    public SceneObject getpat()
    {
        objectinpool = patpool.Count;
        float exit = newestpat.Require<swim2data>().outgatesize;
        var fitting = patpool.FindAll(piece => MathF.Abs(piece.Require<swim2data>().ingatesize - exit) < GateTolerance);
        var pattern = fitting.Count > 0 ? Rng.Pick(fitting) : patpool[0];
        if (pattern.FindChild("coin")?.Require<CoinReuse>() is { } coin)
        {
            if (coinrate > Rng.Range(0, 100))
            {
                coin.show();
            }
            else
            {
                coin.hide();
            }
        }

        patpool.Remove(pattern);
        return newestpat = pattern;
    }

    /// <summary>Puts a passed piece back into the pool, and quickens the duck.</summary>
    public void removepat(SceneObject pattern)
    {
        speedhard = MathF.Min(speedhard + speed_per_deep, speed_max);
        pattern.Require<checkremove>().Remove();
        patpool.Add(pattern.At(pattern.Transform.Position.X, ReturnedY));
    }

    private void OpenCave()
    {
        for (int a = 0; a < poolsize; a++)
        {
            var place = new Vector3((a * -PatternLength) + 1, UnusedY, 0);
            patpool.Add(patprf[(a % patmax) + 1].Clone(place).Named($"pool{a}"));
        }

        for (int i = 0; i < PatternsAtOnce; i++)
        {
            addpat(startpat).Named("Buffer").Require<checkremove>().reuse = false;
        }
    }

    /// <summary>Joins a placed piece to the cave, and replaces it when the view has passed it.</summary>
    public sealed class checkremove : Component
    {
        /// <summary>The piece goes back to the pool; otherwise it is destroyed.</summary>
        public bool reuse = true;

        /// <summary>The piece is placed and not yet passed.</summary>
        public bool notinque;

        /// <summary>The piece is still to be lowered until its floor meets the baseline's.</summary>
        private bool movepos = true;

        protected override void OnFrame()
        {
            var (game, data) = (Camera.Main!.Owner.Require<swim2code>(), Owner.Require<swim2data>());
            bool isMeasured = data.delta_height != swim2data.NotComputed;
            if (movepos && isMeasured)
            {
                Transform.MoveY(-data.left_height / 2);
                movepos = false;
            }

            if (game.lastmark == Owner && isMeasured)
            {
                game.lastmark = null;
                game.baseline += data.delta_height;
            }

            float viewLeft = game.Transform.Position.X - aspectset.horzExtent;
            if (!notinque || Transform.Position.X + (PatternLength / 2) >= viewLeft)
            {
                return;
            }

            notinque = false;
            if (reuse)
            {
                game.removepat(Owner);
            }
            else
            {
                Owner.Destroy();
            }

            game.addpat(Any);
        }
    }
}
