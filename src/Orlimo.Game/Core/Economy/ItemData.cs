using Pelk.Platform.Localisation;

namespace Pelk.Orlimo.Core.Economy;

/// <summary>Something the player can own or receive: a skin, a cap or an amount of a currency.</summary>
public sealed class ItemData
{
    /// <summary>Identifies the item in saves, pools and analytics.</summary>
    public required string NameKey { get; init; }

    public required ItemType ItemType { get; init; }
    public RareType rareType { get; init; }

    /// <summary>How much one grant gives.</summary>
    public int Amount { get; set; } = 1;

    /// <summary>The reward of a room's repair, which no other pool may hand out first.</summary>
    public bool IsRoomReward { get; init; }

    /// <summary>Retired, and left out of the catalogue.</summary>
    public bool IsLegacy { get; init; }

    /// <summary>The key of the display name in the string table.</summary>
    public string? PrettyNameKey { get; init; }

    public Sprite? SpriteIcon { get; set; }

    /// <summary>What dresses the menu character in this skin.</summary>
    public SpriteSet? Texture2D { get; init; }

    /// <summary>A cap's picture, or a skin's body parts.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>The reward popup shows a header over this item, for the rest of the run.</summary>
    public bool HasHeader { get; private set; }

    /// <summary>The display name in the language that <paramref name="localizer"/> has selected.</summary>
    public string PrettyName(Localizer localizer) => PrettyNameKey is null ? NameKey : localizer.Get(PrettyNameKey);

    public bool IsMultipleValue => Amount > 1;
    public bool IsCustomization => ItemType.IsCustomization();

    /// <inheritdoc cref="ItemKinds.IsCurrency"/>
    public bool IsCurrency => ItemType.IsCurrency();

    public void SetHeaderOn() => HasHeader = true;

    public override string ToString() => NameKey;
}
