using System.Globalization;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>
/// Logs the collector's failed posts so that an outage stays readable, however many batches wait: the first failure in full,
/// then at most one line a minute that counts the failures since and quotes the last, and one line once a post is accepted
/// again. For the main thread.
/// </summary>
public sealed class CollectorFailureLog
{
    public const double SummarySeconds = 60;

    private int _failures;
    private int _unwritten;
    private string _last = "";
    private double _lastLineTime;

    public void Failed(string message)
    {
        _failures++;
        _last = message;
        if (_failures == 1)
        {
            Write(message);
            return;
        }

        _unwritten++;
        if (GameTime.RealElapsed - _lastLineTime >= SummarySeconds)
            Write($"{_unwritten} more posts to the collector failed in {Since()} s; the last: {message}");
    }

    public void Accepted()
    {
        if (_failures == 0)
            return;

        Log.Info($"The collector accepts posts again, after {_failures} failed in {Since()} s; the last: {_last}");
        (_failures, _unwritten) = (0, 0);
    }

    private string Since() => (GameTime.RealElapsed - _lastLineTime).ToString("0", CultureInfo.InvariantCulture);

    private void Write(string line)
    {
        Log.Error(line);
        (_unwritten, _lastLineTime) = (0, GameTime.RealElapsed);
    }
}
