/*
 * Gathers the string keys, tags and marker values that callers share, in nested classes by use.
 * Nothing here runs: the compiler copies each constant into the code that uses it, so an assembly
 * built against an old value keeps it until it is rebuilt. The value is what gets compared, not
 * the constant's name, and the two do not always match.
 */
namespace Pelk.Orlimo.Core.App;

public static partial class GameHelper
{
    /// <summary>The keys of the UI sound player.</summary>
    public static class SoundNames
    {
        public const string SHOW_UI_WIN = "showWinUi";
        public const string MAIN_MENU_TRANSITION = "mainMenuTransition";
        public const string ROULLETTE_OPENED = "roulletteOpened";
        /// <summary>
        /// The value has a double t where the constant's name has one, and the next key has a
        /// single t in both. Use the constants rather than typing a key by hand.
        /// </summary>
        public const string ROULLETE_MOVING = "roulletteMoving";
        public const string ROULLETE_WIN = "roulleteWin";
        public const string HAMMERLOCK_OPEN = "hammerLockOpen";
        public const string PADLOCK_OPEN = "padlockOpen";
        public const string SHOP_GACHA_SHOW = "shopGachaShow";
        public const string SHOP_BOUGHT_ITEM = "shopBoughtItem";
        public const string SHOP_GACHA_CASE_OPEN = "shopGachaCaseOpen";
        public const string GET_SKIN = "getSkin";
        public const string LOSE = "lose";
        public const string CHANGE_SKIN = "changeSkin";
        public const string SWIPE = "swipe";
        public const string CHANGE_HAT = "changeHat";
    }

    public static class PREFS_KEYS
    {
        public const string HARD_MODE_ATTEMPTS_AMMOUNT = "HardModeAttemptsAmmount";
        public const string TUTORIAL_LEVEL_STATE = "TutorialLevelState";
        public const string EMPTY_HEAD_CAP_NAME = "empty_head_cap";
    }

    public static class SettingsNames
    {
        public const string HARD_MODE_NAME = "HardMode";
        public const string UNKNOWN_LEVEL = "UNKNOWN";
    }

    public static class GameTags
    {
        public const string SHOOTER_TAG = "Shooter";
        public const string VIP_TAG = "Vip";
        public const string PLAYER_TAG = "Player";
    }

    public static class StringConstants
    {
        /// <summary>
        /// String equality in C# heeds case, so "none" does not equal this value, nor "Empty" the
        /// next.
        /// </summary>
        public const string NONE = "NONE";
        public const string EMPTY = "empty";
    }
}
