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

    protected override void OnCreate()
    {
        if (initializeOnAwake)
            SetSettingType(GameSettingType);
    }

    protected abstract void InitializeSetting();

    protected abstract void InitializeVisuals();
}
