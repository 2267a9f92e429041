/*
 * Defines the menu puppet's poses and strings them into named clips. MenuCharacterTemplate hands
 * the finished list to PuppetAnimator and the idle count to UIRagdollAnimator. Nothing here
 * changes after the type is initialised.
 */
using Pelk.Orlimo.Gameplay.Outfits;

namespace Pelk.Orlimo.Content.Gameplay.Outfits;

/// <summary>What the menu character does: four idles that come at random, and a cheer that windows ask for.</summary>
internal static class MenuCharacterClips
{
    /// <summary>
    /// Must equal the number of Idle clips in All; the cheer is not counted.
    /// </summary>
    public const int IdleCount = 4;

    /// <summary>
    /// Static initialisers run from top to bottom, so Rest must stay above the poses derived from
    /// it, and All below every pose.
    /// </summary>
    private static readonly PuppetPose Rest = new(Lean: 0, Nod: 0, NearArm: new(20, -34), FarArm: new(20, -34), Stance: 4);
    private static readonly PuppetPose Inhale = new(1.5f, 2.5f, new(26, -38), new(26, -38), Stance: 3, Lift: 0.012f);
    private static readonly PuppetPose Akimbo = new(2, 5, new(52, -98), new(52, -98), Stance: 9);
    private static readonly PuppetPose Listen = Rest with { Lean = 2, Nod = 7, NearArm = new(105, 92) };
    private static readonly PuppetPose WaveIn = Rest with { Lean = 3, Nod = 4, FarArm = new(100, 62) };
    /// <summary>
    /// Differs from WaveIn only in the far arm, so alternating the two moves that arm alone.
    /// </summary>
    private static readonly PuppetPose WaveOut = WaveIn with { FarArm = new(96, 18) };
    private static readonly PuppetPose Crouch = new(-4, -5, new(55, 80), new(55, 80), Stance: 24, Lift: -0.03f);
    private static readonly PuppetPose Leap = new(3, 9, new(128, 18), new(128, 18), Stance: 12, Lift: 0.16f);

    /// <summary>
    /// Each clip ends in Rest, so one that has played through leaves the same pose for the next.
    /// </summary>
    public static IReadOnlyList<PuppetClip> All { get; } =
    [
        new("Idle1", [(1, Inhale), (1, Rest)]),
        new("Idle2", [(0.4f, Akimbo), (0.8f, Akimbo with { Nod = -6 }), (0.8f, Akimbo), (0.5f, Rest), (1, Inhale), (1, Rest)]),
        new("Idle3", [(0.45f, Listen), (0.5f, Listen with { Nod = 1 }), (0.4f, Listen), (0.5f, Rest), (1, Inhale), (1, Rest)]),
        new("Idle4", [(0.4f, WaveIn), (0.2f, WaveOut), (0.2f, WaveIn), (0.2f, WaveOut), (0.5f, Rest), (1, Inhale), (1, Rest)]),
        new(PuppetAnimator.Cheer,
            [(0.18f, Crouch), (0.26f, Leap), (0.24f, Crouch), (0.26f, Leap), (0.24f, Crouch), (0.5f, Rest)]),
    ];
}
