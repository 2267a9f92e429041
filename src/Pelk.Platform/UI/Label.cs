namespace Pelk.Platform.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Outlined text, centred vertically in its rectangle, that shrinks to fit it.</summary>
public sealed class Label : Graphic
{
    private const float SmallestFontSize = 16;

    private string _text = "";
    private string? _key;
    private TextLayout? _layout;

    public string Text
    {
        get => _text;
        set => (_text, _key) = (value, null);
    }

    /// <summary>Shows the text of this key, and follows the selected language until <see cref="Text"/> is set.</summary>
    public string? Key
    {
        get => _key;
        set => (_text, _key) = (value is null ? _text : Run.Localizer.Get(value), value);
    }

    public float FontSize { get; set; } = 24;
    public bool Wraps { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Center;
    public Color OutlineColor { get; set; }

    /// <summary>The width of the outline as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>Even at its smallest size the text does not fit.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>What the text covers, in the object's coordinates.</summary>
    public Rect TextBounds
    {
        get
        {
            var (area, size) = (Rect.Bounds, Layout.Size);
            return new Rect(new Vector2(LeftEdge(area, size.X), area.Center.Y - size.Y / 2), size);
        }
    }

    private TextLayout Layout
    {
        get
        {
            var request = new TextLayout.Request(_text, Rect.Size, FontSize, Math.Min(SmallestFontSize, FontSize), Wraps);
            return _layout = _layout?.Source == request ? _layout : TextLayout.Fit(request, Run.TextMeasurer);
        }
    }

    protected internal override void OnEnable()
    {
        Engine.Localizer.SelectedLocaleChanged += Translate;
        Key = _key;
    }

    protected internal override void OnDisable() => Engine.Localizer.SelectedLocaleChanged -= Translate;

    protected override void Draw(IPainter painter, Rect area, float opacity)
    {
        var layout = Layout;
        var style = new TextStyle(layout.FontSize, Color.WithAlpha(1), Outline * layout.FontSize, OutlineColor);
        float baseline = area.Center.Y + (layout.Lines.Length - 1) * layout.LineHeight / 2
            - Run.TextMeasurer.CapHeight * layout.FontSize / 2;
        foreach (var (text, width) in layout.Lines)
        {
            painter.DrawText(text, new Vector2(LeftEdge(area, width), baseline), style, opacity * Math.Clamp(Alpha, 0, 1));
            baseline -= layout.LineHeight;
        }
    }

    private void Translate(string locale) => Key = _key;

    private float LeftEdge(Rect area, float width) => Align switch
    {
        TextAlign.Left => area.Min.X,
        TextAlign.Right => area.Max.X - width,
        _ => area.Center.X - width / 2,
    };
}
