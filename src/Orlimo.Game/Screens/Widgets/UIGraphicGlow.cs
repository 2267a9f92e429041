namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>Fades its object's graphic out and in again, for ever.</summary>
public sealed class UIGraphicGlow : Component
{
    protected override void OnStart()
    {
        var graphic = Object.Require<Graphic>();
        Tween.To(this, () => graphic.Alpha, 0, 1, alpha => graphic.Alpha = alpha).Looped(Tween.Forever, LoopType.Yoyo);
    }
}
