namespace Pelk.Platform.Sdks;

/// <summary>Something the phone shows in front of the app, which stands still meanwhile and is told so.</summary>
public abstract class SystemScreen : Component
{
    /// <summary>In front of every canvas of the game.</summary>
    public const int CanvasOrder = 20000;

    private bool _holdsApp;
    private bool _wasSuspended;

    public bool IsDismissed { get; private set; }

    internal void Present() => Run.Scenes.Overlay.Add(new SceneObject(GetType().Name)
        .With(new Canvas { Order = CanvasOrder }, new Panel { Color = Color.Clear, BlocksPointer = true }, this)
        .Containing(Build()));

    // Not on presenting, so that the game code which asked for the screen is not called back before it has returned.
    protected internal override void OnStart()
    {
        (_holdsApp, _wasSuspended) = (true, Run.IsSuspended);
        Run.IsSuspended = true;
        Run.NotifyFocus(false);
        Run.NotifyPause(true);
    }

    protected abstract IEnumerable<ISceneNode> Build();

    /// <summary>Gives the screen back to the app; false when that has been done already.</summary>
    protected bool Dismiss()
    {
        if (IsDismissed)
            return false;

        IsDismissed = true;
        Object.SetActive(false);
        Object.Destroy();
        if (_holdsApp)
        {
            Run.IsSuspended = _wasSuspended;
            Run.NotifyPause(false);
            Run.NotifyFocus(true);
        }

        return true;
    }
}
