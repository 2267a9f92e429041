/*
 * Shows a full-screen ad card that runs on a timer. Build lays out the picture, texts, progress
 * bar and close button, while OnFrame adds up time and fills the bar. Running out of time and
 * tapping the button both end in Close, which dismisses the screen and tells the owner whether the
 * card was watched to the end.
 */
using static Pelk.Platform.Sdks.SystemLook;

namespace Pelk.Platform.Sdks.Ads;

/// <summary>A full-screen placeholder that ends by itself, or sooner by its "CloseAd" button.</summary>
public sealed class AdCard : SystemScreen
{
    public const float Seconds = 2.5f;

    private readonly Action<bool> _onClosed;
    /// <summary>
    /// Kept in a field because Build places the bar and OnFrame goes on filling it.
    /// </summary>
    private readonly Panel _progress = Box(Amber, 8);
    private float _elapsed;

    /// <param name="placement">The placement that asked for it.</param>
    /// <param name="isRewarded">Whether it promises a reward.</param>
    /// <param name="onClosed">Learns whether it was watched to the end.</param>
    internal AdCard(string placement, bool isRewarded, Action<bool> onClosed)
    {
        Placement = placement;
        IsRewarded = isRewarded;
        _onClosed = onClosed;
        _progress.FillAmount = 0;
    }

    public string Placement { get; }
    public bool IsRewarded { get; }

    protected internal override void OnFrame()
    {
        _elapsed += GameTime.RealDelta;
        // After 1 second the bar stands at 1 / 2.5 = 0.4. The last frame can carry the value
        // slightly past 1.
        _progress.FillAmount = _elapsed / Seconds;
        if (_elapsed >= Seconds)
            Close(wasWatched: true);
    }

    /// <summary>
    /// The backdrop comes first because later siblings are drawn over earlier ones. Offsets count
    /// from the anchor with y pointing up, so -50, -50 at the top right is 50 left and 50 down.
    /// </summary>
    protected override IEnumerable<ISceneNode> Build() =>
    [
        Backdrop(),
        Box(Ink.WithAlpha(0.45f), 22).Sized(250, 44).At(Anchor.TopLeft, 145, -50)
            .Containing(Text("stand_in_ad_badge", 18, Mist).Stretched(12, 0, 12, 0)),
        CloseButton().At(Anchor.TopRight, -50, -50),
        Television().At(0, 130),
        Text(IsRewarded ? "stand_in_rewarded_title" : "stand_in_interstitial_title", 40, Color.White).Sized(460, 56).At(0, -70),
        Text(IsRewarded ? "stand_in_rewarded_hint" : "stand_in_interstitial_hint", 22, Mist).Sized(420, 64).At(0, -135),
        Box(Ink.WithAlpha(0.6f), 13).Sized(380, 26).At(0, -215).Containing(_progress.Stretched(5)),
        Text("stand_in_ad_note", 18, Mist.WithAlpha(0.8f)).Sized(460, 50).At(Anchor.Bottom, 0, 70),
    ];

    private static Panel Backdrop()
    {
        var backdrop = Box(Color.Hex(0x5a48b8)).Stretched();
        backdrop.BottomColor = Color.Hex(0x262150);
        return backdrop.Containing(
            Box(Color.White.WithAlpha(0.05f), 240).Sized(480, 480).At(0, 150),
            Box(Color.White.WithAlpha(0.06f), 195).Sized(390, 390).At(0, 150));
    }

    /// <summary>
    /// Parts are placed around the set's own centre, so one At call moves them together. Aerials
    /// and legs precede the body, which covers their inner ends: a leg reaches from -120 to -80,
    /// and the 200 high body ends at -100, leaving 20 in view.
    /// </summary>
    private static SceneObject Television() => new SceneObject("Television").Containing(
        Box(Ink, 4).Sized(8, 80).At(-28, 118).Rotated(35),
        Box(Ink, 4).Sized(8, 80).At(28, 118).Rotated(-35),
        Box(Ink, 8).Sized(24, 40).At(-80, -100),
        Box(Ink, 8).Sized(24, 40).At(80, -100),
        Outlined(Box(Amber, 32)).Sized(280, 200).Containing(
            Outlined(Box(Paper, 20)).Sized(196, 156).At(-20, 0).Containing(Text("stand_in_ad_mark", 80, Slate).Stretched(12)),
            Outlined(Box(Color.Hex(0xef4b5d), 14)).Sized(28, 28).At(106, 46),
            Outlined(Box(Color.Hex(0x4aa8ff), 14)).Sized(28, 28).At(106, 6),
            Box(Ink, 3).Sized(28, 6).At(106, -38),
            Box(Ink, 3).Sized(28, 6).At(106, -54)));

    /// <summary>
    /// Two bars turned 45 degrees either way make the cross. A tap reports false, however much time
    /// has passed.
    /// </summary>
    private Panel CloseButton() =>
        Tappable(Box(Ink.WithAlpha(0.6f), 28), "CloseAd", () => Close(wasWatched: false)).Sized(56, 56).Containing(
            Box(Color.White, 3).Sized(28, 6).Rotated(45),
            Box(Color.White, 3).Sized(28, 6).Rotated(-45));

    private void Close(bool wasWatched)
    {
        // The owner is told only if Dismiss returns true, and after the dismissal, so its callback
        // does not run ahead of it.
        if (Dismiss())
            _onClosed(wasWatched);
    }
}
