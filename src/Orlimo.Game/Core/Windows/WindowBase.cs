namespace Pelk.Orlimo.Core.Windows;

/// <summary>
/// The base of every screen and popup. The manager creates it, binds it, shows it, focuses it and only then injects it,
/// so injected fields are ready from <see cref="Component.OnStart"/> on.
/// </summary>
public abstract class WindowBase : Component
{
    private WindowAnimator windowAnimator = null!;

    public WindowState CurrentState { get; private set; }

    /// <summary>True from the first <see cref="Close"/> on. An override of it tests this to do its own work only once.</summary>
    public bool IsClosing => CurrentState is WindowState.Closing or WindowState.Closed;

    /// <summary>True from a choice that leaves the window on, though it may stay up until the next screen is ready.</summary>
    public bool IsLeft { get; private set; }

    protected WindowManager WindowManager { get; private set; } = null!;
    protected CanvasGroup CanvasGroup => Object.Require<CanvasGroup>();

    public void Bind(WindowManager windowManager, UserInterfaceConfig config)
    {
        Object.LocalScale = Vector2.Zero;
        WindowManager = windowManager;
        windowAnimator = new WindowAnimator(CanvasGroup, config);
    }

    public virtual void Focus() { }

    public virtual void Defocus() { }

    public virtual void Show()
    {
        CurrentState = WindowState.Opening;
        windowAnimator.Show(() => CurrentState = WindowState.Opened);
    }

    /// <summary>Leaves the manager's registry at once, fades out, and is destroyed a frame later.</summary>
    public virtual void Close()
    {
        if (IsClosing)
            return;

        windowAnimator.FinishAnimation();
        CanvasGroup.Interactable = false;
        CurrentState = WindowState.Closing;
        windowAnimator.Hide(() => EndCloseAsync().Forget());
        WindowManager.Remove(this);
    }

    /// <summary>Locks the window for a choice that leaves it. Only the first call answers true, so it acts once.</summary>
    protected bool TryLeave()
    {
        if (!CanvasGroup.Interactable)
            return false;

        (CanvasGroup.Interactable, IsLeft) = (false, true);
        return true;
    }

    private async Task EndCloseAsync()
    {
        CurrentState = WindowState.Closed;
        await After(Wait.Frame);
        WindowManager.Close(this);
    }
}
