/*
 * Fades one Graphic through a routine that the caller must run, since the iterator does nothing
 * until it is enumerated.
 */
namespace Pelk.Orlimo.Core.Shell;

/// <summary>The older start-up's curtain: one colour that fades over the screen while something loads.</summary>
public sealed class AppUI : Component
{
    public required Graphic Loader { get; init; }
    public required Color LoaderColor { get; init; }
    public required float LoaderFadeTime { get; init; }
    public Ease LoaderFadeInEase { get; init; }
    public Ease LoaderFadeOutEase { get; init; }

    public IEnumerable<Wait> ShowLoader() => Fade(isShowing: true, LoaderFadeInEase);

    public IEnumerable<Wait> HideLoader() => Fade(isShowing: false, LoaderFadeOutEase);

    private IEnumerable<Wait> Fade(bool isShowing, Ease ease)
    {
        // A fade in blocks the pointer from its start, and a fade out frees it at its start, not
        // its end.
        Loader.BlocksPointer = isShowing;
        // Set outright, so that each fade covers the full range.
        Loader.Color = LoaderColor.WithAlpha(isShowing ? 0 : 1);
        var fade = Loader.FadeTo(isShowing ? 1 : 0, LoaderFadeTime).Eased(ease);
        yield return Wait.While(() => fade.IsPlaying);
    }
}
