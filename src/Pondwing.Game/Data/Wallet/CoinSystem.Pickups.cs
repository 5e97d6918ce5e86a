namespace Pondwing.Game.Data;

public static partial class CoinSystem
{
    /// <summary>Clones a coin's picture and makes it collectable.</summary>
    /// <param name="drop">The coin falls; otherwise it hangs where it is put.</param>
    /// <param name="objectmode">A falling coin stays solid, and is collected by bumping into it.</param>
    public static SceneObject createCoin(
        SceneObject collector, SceneObject coinObject, int coin_val, bool drop, bool objectmode)
    {
        var coin = coinObject.Clone();
        var hit = coin.Add(new CoinHitClass
        {
            rigi = coin.Add<Body>(),
            col = coin.Add(new CircleCollider { Radius = Coin.Radius }),
            drop = drop,
            coinval = coin_val,
            collector = collector,
            objectmode = objectmode,
        });
        if (!drop)
        {
            hit.ComeToRest();
        }

        return coin;
    }

    /// <summary>Pays for a coin made by <see cref="createCoin"/> when its collector touches it.</summary>
    public sealed class CoinHitClass : Component
    {
        public required CircleCollider col;
        public required Body rigi;
        public bool drop;
        public int coinval;
        public required SceneObject collector;
        public bool objectmode;

        private bool isPaid;

        internal void ComeToRest()
        {
            col.IsTrigger = true;
            rigi.Kind = BodyKind.Kinematic;
            rigi.Velocity = Vector2.Zero;
        }

        protected override void OnCollisionEnter(Collision collision)
        {
            if (objectmode)
            {
                PayIfCollector(collision.Other.Owner);
            }
            else
            {
                ComeToRest();
            }
        }

        protected override void OnTriggerEnter(Collider other)
        {
            Log.Debug("hitcoin");
            if (drop || other.Owner == collector)
            {
                Log.Debug($"hitcoin {other.Owner},{collector}");
                PayIfCollector(other.Owner);
            }
        }

        // The coin lives until the end of the frame, and a collector with two colliders touches it twice.
        private void PayIfCollector(SceneObject other)
        {
            if (other == collector && !isPaid)
            {
                isPaid = true;
                coinInPocket += coinval;
                Owner.Destroy();
            }
        }
    }
}
