using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>Locks a button that leads to hard mode, and shows on it how near the unlock is.</summary>
public sealed class HardModeButton : Component
{
    private const int Unlocked = 100;

    [Inject] private readonly LevelProgressLocalData _levelProgress = null!;

    /// <summary>Raised at the start when the mode is still locked, with the progress from 0 to 1.</summary>
    public event Action<float>? OnLocked;

    public Button? button { get; init; }
    public Label? hardModeText { get; init; }

    public bool IsLocked => Progress < Unlocked;

    private int Progress => _levelProgress.HardModeUnlock;

    protected override void OnStart()
    {
        if (!IsLocked)
            return;

        hardModeText?.Text = $"{Progress}%";
        button?.Interactable = false;
        OnLocked?.Invoke((float)Progress / Unlocked);
    }
}
