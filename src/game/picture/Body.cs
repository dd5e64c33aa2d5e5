/*
 * Dresses a skeleton in a race skin and a clothes skin, and runs a routine that plays a random act
 * after each pause. SetRace only remembers its skin, and SetClothes merges it with the clothes and
 * puts the result on, so the race must be set first. Disabling unloads the textures, and enabling
 * restarts only the routine, so SetClothes has to be called again after that.
 */
using Plumeline.Engine.Skeletal;

namespace Vellicor;

/// <summary>One animated person: race, clothes, and a little act now and then that shows how life is going.</summary>
public sealed class Body(Sex sex, SpineAtlasManager spineAtlasManager, SkeletonAnimator skeletonAnimator, Animator animator) : Component
{
    private Plumeline.Engine.Skeletal.Skin? _raceSkin;
    private Routine? _idle;

    public Sex Sex => sex;

    public required float GoodAnimationThreshold { get; init; }

    /// <summary>The shortest and the longest pause between two acts, in seconds.</summary>
    public required Vector2 AnimationInterval { get; init; }

    public required string[] CommonAnimations { get; init; }

    public required string[] GoodAnimations { get; init; }

    public required string[] BadAnimations { get; init; }

    public void SetRace(Race race)
    {
        _raceSkin = skeletonAnimator.Data.FindSkin("race/" + race.ToString().ToLowerInvariant());
        RestartIdle();
    }

    public void SetClothes(string? clothesKey)
    {
        var combined = new Plumeline.Engine.Skeletal.Skin("combined");
        // Either skin may be missing and is then left out, so an unknown clothes key still leaves
        // the race skin on.
        foreach (var skin in new[] { _raceSkin, skeletonAnimator.Data.FindSkin(clothesKey?.ToLowerInvariant() ?? "") })
        {
            if (skin is not null)
            {
                combined.AddSkin(skin);
            }
        }

        spineAtlasManager.LoadSkinTextures(combined, unloadPrevious: true);
        skeletonAnimator.Skin = combined;
        skeletonAnimator.SetSlotsToSetupPose();
    }

    // A partner is made hidden, which stops the routine, and should not stand stiff on appearing.
    protected override void OnEnable() => RestartIdle();

    protected override void OnDisable() => spineAtlasManager.UnloadAndUnassignAllTextures();

    private void RestartIdle()
    {
        _idle?.Stop();
        // Stays null while the object is inactive; OnEnable starts the routine later.
        _idle = Owner.ActiveInHierarchy ? StartRoutine(Idle()) : null;
    }

    private IEnumerator<Wait> Idle()
    {
        var (random, vitals) = (Run.Current.Random, Player.Character.Modifiers);
        while (true)
        {
            // The pause comes before the act. With an interval of 4 to 10 and a random 0.5 it
            // lasts 7 seconds.
            yield return Wait.Seconds(float.Lerp(AnimationInterval.X, AnimationInterval.Y, random.NextSingle()));
            // Both values must be above the threshold. With a threshold of 50, health 80 and
            // happiness 50 still lead to a bad act; a well person gets common or good ones at even
            // odds.
            var isWell = vitals.Health > GoodAnimationThreshold && vitals.Happiness > GoodAnimationThreshold;
            var states = !isWell ? BadAnimations : random.Next(2) == 0 ? CommonAnimations : GoodAnimations;
            if (states.GetRandomItem() is { } state)
            {
                animator.Play(state);
            }
        }
    }
}
