namespace Pelk.Orlimo.Content.Passes;

/// <summary>A breach of a content rule.</summary>
/// <param name="File">From the content folder, such as config/items.json.</param>
/// <param name="Key">Where in the file, such as a key or a path of keys.</param>
/// <param name="Problem">What is wrong, in words for whoever edits the file.</param>
public sealed record ContentFault(string File, string Key, string Problem)
{
    public override string ToString() => $"{File}: {Key}: {Problem}";
}
