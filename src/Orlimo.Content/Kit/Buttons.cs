using Pelk.Orlimo.Screens.Widgets;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Kit;

/// <summary>The game's buttons. The name is what tests and bots tap by.</summary>
public static class Buttons
{
    public const float Width = 300;
    public const float Height = 76;

    /// <summary>The one main action of a screen.</summary>
    public static Button PrimaryButton(
        string name, string textKey, Action? onClick = null, float width = Width, float height = Height) =>
        RaisedButton(name, Theme.Green, width, height, Caption(textKey, height)).Clicking(onClick);

    public static Button SecondaryButton(
        string name, string textKey, Action? onClick = null, float width = Width, float height = Height) =>
        RaisedButton(name, Theme.Blue, width, height, Caption(textKey, height)).Clicking(onClick);

    /// <summary>A square button with a picture.</summary>
    public static Button IconButton(string name, string iconKey, Action? onClick = null, Color? color = null, float size = 62) =>
        RaisedButton(name, color ?? Theme.Blue, size, size + 4, Icon(iconKey, size * 0.6f)).Clicking(onClick);

    /// <summary>A button with a picture to the left of a label.</summary>
    public static Button PictureButton(
        string name, Color color, Image icon, Label label, float width = Width, float height = Height)
    {
        float iconSize = height * 0.56f, margin = height * 0.2f;
        label.FontSize = height * 0.4f;
        return RaisedButton(name, color, width, height,
            icon.Sized(iconSize, iconSize).At(Anchor.Left, margin + iconSize / 2, 0),
            label.Stretched(margin + iconSize + 6, 4, margin, 4));
    }

    /// <summary>The blue button with a picture that menus stack under their cards.</summary>
    public static Button WideButton(string name, string iconKey, string textKey) =>
        PictureButton(name, Theme.Blue, Icon(iconKey, 0), Text(textKey), 380, 72);

    /// <summary>A quiet choice, such as declining an offer: only its words show.</summary>
    public static Button TextButton(string name, string textKey, Action? onClick = null) =>
        TapArea(name, Text(textKey, 24).Colored(Theme.Pale).Stretched(4)).Sized(Width, 52).Clicking(onClick);

    /// <summary>A button with no look but its children's. It needs a size.</summary>
    public static Button TapArea(string name, params IEnumerable<ISceneNode> children) =>
        Node(name, children).Add(new Button()).With(new ButtonSound { SoundKey = "click" });

    /// <summary>Replaces the button's click with another sound of the table.</summary>
    public static Button Sounding(this Button button, string soundKey)
    {
        button.Object.Require<ButtonSound>().SoundKey = soundKey;
        return button;
    }

    /// <summary>The shape that all the raised buttons share, with anything on its face.</summary>
    public static Button RaisedButton(string name, Color color, float width, float height, params IEnumerable<ISceneNode> content)
    {
        float side = Math.Min(width, height), radius = Math.Min(24, side * 0.28f), gloss = Math.Min(26, side * 0.3f);
        var shine = Patch(Color.White.WithAlpha(0.28f), gloss / 2).Sized(width - 18, gloss).At(Anchor.Top, 0, -7 - gloss / 2);
        var face = Box(color, radius).Named("Face").Stretched(0, 0, 0, ButtonLook.Depth).Containing([shine, .. content]);
        var under = Box(color.Shade(0.35f), radius).Stretched(0, ButtonLook.Depth, 0, 0);
        var button = TapArea(name, under, face).Sized(width, height);
        return button.With(new ButtonLook { Control = button, Base = under, Face = face, Color = color });
    }

    public static Button Clicking(this Button button, Action? onClick)
    {
        button.OnClick += onClick;
        return button;
    }

    /// <summary>Gives a raised button another colour than the one it was made with.</summary>
    public static Button Painted(this Button button, Color color)
    {
        button.Object.Require<ButtonLook>().Color = color;
        return button;
    }

    /// <summary>For a button that is locked only to take a single click, and should not flash grey for it.</summary>
    public static Button NeverGrey(this Button button)
    {
        button.Object.Require<ButtonLook>().GreysWhenLocked = false;
        return button;
    }

    /// <summary>For a button whose window locks its controls for a while, so that it does not look ready meanwhile.</summary>
    public static Button GreysWithItsWindow(this Button button)
    {
        button.Object.Require<ButtonLook>().GreysWithItsWindow = true;
        return button;
    }

    /// <summary>
    /// For a button that shows where the second half of a double click on the screen before would land: it takes no click
    /// for a moment, and does not flash grey for it.
    /// </summary>
    public static Button DeafToDoubleClicks(this Button button, float seconds = 0.5f) =>
        button.NeverGrey().With(new DelayButtonActivator { Button = button, Delay = seconds });

    private static Label Caption(string textKey, float height) => Text(textKey, height * 0.42f).Stretched(16, 4, 16, 4);
}
