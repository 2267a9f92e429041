namespace Pelk.Orlimo.Gameplay.Framing;

/// <summary>Makes the backdrop as wide as the view and at least as tall, hanging from the view's top edge.</summary>
public sealed class BackgroundCameraFitter : Component
{
    protected override void OnStart() => StartRoutine(FitWhenChosen(Object.Require<SpriteRenderer>()));

    private IEnumerable<Wait> FitWhenChosen(SpriteRenderer backdrop)
    {
        yield return Wait.Until(() => backdrop.Sprite is not null);
        var (view, size) = (Camera.Main!.View, backdrop.Sprite!.Bounds.Size);
        var ratio = view.Size / size;
        Object.LocalScale = ratio with { Y = Math.Max(ratio.X, ratio.Y) };
        Object.Position = view.Center - new Vector2(0, (size.Y * Object.LocalScale.Y - view.Height) / 2);
    }
}
