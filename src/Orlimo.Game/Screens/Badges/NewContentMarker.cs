using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;

namespace Pelk.Orlimo.Screens.Badges;

/// <summary>A badge that follows the markers while it is enabled. Its images must be other objects than its own.</summary>
public abstract class NewContentMarker : Component
{
    /// <summary>With <see cref="MarkerType.None"/> the badge stays as its template has it.</summary>
    public required MarkerType MarkerType { get; init; }

    public required SceneObject InnerImage { get; init; }
    public SceneObject? OuterImage { get; init; }

    protected NewContentObserver? Observer { get; private set; }

    /// <summary>What <see cref="Subscribe"/> hooks, taken off when the badge is disabled.</summary>
    protected Hooks WhileEnabled => field ??= new(this);

    public abstract void RemoveMarker();

    public void SetState(bool isLit)
    {
        InnerImage.SetActive(isLit);
        OuterImage?.SetActive(isLit);
    }

    protected override void OnEnable()
    {
        if (MarkerType != MarkerType.None)
            Observer = GameStarterBehaviour.Instance?.Injector.GetInstance<NewContentObserver>();
        if (Observer is null)
            return;

        Subscribe(Observer);
        Refresh();
    }

    protected override void OnDisable() => WhileEnabled.End();

    /// <summary>For any of the change events: markers other than the changed one may keep the badge lit.</summary>
    protected void OnChanged<T>(T subject, bool wasAdded) => Refresh();

    protected void Refresh() => SetState(Observer is not null && IsLit(Observer));

    protected abstract bool IsLit(NewContentObserver observer);

    protected abstract void Subscribe(NewContentObserver observer);
}
