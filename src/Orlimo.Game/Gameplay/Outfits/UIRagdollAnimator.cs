/*
 * Overwrites the animator's next clip once a second; the animator reads it only when the current
 * clip ends, so the latest choice wins.
 */
namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>Keeps choosing at random which idle the menu character plays next.</summary>
public sealed class UIRagdollAnimator : Component
{
    private const float ChoiceSeconds = 1;

    public required PuppetAnimator Animator { get; init; }
    /// <summary>
    /// Must not exceed the animator's number of clips, which the choice indexes unchecked.
    /// </summary>
    public required int ClipCount { get; init; }

    protected override void OnEnable() => StartRoutine(KeepChoosing());

    private IEnumerable<Wait> KeepChoosing()
    {
        while (true)
        {
            yield return Wait.Seconds(ChoiceSeconds);
            Animator.ClipToPlay = Rng.Range(0, ClipCount);
        }
    }
}
