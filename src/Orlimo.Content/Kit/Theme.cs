namespace Pelk.Orlimo.Content.Kit;

/// <summary>The game's colours and measures.</summary>
public static class Theme
{
    public const float OutlineWidth = 3.5f;

    /// <summary>The strip at the top of a menu that the header covers.</summary>
    public const float HeaderHeight = 90;

    /// <summary>The strip at the bottom of every screen that the ad banner may cover.</summary>
    public const float BannerHeight = 50;

    /// <summary>The one outline of every drawing, box and letter.</summary>
    public static readonly Color Ink = Color.Hex(0x22203a);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Green = Color.Hex(0x5fd35f);

    /// <summary>Every other action.</summary>
    public static readonly Color Blue = Color.Hex(0x4aa8ff);

    /// <summary>Ads, titles and whatever is won.</summary>
    public static readonly Color Yellow = Color.Hex(0xffc533);

    /// <summary>Danger and badges.</summary>
    public static readonly Color Red = Color.Hex(0xef4b5d);

    public static readonly Color Purple = Color.Hex(0x8f5cf0);
    public static readonly Color Grey = Color.Hex(0x9aa3bd);
    public static readonly Color Sky = Color.Hex(0x52b4ff);
    public static readonly Color Royal = Color.Hex(0x3f6fdc);
    public static readonly Color Navy = Color.Hex(0x1f3a8a);
    public static readonly Color Pale = Color.Hex(0xdcebff);

    public static Color Shade(this Color color, float amount = 0.3f) => Color.Lerp(color, Ink, amount);

    public static Color Tint(this Color color, float amount = 0.3f) => Color.Lerp(color, Color.White, amount);
}
