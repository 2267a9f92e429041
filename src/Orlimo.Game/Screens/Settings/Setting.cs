using Pelk.Orlimo.Core.Settings;

namespace Pelk.Orlimo.Screens.Settings;

/// <summary>The control of one of the player's switches.</summary>
public abstract class Setting : Component
{
    public GameSettingType GameSettingType { get; set; }
    public bool initializeOnAwake { get; init; } = true;

    public void SetSettingType(GameSettingType gameSettingType)
    {
        GameSettingType = gameSettingType;
        InitializeSetting();
        InitializeVisuals();
    }

    // A control in a window is injected after it is created, so it sets itself up as it starts, before its first frame.
    protected override void OnStart()
    {
        if (initializeOnAwake)
            SetSettingType(GameSettingType);
    }

    protected abstract void InitializeSetting();

    protected abstract void InitializeVisuals();
}
