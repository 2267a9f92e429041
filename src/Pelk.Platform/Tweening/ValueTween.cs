/*
 * Feeds a callback the mix of a lazily read start and a fixed end.
 */
namespace Pelk.Platform.Tweening;

internal sealed class ValueTween<T>(
    ISceneNode owner, Func<T> readStart, T end, float seconds, Func<T, T, float, T> mix, Action<T> apply) : Tween(owner)
    where T : struct
{
    private T? _start;

    private protected override float LoopDuration => seconds;

    private protected override void Apply(float time, int laps)
    {
        // Read once, on the first Apply, so later laps keep the same start.
        _start ??= readStart();
        float progress = time >= seconds ? 1 : Ease.Evaluate(time / seconds);
        apply(mix(_start.Value, end, laps + progress));
    }
}
