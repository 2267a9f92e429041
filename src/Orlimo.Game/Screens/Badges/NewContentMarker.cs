using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>A badge that follows the markers while it is enabled. Its images must be other objects than its own.</summary>
public abstract class NewContentMarker : Component
{
    /// <summary>With <see cref="MarkerType.None"/> the badge stays as its template has it.</summary>
    public required MarkerType MarkerType { get; init; }

    [Inject] private protected readonly NewContentObserver _newContent = null!;
    private bool _isStarted;

    public required SceneObject innerImage { get; init; }
    public SceneObject? outerImage { get; init; }

    /// <summary>The service the badge follows, none with <see cref="MarkerType.None"/>.</summary>
    protected NewContentObserver? _observer => MarkerType == MarkerType.None ? null : _newContent;

    /// <summary>What <see cref="Subscribe"/> hooks, taken off when the badge is disabled.</summary>
    protected Hooks WhileEnabled => field ??= new(this);

    public abstract void RemoveMarker();

    public void SetState(bool isLit)
    {
        innerImage.SetActive(isLit);
        outerImage?.SetActive(isLit);
    }

    // A badge of a window or of a cell made at run time is enabled before it is injected: it follows from its start on.
    protected override void OnStart()
    {
        _isStarted = true;
        Follow();
    }

    protected override void OnEnable()
    {
        if (_isStarted)
            Follow();
    }

    protected override void OnDisable() => WhileEnabled.End();

    /// <summary>For any of the change events: markers other than the changed one may keep the badge lit.</summary>
    protected void OnChanged<T>(T subject, bool wasAdded) => Refresh();

    protected void Refresh() => SetState(_observer is not null && IsLit(_observer));

    protected abstract bool IsLit(NewContentObserver observer);

    protected abstract void Subscribe(NewContentObserver observer);

    private void Follow()
    {
        if (_observer is null)
            return;

        Subscribe(_observer);
        Refresh();
    }
}
