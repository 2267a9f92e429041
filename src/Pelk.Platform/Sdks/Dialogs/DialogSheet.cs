/*
 * Builds the dialog that NativeDialog and NativeRateUs share. Open lays a pointer-blocking scrim
 * and a card over the overlay scene, with one button for each option in the order given. A tap
 * runs the local Answer, which removes the dialog and reports the option's state.
 */
namespace Pelk.Platform.Sdks.Dialogs;

/// <summary>Draws a system dialog over the game. Each button is named after its answer: "DialogYes", "DialogNo", ...</summary>
internal static class DialogSheet
{
    /// <summary>
    /// Below SystemScreen.CanvasOrder (20000), so a system screen covers an open dialog.
    /// </summary>
    private const int CanvasOrder = 2000;
    private const float Width = 460;
    private const float Padding = 28;
    private const float TitleHeight = 40;
    private const float MaxMessageHeight = 480;
    private const float ButtonHeight = 58;
    private const float ButtonGap = 10;
    private const float InnerWidth = Width - 2 * Padding;

    private static readonly Color Accent = Color.Hex(0x2f6fe4);

    public static void Open(
        string title, string message, (string Text, MessageState State)[] options, Action<MessageState> report)
    {
        var root = new SceneObject("SystemDialog").With(new Canvas { Order = CanvasOrder });
        var group = root.Add(new CanvasGroup());
        var scrim = new SceneObject("Scrim").With(new Panel { Color = Color.Black.WithAlpha(0.3f), BlocksPointer = true });
        // The first option is the main one and gets the accent fill.
        var card = Card(title, message, [.. options.Select((option, index) => Option(option, isMain: index == 0, Answer))]);
        Engine.Current.Scenes.Overlay.Add(root.Containing(scrim.Stretched(), card));

        void Answer(MessageState state)
        {
            // Blocks a second answer in case the buttons still take input after Destroy is called.
            group.Interactable = false;
            root.Destroy();
            // Comes last, so a handler that opens another dialog does so after this one is
            // dismissed.
            report(state);
        }
    }

    private static SceneObject Card(string title, string message, SceneObject[] buttons)
    {
        var heading = Text(title, 28, Color.Hex(0x1d2130)).Sized(InnerWidth, TitleHeight);
        // Given the full height first so that the text can wrap at the inner width and be
        // measured; the height is then cut to the measured text, at most 480, plus padding.
        var body = Text(message, 19, Color.Hex(0x555c70)).Sized(InnerWidth, MaxMessageHeight);
        body.Wraps = true;
        body.Sized(InnerWidth, Math.Min(body.TextBounds.Size.Y, MaxMessageHeight) + Padding);

        // One gap lies between heading and body and one before each button. With two buttons and
        // text 60 high, the body is 88 and the card 56 + 40 + 88 + 10 + 136 = 330.
        float height = 2 * Padding + TitleHeight + body.Rect.Size.Y + ButtonGap + buttons.Length * (ButtonHeight + ButtonGap);
        return new SceneObject("Card")
            .With(new Panel { Color = Color.Hex(0xf9fafd), CornerRadius = 26 })
            .With(new StackLayout { Axis = Axis.Vertical, Spacing = ButtonGap })
            .Sized(Width, height)
            .At(0, -90)
            .Containing([heading, body, .. buttons]);
    }

    private static SceneObject Option((string Text, MessageState State) option, bool isMain, Action<MessageState> answer)
    {
        var button = new Button();
        button.OnClick += () => answer(option.State);
        return new SceneObject($"Dialog{option.State}")
            .With(new Panel { Color = isMain ? Accent : Color.Hex(0xe5eaf5), CornerRadius = 16 }, button)
            .Sized(InnerWidth, ButtonHeight)
            .Containing(Text(option.Text, 22, isMain ? Color.White : Accent).Stretched(8));
    }

    /// <summary>
    /// Takes the words themselves, where SystemLook.Text takes a key.
    /// </summary>
    private static Label Text(string text, float size, Color color) =>
        new SceneObject("Text").Add(new Label { Text = text, FontSize = size, Color = color });
}
