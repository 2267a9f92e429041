using Pelk.Orlimo.Core.Windows;
using Pelk.Orlimo.Screens.Animators;

namespace Pelk.Orlimo.Screens.Widgets;

/// <summary>A short message that closes by itself. It stays invisible until it is given its text.</summary>
public sealed class PopUpMessageWindow : WindowBase
{
    private bool _hasMessage;

    public required Label messageText { get; init; }
    public required int durationInMilliseconds { get; init; }
    public required AnimationActivator animationActivator { get; init; }

    public override void Show()
    {
        base.Show();
        canvasGroup.Alpha = 0;
    }

    public void SetMessage(string message)
    {
        _hasMessage = true;
        canvasGroup.Alpha = 1;
        messageText.Text = message;
        animationActivator.Toggle(true);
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
        await After(Wait.RealSeconds(durationInMilliseconds / 1000f));
        Close();
    }
}
