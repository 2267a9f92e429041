using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Content.Reading;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>The level files of the content, for the passes that check each of them.</summary>
internal static class LevelFiles
{
    /// <summary>
    /// The faults that <paramref name="find"/> gives for each level file, in the order of their names, each naming its file.
    /// </summary>
    public static IEnumerable<ContentFault> Faults(GameContent content, Func<LevelFile, IEnumerable<ContentFault>> find)
    {
        string folder = content.Folder;
        var files = Directory.GetFiles(Path.Combine(folder, "levels"), "*.json", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
        foreach (string file in files)
        {
            foreach (var fault in find(ContentJson.Read<LevelFile>(file)))
                yield return fault with { File = file };
        }
    }
}
