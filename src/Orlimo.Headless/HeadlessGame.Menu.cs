using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.StartUp;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Headless;

public partial class HeadlessGame
{
    /// <summary>Takes a new game to the main menu of a second launch, as a player who has accepted the terms.</summary>
    /// <param name="prepareSave">Changes the records of <see cref="Profile"/> before the second launch.</param>
    public HeadlessGame ReturnToMainMenu(Action? prepareSave = null)
    {
        WaitUntil(() => Engine.Scenes.Active.Name == GameHelper.SceneTypeMap.GetSceneName(GameHelper.SceneType.GDPR));
        Profile.Require<AgreementLocalData>().SignAgreement(AgreementType.PPTOS, true);
        Profile.Require<AgreementLocalData>().SignAgreement(AgreementType.IDFA, true);
        prepareSave?.Invoke();
        Restart().WaitForControl("Settings");
        return WaitUntil(() => !Has<LoadingWindow>());
    }

    /// <summary>Prepares a save whose fifth level is complete, so that the menu has its shop.</summary>
    public static void UnlockShop() =>
        Profile.Require<LevelProgressLocalData>().SetCurrentLevel(GameModeData.GameMode.StandartMode, 5);

    /// <summary>Closes the menus and loads the progress menu's scene directly, as the debug panel does.</summary>
    public HeadlessGame OpenProgressMenu()
    {
        Find<WindowManager>().CloseAll();
        Engine.Scenes.Load(GameHelper.SceneTypeMap.GetSceneName(GameHelper.SceneType.ProgressMenu)).Preparing =
            Find<GameStarterBehaviour>().Injector.InjectScene;
        WaitForControl("Home");
        return this;
    }
}
