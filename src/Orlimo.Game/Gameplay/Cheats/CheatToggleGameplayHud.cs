using Pelk.Orlimo.Core.Profiles;

namespace Pelk.Orlimo.Gameplay.Cheats;

/// <summary>Shows or hides the debug labels over the game, and remembers the choice until the app ends.</summary>
public sealed class CheatToggleGameplayHud : Component
{
    private UserProfileLocalData userProfileLocalData = null!;

    public required IReadOnlyList<SceneObject> Objects { get; init; }

    public void Toggle()
    {
        if (Objects is not [var first, ..])
            return;

        bool isShown = !first.IsActive;
        Show(isShown);
        userProfileLocalData.SetPlayerHudCheats(isShown);
    }

#pragma warning disable PK0001 // save records are fetched by their class
    protected override void OnCreate() => userProfileLocalData = Profile.Require<UserProfileLocalData>();
#pragma warning restore PK0001

    protected override void OnStart() => Show(userProfileLocalData.HasPlayerHudCheats);

    private void Show(bool isShown)
    {
        foreach (var listed in Objects)
            listed.SetActive(isShown);
    }
}
