namespace Pelk.Orlimo.Core.Windows;

/// <summary>
/// The base of every screen and popup. The manager creates it, binds it, shows it, focuses it and only then injects it,
/// so injected fields are ready from <see cref="Component.OnStart"/> on.
/// </summary>
public abstract class WindowBase : Component
{
    private WindowAnimator windowAnimator = null!;

    private WindowState currentState;

    /// <summary>True from the first <see cref="Close"/> on. An override of it tests this to do its own work only once.</summary>
    public bool IsClosing => currentState is WindowState.Closing or WindowState.Closed;

    /// <summary>True from a choice that leaves the window on, though it may stay up until the next screen is ready.</summary>
    public bool IsLeft { get; private set; }

    protected WindowManager windowManager { get; private set; } = null!;
    protected CanvasGroup canvasGroup => Object.Require<CanvasGroup>();

    public void Bind(WindowManager windowManager, UserInterfaceConfig config)
    {
        Object.LocalScale = Vector2.Zero;
        this.windowManager = windowManager;
        windowAnimator = new WindowAnimator(canvasGroup, config);
    }

    /// <summary>Runs as soon as the manager has injected the window, in the call that showed it.</summary>
    protected internal virtual void OnInjected() { }

    public virtual void Focus() { }

    public virtual void Defocus() { }

    public virtual void Show()
    {
        currentState = WindowState.Opening;
        windowAnimator.Show(() => currentState = WindowState.Opened);
    }

    /// <summary>Leaves the manager's registry at once, fades out, and is destroyed a frame later.</summary>
    public virtual void Close()
    {
        if (IsClosing)
            return;

        windowAnimator.FinishAnimation();
        canvasGroup.Interactable = false;
        currentState = WindowState.Closing;
        windowAnimator.Hide(() => EndCloseAsync().Forget());
        windowManager.Remove(this);
    }

    /// <summary>Locks the window for a choice that leaves it. Only the first call answers true, so it acts once.</summary>
    protected bool TryLeave()
    {
        if (!canvasGroup.Interactable)
            return false;

        (canvasGroup.Interactable, IsLeft) = (false, true);
        return true;
    }

    private async Task EndCloseAsync()
    {
        currentState = WindowState.Closed;
        await After(Wait.Frame);
        windowManager.Close(this);
    }
}
