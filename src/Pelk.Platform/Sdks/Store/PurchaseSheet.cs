using static Pelk.Platform.Sdks.SystemLook;

namespace Pelk.Platform.Sdks.Store;

/// <summary>Asks the player to "ConfirmPurchase" or "CancelPurchase".</summary>
public sealed class PurchaseSheet : SystemScreen
{
    /// <summary>
    /// Added to the sheet's height and taken off its position: 448 high and 28 down leaves 420 in
    /// view.
    /// </summary>
    private const float Corner = 28;

    private readonly StoreProduct _product;
    private readonly Action<bool> _onAnswer;

    internal PurchaseSheet(StoreProduct product, Action<bool> onAnswer) => (_product, _onAnswer) = (product, onAnswer);

    /// <summary>
    /// Rows share a width of 476, so edges lie at 238 either side of the centre. The buttons, 230
    /// wide at -123 and 123, reach those edges and leave 16 between them.
    /// </summary>
    protected override IEnumerable<ISceneNode> Build() =>
    [
        Box(Ink.WithAlpha(0.65f)).Stretched(),

        // The lower corners lie below the screen.
        Box(Paper, Corner).Sized(Screen.Width, 420 + Corner).PivotedAt(Anchor.Bottom).At(Anchor.Bottom, 0, -Corner).Containing(
            Box(Mist, 3).Sized(56, 6).At(Anchor.Top, 0, -16),
            Text("stand_in_store_title", 20, Slate, TextAlign.Left).Sized(476, 36).At(Anchor.Top, 0, -52),
            Box(Mist).Sized(476, 2).At(Anchor.Top, 0, -82),
            Text($"store_product_{_product.Id}", 30, Ink, TextAlign.Left).Sized(290, 60).At(Anchor.Top, -93, -128),
            Price().Sized(180, 60).At(Anchor.Top, 148, -128),
            Box(Color.Hex(0xfff1c7), 16).Sized(476, 84).At(Anchor.Top, 0, -216)
                .Containing(Text("stand_in_store_note", 20, Slate).Stretched(18, 8, 18, 8)),
            Choice("CancelPurchase", "stand_in_store_cancel", Mist, Ink, isConfirmed: false).At(Anchor.Top, -123, -326),
            Choice("ConfirmPurchase", "stand_in_store_confirm", Color.Hex(0x1f9254), Color.White, isConfirmed: true)
                .At(Anchor.Top, 123, -326)),
    ];

    private Label Price()
    {
        // The price is no text key, so the label gets its words directly, such as "2.99 USD".
        var price = Text(null, 30, Ink, TextAlign.Right);
        price.Text = $"{_product.Price} {_product.IsoCurrencyCode}";
        return price;
    }

    private Panel Choice(string name, string key, Color fill, Color text, bool isConfirmed) =>
        Tappable(Box(fill, 34), name, () => Answer(isConfirmed)).Sized(230, 68).Containing(Text(key, 24, text).Stretched(10));

    private void Answer(bool isConfirmed)
    {
        // Dismiss is true only the first time, so a second tap gives no second answer.
        if (Dismiss())
            _onAnswer(isConfirmed);
    }
}
