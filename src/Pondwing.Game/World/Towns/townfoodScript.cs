/*
 * Takes a portion of food from its fall to being eaten. It starts with its animation paused;
 * touching the stand removes its body and sets ready, after which OnFrame links it to a waiting
 * duck and starts the animation. Markers in the animation come back through Reach: EatFinish
 * rewards the duck and hides the food, then Remove frees the duck and destroys the food.
 */
using Pondwing.Game.Data;
using Pondwing.Game.Shell;

namespace Pondwing.Game.World;

/// <summary>
/// A portion of food: it drops onto the stand, and the first duck that waits there eats it for energy.
/// </summary>
public sealed class townfoodScript : Component
{
    public const string BiteMarker = "Bite";

    private const float EnergyExperience = 30;
    private const float NoticeScale = 2;
    private const float NoticeFade = 0.25f;
    private const float OutOfSight = 100000;

    /// <summary>The last food bought, until one has been eaten.</summary>
    public static SceneObject? havefood;

    public SceneObject? eater;

    /// <summary>Whether it has landed on the stand.</summary>
    public bool ready;

    private static SceneObject? Notice => Stage.Find(TownObjects.EnergyNotice);

    public void Pause() => Owner.Require<Animator>().Speed = 0;

    public void Play() => Owner.Require<Animator>().Speed = 1;

    public void EatFinish()
    {
        // AccessData works on the current duck, so the eater has to become it before the level is
        // read and the experience added, or another duck could be credited.
        eater!.Require<townDuckAI>().BecomeCurrent();
        var before = AccessData.energyLevel;
        AccessData.AddXp(AccessData.Skill.energy, EnergyExperience);
        if (AccessData.energyLevel > before && Notice is { } notice)
        {
            notice.Scaled(NoticeScale).Transform.SetPos(Camera.Main!.WorldToScreen(eater.Transform.Position));
            Fade(notice, 1);
            Sound.Play(Cue.Sparkle);
        }

        if (townDuckAI.IsPopupOpenFor(eater))
        {
            townDuckAI.popup(eater);
        }

        // Without its tag, what has been eaten is not paid back on leaving.
        Owner.Tagged("").Require<SpriteRenderer>().Enabled = false;
        havefood = null;
    }

    public new void Remove()
    {
        // With waitfood set and eat empty, the duck passes the test in OnFrame again and can take
        // the next portion from where it stands.
        var duck = eater!.Require<townDuckAI>();
        (duck.waitfood, duck.eat) = (true, null);
        Owner.Destroy();
    }

    /// <summary>Hears the markers of the eating animation.</summary>
    public void Reach(string marker)
    {
        // Two of the markers are method names, so renaming either method also changes the text
        // that the animation must send. An unknown marker does nothing.
        switch (marker)
        {
            case BiteMarker: Sound.Play(Cue.Eat); break;
            case nameof(EatFinish): EatFinish(); break;
            case nameof(Remove): Remove(); break;
        }
    }

    protected override void OnStart()
    {
        eater = null;
        Pause();
        Notice?.Scaled(0).Transform.SetPosY(OutOfSight);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Once the body is gone this test fails, so a later contact does not land the food again.
        if (other.Owner.Name == TownObjects.Stand && Owner.Get<Body>() is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.Remove();
            ready = true;
            Sound.Play(Cue.Land, volume: 0.6f);
        }
    }

    protected override void OnFrame()
    {
        if (Notice is { } notice)
        {
            notice.Transform.MoveY(1f);
            Fade(notice, MathF.Max(0, notice.Require<Image>().Colour.A - (NoticeFade * Clock.Delta)));
        }

        // The lowest slot wins, not the longest wait. The scan ends at a match, or at the first
        // slot without a town duck, whatever the later slots hold.
        for (var slot = 0; ready && eater is null && slot < TownObjects.Ducks.Count; slot++)
        {
            if (Stage.Find(TownObjects.Ducks[slot])?.Get<townDuckAI>() is not { } duck)
            {
                break;
            }

            if (duck is { waitfood: true, eat: null })
            {
                (eater, duck.eat) = (duck.Owner, Owner);
                Play();
            }
        }
    }

    private static void Fade(SceneObject notice, float alpha)
    {
        notice.Require<Image>().SetAlpha(alpha);
        notice.Child("Text").Require<Label>().SetAlpha(alpha);
    }
}
