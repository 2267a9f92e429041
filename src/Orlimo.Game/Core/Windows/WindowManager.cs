using System.Diagnostics.CodeAnalysis;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Util;

namespace Pelk.Orlimo.Core.Windows;

/// <summary>Holds at most one window per class, draws them in stages and focuses the one opened last.</summary>
public abstract class WindowManager : Component
{
    [Inject] protected readonly IResourcesProvider<WindowBase> _windowsPrefabsProvider = null!;

    private readonly Dictionary<WindowStage, SceneObject> _stages = [];
    private readonly OrderedDictionary<Type, WindowBase> windowsDictionary = [];
    private readonly List<WindowBase> openedWindows = [];
    private WindowBase? currentFocusedWindow;

    public required UserInterfaceConfig UserInterfaceConfig { get; init; }
    public IReadOnlyDictionary<WindowStage, SceneObject> Stages => _stages;

    public void Initialize()
    {
        foreach (var stage in Enum.GetValues<WindowStage>())
            Object.Containing(_stages[stage] = new SceneObject(stage.ToString()).Stretched());
    }

    /// <summary>The open window of that class, or a new one; null when it has no template.</summary>
    public T? Show<T>(WindowStage stage) where T : WindowBase
    {
        if (TryGet(out T? open))
            return open;
        if (!_windowsPrefabsProvider.TryGetResource<T>(out var template))
            return null;

        var window = (T)template.Instantiate(_stages[stage]);
        window.Bind(this, UserInterfaceConfig);
        window.Object.Rect.StretchToParent();
        windowsDictionary[typeof(T)] = window;
        window.Show();
        if (stage != WindowStage.AdditionalStage)
        {
            openedWindows.Add(window);
            FocusLast();
        }

        OnShow(window);
        return window;
    }

    /// <summary>Windows always fill their stage, so the position has no effect.</summary>
    public T? Show<T>(WindowStage stage, Vector2 position) where T : WindowBase => Show<T>(stage);

    public bool TryGet<T>([NotNullWhen(true)] out T? window) where T : WindowBase
    {
        window = (T?)windowsDictionary.GetValueOrDefault(typeof(T));
        return window is not null;
    }

    public bool Contains<T>() where T : WindowBase => windowsDictionary.ContainsKey(typeof(T));

    public bool Close<T>() where T : WindowBase
    {
        if (!TryGet(out T? window))
            return false;

        window.Close();
        return true;
    }

    public void CloseAllExcept(params WindowBase?[] kept)
    {
        foreach (var window in windowsDictionary.Values.Except(kept).ToArray())
            window!.Close();
    }

    public void CloseAll()
    {
        CloseAllExcept();
        windowsDictionary.Clear();
    }

    public void Remove(WindowBase window)
    {
        // A window that is fading out may already have a successor under its class.
        if (windowsDictionary.GetValueOrDefault(window.GetType()) == window)
            windowsDictionary.Remove(window.GetType());
        openedWindows.Remove(window);
    }

    /// <summary>The end of a window's hide.</summary>
    public void Close(WindowBase window)
    {
        FocusLast();
        window.Object.Destroy();
    }

    public void FocusLast()
    {
        if (currentFocusedWindow.Exists())
            currentFocusedWindow.Defocus();
        if (openedWindows is not [.., var last])
            return;

        currentFocusedWindow = last;
        last.Focus();
    }

    protected virtual void OnShow<T>(T window) where T : WindowBase { }
}
