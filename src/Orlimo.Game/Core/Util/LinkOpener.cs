namespace Pelk.Orlimo.Core.Util;

/// <summary>Opens a web address for a button, and says so on screen when it cannot.</summary>
public sealed class LinkOpener : Component
{
    public required string link { get; init; }

    /// <summary>Shown when the link cannot be opened, with the address, so that the player can still go there.</summary>
    public Label? FailureText { get; init; }

    /// <summary>The text of <see cref="FailureText"/>, where {0} stands for the address.</summary>
    public string? FailureTextKey { get; init; }

    public void Open()
    {
        bool isOpened = Engine.Device.OpenUrl(link);
        if (FailureText is null)
            return;

        if (!isOpened && FailureTextKey is not null)
            FailureText.Text = string.Format(Engine.Localizer.Get(FailureTextKey), link);
        FailureText.Object.SetActive(!isOpened);
    }
}
