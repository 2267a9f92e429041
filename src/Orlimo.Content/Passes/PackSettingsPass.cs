using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Content.Reading;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>Every pack, whether the catalogue lists it or only its folder holds levels, has a setting to be drawn in.</summary>
public sealed class PackSettingsPass : IContentPass
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var listed = content.Config<LevelCatalogue>("modes").Modes.SelectMany(mode => mode.Packs).Select(pack => pack.Name);
        var folders = Directory.GetDirectories(Path.Combine(content.Folder, "levels")).Select(path => Path.GetFileName(path));
        return FindFaults(content.Config<Cast>("cast"), listed.Concat(folders));
    }

    public static IEnumerable<ContentFault> FindFaults(Cast cast, IEnumerable<string> packs) =>
        packs.Distinct().Order(StringComparer.Ordinal).Where(pack => !cast.Settings.ContainsKey(pack))
            .Select(pack => new ContentFault("config/cast.json", "settings", $"there is no setting \"{pack}\" for levels/{pack}"));
}
