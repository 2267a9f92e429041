namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>The anchors of a character, of which one is active at a time.</summary>
public sealed class CustomAnchors : Component
{
    /// <summary>Where the anchors are looked for; by default under this object.</summary>
    public SceneObject? Root { get; init; }

    public CustomizationAnchor? DefaultAnchor { get; init; }

    private List<CustomizationAnchor> Anchors =>
        field ??= (Root ?? Object).GetAllInChildren<CustomizationAnchor>(includeInactive: true);

    /// <summary>Activates the anchor of that key, or the default one, in place of all the others.</summary>
    public CustomizationAnchor? GetAnchorByKey(string key)
    {
        Anchors.ForEach(anchor => anchor.Object.SetActive(false));
        var found = Anchors.Find(anchor => anchor.AnchorKey == key) ?? DefaultAnchor;
        found?.Object.SetActive(true);
        return found;
    }
}
