namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>A bar that shows its value by the width of a mask.</summary>
public sealed class ProgressBarUI : Component
{
    public required UiRect Mask { get; init; }
    public required UiRect BarRectTransform { get; init; }
    public float Value { get; private set; }

    public void SetValue(float value)
    {
        Value = Math.Clamp(value, 0, 1);
        UpdateMask();
    }

    protected override void OnStart() => UpdateMask();

    private void UpdateMask() => Mask.Size = Mask.Size with { X = Value * BarRectTransform.Size.X };
}
