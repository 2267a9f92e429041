using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>A short message that closes by itself. It stays invisible until it is given its text.</summary>
public sealed class PopUpMessageWindow : WindowBase
{
    private bool _hasMessage;

    public required Label MessageText { get; init; }
    public required int DurationInMilliseconds { get; init; }
    public required AnimationActivator AnimationActivator { get; init; }

    public override void Show()
    {
        base.Show();
        canvasGroup.Alpha = 0;
    }

    public void SetMessage(string message)
    {
        _hasMessage = true;
        canvasGroup.Alpha = 1;
        MessageText.Text = message;
        AnimationActivator.Toggle(true);
        CloseLaterAsync().Forget();
    }

    // The show tween writes the alpha too, and would reveal an empty window.
    protected override void OnLateFrame()
    {
        if (!_hasMessage)
            canvasGroup.Alpha = 0;
    }

    private async Task CloseLaterAsync()
    {
        await After(Wait.RealSeconds(DurationInMilliseconds / 1000f));
        Close();
    }
}
