using Pelk.Orlimo.Screens.Animators;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>Movement that is only there to please. All of it runs in real time, so it goes on while the game is paused.</summary>
public static class Flourishes
{
    /// <summary>A slowly turning sunburst.</summary>
    public static Image Rays(float size, Color color)
    {
        var rays = Icon("ui/rays", size).Colored(color);
        return rays.Launching(new TransformRotationTweener
        {
            targetRectTransform = rays.Object,
            rotateFrom = 0,
            rotateTo = -360,
            duration = 60,
            loops = Tween.Forever,
            loopType = LoopType.Restart,
        });
    }

    public static Image Glow(float size, Color color) => Icon("ui/glow", size).Colored(color);

    /// <summary>One burst of confetti, upwards from its place, each time it is activated.</summary>
    public static ParticleEmitter Confetti() => Node("Confetti").Add(new ParticleEmitter
    {
        Sprite = Assets.Sprite("effects/confetti"),
        Colors = [Theme.Yellow, Theme.Green, Theme.Red, Theme.Purple, Theme.Sky, Color.White],
        Burst = 70,
        ShapeRadius = 60,
        Spread = 55,
        Speed = new FloatRange(350, 950),
        Gravity = new Vector2(0, -620),
        Drag = 1.6f,
        Size = new FloatRange(11, 19),
        Lifetime = new FloatRange(1.4f, 2.2f),
        StartRotation = new FloatRange(0, 360),
        Spin = new FloatRange(-420, 420),
        UsesRealTime = true,
    });

    /// <summary>Swells and shrinks for ever. It owns the node's scale.</summary>
    public static T Pulsing<T>(this T node, float scale = 1.06f, float seconds = 0.6f) where T : ISceneNode =>
        node.Launching(new RectTransformScaleTweener
        {
            targetRectTransform = node.Object,
            scaleFrom = Vector2.One,
            scaleTo = new Vector2(scale),
            duration = seconds,
            ease = Ease.InOutSine,
            loops = Tween.Forever,
            loopType = LoopType.Yoyo,
        });

    /// <summary>Floats up and down for ever, from where it has been placed.</summary>
    public static T Bobbing<T>(this T node, float height = 10, float seconds = 0.9f) where T : ISceneNode =>
        node.Launching(new PositionTweener
        {
            target = node.Object.Rect,
            positionFrom = node.Object.Rect.AnchoredPosition,
            positionTo = node.Object.Rect.AnchoredPosition + new Vector2(0, height),
            duration = seconds,
            ease = Ease.InOutSine,
            loops = Tween.Forever,
            loopType = LoopType.Yoyo,
        });

    /// <summary>Springs up from nothing each time it is activated. It owns the node's scale.</summary>
    public static T PoppingIn<T>(this T node, float delay = 0) where T : ISceneNode => node.With(new PopIn(delay));

    private static T Launching<T>(this T node, BasicTweenAnimator animator) where T : ISceneNode =>
        node.With(animator, new TweenLauncher { tweenAnimators = [animator] });

    private sealed class PopIn(float delay) : Component
    {
        protected override void OnEnable() => this.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack).Delayed(delay);
    }
}
