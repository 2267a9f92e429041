/*
 * Draws the current pack as a row of coloured items, with the level's number and the portraits of
 * this pack's VIP and the next. OnStart collects the items and the text format, hooks the events
 * and draws everything once. After that, a change of data or mode redraws the bar, a mode switched
 * by GameModeSwitcher redraws the portraits, and a change of pack redraws both. A new locale only
 * replaces the format and rewrites the number.
 */
using Pelk.Orlimo.Core.Configs;
using Pelk.Orlimo.Core.Definitions;
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Progress;
using Pelk.Platform.Localisation;

namespace Pelk.Orlimo.Screens.Progress;

/// <summary>The player's place in the current pack, between the portraits of its VIP and of the next.</summary>
public sealed class ProgressBar : Component
{
    public const string LevelTextKey = "progress_bar_menu_level";

    /// <summary>
    /// Kept in the order of Root's children, since an item's position is the index of its level in
    /// the pack.
    /// </summary>
    private List<Graphic> _barItems = [];
    [Inject] private readonly GameProgress _gameProgress = null!;
    [Inject] private readonly GameProgressData _gameProgressData = null!;
    /// <summary>
    /// The format now in use: the label's first text until a locale change brings another from the
    /// string table.
    /// </summary>
    private string _defaultLevelText = "";

    public required Sprite UnknownVipSprite { get; init; }
    public Image? CurrentVipImg { get; init; }
    public Label? CurrentVipText { get; init; }
    public Image? NextVipImg { get; init; }
    public Label? NextVipText { get; init; }
    public LevelsDefContentDataSettings? LevelsDefContentData { get; init; }
    public GameModeSwitcher? GameModeSwitcher { get; init; }

    /// <summary>Each of its children is the graphic of one level.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>Its first text is the format of the level's number.</summary>
    public required Label LevelText { get; init; }

    public required Color passedLevelColor { get; init; }
    public Color lockedLevelColor { get; init; } = Color.White;
    public required Color currentLevelColor { get; init; }
    public string VipTextMask { get; init; } = "vip {0}";

    public void UpdateProgressBar()
    {
        int current = _gameProgressData.CurrentGameLevelIndex;
        // A negative index leaves the items as they were, but the level's number is still written.
        if (current < 0)
            Log.Error($"Unable to work with gameLevelIndex {current}");
        else
            ColorItems(current, _gameProgressData.CurrentGameLevelsPack?.GetSize() ?? 0);
        WriteLevelText();
    }

    public void UpdateVipIcons()
    {
        if (LevelsDefContentData is null)
        {
            Log.Error("LevelsDefContentDataSettings is missing!");
            return;
        }

        // Pack indices start at 0 and captions at 1, so pack 0 reads "vip 1" and the next "vip 2"
        // with the default mask.
        int number = _gameProgressData.CurrentGameLevelsPackIndex + 1;
        ShowVip(_gameProgressData.CurrentGameLevelsPack, number, CurrentVipImg, CurrentVipText);
        ShowVip(_gameProgressData.GetNextGameLevelsDefinitionData(), number + 1, NextVipImg, NextVipText);
    }

    protected override void OnStart()
    {
        _barItems = [.. Root.Children.Select(item => item.Require<Graphic>())];
        // Must be read before the first UpdateProgressBar, which overwrites the label with a
        // finished number and so loses the format.
        _defaultLevelText = LevelText.Text;
        _gameProgressData.UpdateRefsData();

        Hooks.On(
            h => Engine.Localizer.SelectedLocaleChanged += h,
            h => Engine.Localizer.SelectedLocaleChanged -= h,
            UpdateLevelTextMask);
        Hooks.On(h => _gameProgressData.OnGameModeChanged += h, h => _gameProgressData.OnGameModeChanged -= h, OnGameModeChanged);
        Hooks.On(h => _gameProgressData.OnDataChanged += h, h => _gameProgressData.OnDataChanged -= h, UpdateProgressBar);
        Hooks.On(
            h => _gameProgress.OnDefinitionLevelsChanged += h, h => _gameProgress.OnDefinitionLevelsChanged -= h, OnPackChanged);
        // The switcher is optional, and without one both the hook and its removal do nothing.
        Hooks.On(
            h => GameModeSwitcher?.OnGameModeSwitched += h, h => GameModeSwitcher?.OnGameModeSwitched -= h, OnGameModeSwitched);
        UpdateProgressBar();
        UpdateVipIcons();
    }

    private void ColorItems(int current, int levelCount)
    {
        foreach (var (index, item) in _barItems.Index())
        {
            item.Object.SetActive(index < levelCount);
            // With current 2 and five levels, items 0 and 1 are passed, 2 is current, 3 and 4 are
            // locked, and the rest are hidden. Without a pack the count is 0, which hides them
            // all.
            item.Color = index == current ? currentLevelColor : index < current ? passedLevelColor : lockedLevelColor;
        }
    }

    private void WriteLevelText() =>
        LevelText.Text = string.Format(_defaultLevelText, _gameProgressData.GetAbsoluteGameLevelNumber());

    private void ShowVip(GameLevelsDefinitionData? pack, int number, Image? portrait, Label? caption)
    {
        // A missing pack, or one without a look, gets the unknown portrait and keeps the caption
        // it had.
        var look = pack is null ? null : LevelsDefContentData?.GetLevelDefDataByGameLevelDef(pack);
        portrait?.Sprite = look?.VipIcon ?? UnknownVipSprite;
        if (look is not null)
            caption?.Text = string.Format(VipTextMask, number);
    }

    private void UpdateLevelTextMask(string locale)
    {
        // Without a table, the format and the text on show stay as they are.
        if (Engine.Localizer.GetTable(Localizer.TableName) is { } table)
            SetNewMask(table);
        else
            Log.Info($"Could not load String Table. There is none for \"{locale}\".");
    }

    private void SetNewMask(StringTable table)
    {
        // A table that lacks the key keeps the format in use, and the number is written again
        // either way.
        if (table.TryGet(LevelTextKey, out string? mask))
            _defaultLevelText = mask;
        WriteLevelText();
    }

    private void OnGameModeChanged(GameModeData.GameMode mode) => UpdateProgressBar();

    private void OnGameModeSwitched(GameModeData mode) => UpdateVipIcons();

    private void OnPackChanged(int packIndex)
    {
        UpdateProgressBar();
        UpdateVipIcons();
    }
}
