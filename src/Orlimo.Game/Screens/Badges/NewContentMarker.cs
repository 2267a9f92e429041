using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>A badge that follows the markers while it is enabled. Its images must be other objects than its own.</summary>
public abstract class NewContentMarker : Component
{
    /// <summary>With <see cref="MarkerType.None"/> the badge stays as its template has it.</summary>
    public required MarkerType MarkerType { get; init; }

    public required SceneObject innerImage { get; init; }
    public SceneObject? outerImage { get; init; }

    protected NewContentObserver? _observer { get; private set; }

    /// <summary>What <see cref="Subscribe"/> hooks, taken off when the badge is disabled.</summary>
    protected Hooks WhileEnabled => field ??= new(this);

    public abstract void RemoveMarker();

    public void SetState(bool isLit)
    {
        innerImage.SetActive(isLit);
        outerImage?.SetActive(isLit);
    }

    protected override void OnEnable()
    {
        if (MarkerType != MarkerType.None)
#pragma warning disable PK0001 // lives in a scene that no scope injects, so it asks the level starter
            _observer = GameStarterBehaviour.Instance?.Injector.GetInstance<NewContentObserver>();
#pragma warning restore PK0001
        if (_observer is null)
            return;

        Subscribe(_observer);
        Refresh();
    }

    protected override void OnDisable() => WhileEnabled.End();

    /// <summary>For any of the change events: markers other than the changed one may keep the badge lit.</summary>
    protected void OnChanged<T>(T subject, bool wasAdded) => Refresh();

    protected void Refresh() => SetState(_observer is not null && IsLit(_observer));

    protected abstract bool IsLit(NewContentObserver observer);

    protected abstract void Subscribe(NewContentObserver observer);
}
