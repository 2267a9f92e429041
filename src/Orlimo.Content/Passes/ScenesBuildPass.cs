using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Windows;

namespace Pelk.Orlimo.Content.Passes;

/// <summary>
/// Every scene and window can be built: every drawing and sound that they or the files they read name is there and can be
/// read. Each is built once, apart from any scene, so that none of its objects comes to life; a sound that only a level
/// plays so stops the game at the start, not at every press of PLAY.
/// </summary>
public sealed class ScenesBuildPass : IContentPass
{
    public IEnumerable<ContentFault> Check(GameContent content)
    {
        var catalog = new SceneCatalog(content);
        string[] scenes =
        [
            SceneCatalog.FirstScene,
            .. GameHelper.SceneTypeMap.Names.Values,
            .. content.GameModeSettings.GetAllSublevelsDataInGame().Select(subLevel => subLevel.SceneName),
        ];
        var outsideAnyScene = new SceneObject("Checked");
        var builds = scenes.Distinct().Select(name => ($"scene {name}", new Action(() => _ = catalog.Build(name)?.ToList())))
            .Concat(new WindowTemplates(content).LoadAll(WindowsPrefabsProvider.WindowsFolder).Select(template =>
                ($"window {template.RootType.Name}", new Action(() => template.Instantiate(outsideAnyScene)))));

        // Distinct, because every level scene that meets a missing drawing would report it again.
        return builds.Select(build => Fault(build.Item1, build.Item2)).OfType<ContentFault>().DistinctBy(fault => fault.File);
    }

    /// <summary>What stops a build, named by the file at fault.</summary>
    private static ContentFault? Fault(string builder, Action build)
    {
        try
        {
            build();
            return null;
        }
        catch (ContentException exception) when (exception.File is { } file)
        {
            string problem = exception.IsMissing ? "it is missing" : exception.Message[file.Length..].TrimStart(':', ' ');
            return new(file, $"named by the {builder}", problem);
        }

        // Content that another pass refuses, such as a pack without a setting, can break a build in any way.
        catch (Exception exception)
        {
            return new(builder, "its build", exception.Message);
        }
    }
}
