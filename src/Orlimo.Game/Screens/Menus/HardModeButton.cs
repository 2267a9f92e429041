using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Screens.Menus;

/// <summary>Locks a button that leads to hard mode, and shows on it how near the unlock is.</summary>
public sealed class HardModeButton : Component
{
    private const int Unlocked = 100;

    /// <summary>Raised at the start when the mode is still locked, with the progress from 0 to 1.</summary>
    public event Action<float>? OnLocked;

    public Button? button { get; init; }
    public Label? hardModeText { get; init; }

    public static bool IsLocked => Progress < Unlocked;

#pragma warning disable PK0001 // save records are fetched by their class
    private static int Progress => Profile.TryGetData(out LevelProgressLocalData? record) ? record.HardModeUnlock : Unlocked;
#pragma warning restore PK0001

    protected override void OnStart()
    {
        if (!IsLocked)
            return;

        hardModeText?.Text = $"{Progress}%";
        button?.Interactable = false;
        OnLocked?.Invoke((float)Progress / Unlocked);
    }
}
