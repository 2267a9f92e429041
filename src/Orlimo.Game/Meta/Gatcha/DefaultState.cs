namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Counts the crates of a group of three with key icons. They do not mirror the wallet.</summary>
public sealed class DefaultState : Component, IGatchaState
{
    private readonly List<GatchaKeyUI> gatchaKeys = [];
    private int _spentKeys;
    private GatchaWindow _window = null!;

    public required SceneObject Holder { get; init; }
    public required SceneObject Label { get; init; }
    public required SceneObject ExitButtonObject { get; init; }
    public bool IsSkinReceived { get; set; }
    public bool HasKeys => _spentKeys < gatchaKeys.Count;

    public void Initialize(GatchaWindow window)
    {
        _window = window;
        SetExitButtonState(false);
        IsSkinReceived = false;
    }

    public void SetState(bool isOn)
    {
        Label.SetActive(isOn);
        gatchaKeys.ForEach(key => key.Object.Destroy());
        gatchaKeys.Clear();
        _spentKeys = 0;
        if (isOn)
            CreateKeys(_window.Config);
    }

    public void SpendKey()
    {
        if (HasKeys)
            gatchaKeys[_spentKeys++].SetState(false);
    }

    public void ExitButton() => _window.EventBus.Publish(new ExitGatchaMessage(IsSkinReceived));

    /// <summary>The button takes the place of the call to open a crate.</summary>
    public void SetExitButtonState(bool isShown)
    {
        ExitButtonObject.SetActive(isShown);
        Label.SetActive(!isShown);
    }

    private void CreateKeys(GatchaConfig config)
    {
        var (start, size, spacing) = config.GatchaKeysParameters;
        for (int i = 0; i < GatchaWindow.KeysPerGroup; i++)
            gatchaKeys.Add(config.GatchaKeyUI.Instantiate(Holder).At(start.X + (size.X + spacing.X) * i, start.Y));
    }
}
