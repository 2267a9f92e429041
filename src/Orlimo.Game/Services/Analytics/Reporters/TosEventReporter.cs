using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Consent;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Services.Http;
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Services.Analytics.Reporters;

/// <summary>
/// Reports what the player does on the consent screens. Those come before the hub exists, so the actions wait in a file, over a
/// restart if need be. It belongs in the first scene, on an object of its own that it keeps for the run.
/// </summary>
public sealed class TosEventReporter : StatEventReporter
{
    private const float WatchIntervalSeconds = 1;

    private readonly List<ReportInfo> cache = [];
    private string path = "";
    private bool _hasFile;
    private bool _isReading;
    private Routine? _flush;
    private Hook? _gameLoadingWatch;

    protected override void OnCreate()
    {
        path = $"{AppDataPath.GetPersistentPath()}/tos/tos_cache.json";
        Object.KeepAcrossLoads();
        // An owner of its own: the reporter's hooks end whenever it is disabled, and this one must wait for the scene.
        _gameLoadingWatch = new Hooks(this).On(
            h => Engine.Scenes.ActiveSceneChanged += h, h => Engine.Scenes.ActiveSceneChanged -= h, OnSceneLoaded);
        _hasFile = _isReading = File.Exists(path);
        if (_isReading)
            Engine.Background.Enqueue(ReadFile);
    }

    protected override void OnEnable() => SubscribeEvents();

    protected override void OnDisable() => UnSubscribeEvents();

    protected override void OnDestroy()
    {
        // A quit in the middle of a flush: the next run must not report the first actions again.
        if (_flush is not null)
            UpdateFile();
    }

    protected override void SubscribeEvents() =>
        Hooks.On(h => AgreementActionReporter.onReportAction += h, h => AgreementActionReporter.onReportAction -= h, OnAction);

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != GameHelper.SceneTypeMap.GetSceneName(GameHelper.SceneType.GameLoading))
            return;

        _gameLoadingWatch?.End();
        StartRoutine(WatchForHub());
    }

    private IEnumerable<Wait> WatchForHub()
    {
        do
        {
            yield return Wait.Seconds(WatchIntervalSeconds);
#pragma warning disable PK0001 // the parts of one scene meet only there
            Provide(Engine.Scenes.Find<GameAnalytics>());
#pragma warning restore PK0001
        }
        while (!TryFlush());
    }

    private void OnAction(AgreementActionInfo info)
    {
        cache.Add(new ReportInfo()
            .SetValue("window_type", info.WindowType.ToString().ToLowerInvariant())
            .SetValue("action", info.Action));
        if (!TryFlush())
            UpdateFile();
    }

    private bool TryFlush()
    {
        if (_isReading || gameAnalytics is not { IsInitialize: true })
            return false;

        if (_flush is not { IsRunning: true })
            _flush = StartRoutine(Flush());
        return true;
    }

    private IEnumerable<Wait> Flush()
    {
        while (cache is [var oldest, ..])
        {
            cache.RemoveAt(0);
            Report(oldest);
            if (cache.Count > 0)
                yield return Wait.Frame;
        }

        // The hub's files are written before ours is deleted, so that the actions are on disk at every moment.
        if (_hasFile)
            gameAnalytics!.FlushAdapters();
        UpdateFile();
    }

    private void UpdateFile()
    {
        if (_isReading || (cache.Count == 0 && !_hasFile))
            return;

        ReportInfo[] waiting = [.. cache];
        _hasFile = waiting.Length > 0;
        Engine.Background.Enqueue(() => WriteFile(waiting));
    }

    private void WriteFile(ReportInfo[] waiting)
    {
        try
        {
            if (waiting.Length > 0)
                AtomicFile.Write(path, Json.SerializeCompact(waiting));
            else if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!Directory.Exists(Path.GetDirectoryName(path)))
                Platform.Log.Warning($"TOS Directory not found: {exception.Message}");
            Platform.Log.Warning("Well I can't write tos.json");
        }
    }

    private void ReadFile()
    {
        ReportInfo?[]? stored = null;
        try
        {
            stored = Json.DeserializeOrNull<ReportInfo?[]>(File.ReadAllText(path));
        }
        finally
        {
            Engine.Post(() => OnFileRead(stored ?? []));
        }
    }

    private void OnFileRead(ReportInfo?[] stored)
    {
        bool hasNewerActions = cache.Count > 0;
        cache.InsertRange(0, stored.OfType<ReportInfo>().Where(info => info.Data is { Count: > 0 }));
        _isReading = false;
        if (hasNewerActions)
            UpdateFile();
    }
}
