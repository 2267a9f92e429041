using Pelk.Rendering;
using SkiaSharp;

namespace Pelk.Orlimo.Headless;

public partial class HeadlessGame
{
    private FrameRenderer? _renderer;

    /// <summary>
    /// The texts that a player can read now, back to front. Those behind a panel or a popup's shade are left out.
    /// </summary>
    public List<string> VisibleTexts => [.. ReadScreen().Select(shown => shown.Label.Text)];

    private FrameRenderer Renderer => _renderer ??= new FrameRenderer(_font);

    /// <summary>Whether a visible text contains these words.</summary>
    public bool Shows(string text) => VisibleTexts.Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    public HeadlessGame WaitForText(string text, float seconds = DefaultPatience) =>
        WaitUntil(() => Shows(text), seconds, $"the text \"{text}\"");

    /// <summary>
    /// One line for each visible text that overflows, leaves the screen, overlaps another or lacks a letter in the font.
    /// </summary>
    public List<string> CheckTexts() => [.. TextCheck.FindFaults(ReadScreen(), _font)];

    /// <summary>The caller disposes the bitmap.</summary>
    public SKBitmap Draw(float scale = 1) =>
        Renderer.DrawBitmap(Engine, (int)(Screen.Width * scale), (int)(Screen.Height * scale));

    /// <summary>Writes the screen to a PNG file.</summary>
    public HeadlessGame Screenshot(string path, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Draw(scale);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return this;
    }

    /// <summary>The state of the screen in words, for the message of a failure.</summary>
    public string Describe() => $"""
        At frame {Engine.Time.Frame}, time scale {Engine.Time.Scale}{(Engine.IsSuspended ? ", suspended" : "")}:
          scenes: {string.Join(", ", Engine.Scenes.All.Where(scene => scene.Roots.Count > 0).Select(scene => scene.Name))}
          texts: {string.Join(" | ", VisibleTexts)}
          controls: {string.Join(", ", Tappable().Select(target => target.Object.Name))}
          last complaints: {string.Join("\n    ", _log.Where(entry => entry.Level > LogLevel.Info).TakeLast(5))}
        """;

    private List<ShownText> ReadScreen()
    {
        Engine.MakeCurrent();
        return ShownText.OnScreen();
    }
}
