using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Gameplay.Cheats;

/// <summary>Shows or hides the debug labels over the game, and remembers the choice until the app ends.</summary>
public sealed class CheatToggleGameplayHud : Component
{
    [Inject] private readonly UserProfileLocalData _userProfileLocalData = null!;

    public required IReadOnlyList<SceneObject> Objects { get; init; }

    public void Toggle()
    {
        if (Objects is not [var first, ..])
            return;

        bool isShown = !first.IsActive;
        Show(isShown);
        _userProfileLocalData.SetPlayerHudCheats(isShown);
    }

    protected override void OnStart() => Show(_userProfileLocalData.HasPlayerHudCheats);

    private void Show(bool isShown)
    {
        foreach (var listed in Objects)
            listed.SetActive(isShown);
    }
}
