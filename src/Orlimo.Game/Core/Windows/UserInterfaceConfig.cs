namespace Pelk.Orlimo.Core.Windows;

/// <summary>How windows come and go. Scene switches and level loads time their waits by the same fade.</summary>
public sealed class UserInterfaceConfig
{
    public float FadeDuration { get; set; } = 0.125f;
    public float StartShowScale { get; set; } = 0.5f;
    public float TargetHideScale { get; set; } = 0.5f;
    public Ease FadeEase { get; set; } = Ease.OutCubic;
}
