namespace Pelk.Orlimo.Core.Windows;

/// <summary>How windows come and go. Scene switches and level loads time their waits by the same fade.</summary>
public sealed class UserInterfaceConfig
{
    public float FadeDuration { get; init; } = 0.125f;
    public float StartShowScale { get; init; } = 0.5f;
    public float TargetHideScale { get; init; } = 0.5f;
    public Ease FadeEase { get; init; } = Ease.OutCubic;
}
