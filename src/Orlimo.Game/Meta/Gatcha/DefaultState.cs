/*
 * Makes three key icons when the state is switched on, and marks them spent in the same order.
 * GatchaStatesController calls SpendKey for each opened crate and, while crates remain, leaves
 * this state once HasKeys is false. ExitButton publishes the skin flag, which the controller sets
 * when a crate held a skin.
 */
namespace Pelk.Orlimo.Meta.Gatcha;

/// <summary>Counts the crates of a group of three with key icons. They do not mirror the wallet.</summary>
public sealed class DefaultState : Component, IGatchaState
{
    private readonly List<GatchaKeyUI> gatchaKeys = [];
    private int _spentKeys;
    private GatchaWindow _window = null!;

    public required SceneObject holder { get; init; }
    public required SceneObject label { get; init; }
    public required SceneObject ExitButtonObject { get; init; }
    public bool isSkinReceived { get; set; }
    public bool HasKeys => _spentKeys < gatchaKeys.Count;

    public void Initialize(GatchaWindow window)
    {
        _window = window;
        SetExitButtonState(false);
        isSkinReceived = false;
    }

    public void SetState(bool isOn)
    {
        label.SetActive(isOn);
        // Runs on switching on as well, so entering the state again starts from three fresh icons.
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

    public void ExitButton() => _window.EventBus.Publish(new ExitGatchaMessage(isSkinReceived));

    /// <summary>The button takes the place of the call to open a crate.</summary>
    public void SetExitButtonState(bool isShown)
    {
        ExitButtonObject.SetActive(isShown);
        label.SetActive(!isShown);
    }

    private void CreateKeys(GatchaConfig config)
    {
        var (start, size, spacing) = config.gatchaKeysParameters;
        // With a start of 10, a width of 40 and a spacing of 5, the icons stand at 10, 55 and 100.
        for (int i = 0; i < GatchaWindow.KeysPerGroup; i++)
            gatchaKeys.Add(config.gatchaKeyUI.Instantiate(holder).At(start.X + (size.X + spacing.X) * i, start.Y));
    }
}
