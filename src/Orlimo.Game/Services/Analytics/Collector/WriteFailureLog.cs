using System.Globalization;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>
/// Logs the failures to write one of the collector's files, which are tried again every second while the disk is full or the
/// file cannot be had: the first in one line, then at most one line a minute that counts the failures since and quotes the
/// last, and one line once a write succeeds again. Any thread may call it.
/// </summary>
public sealed class WriteFailureLog(string what)
{
    public const double SummarySeconds = 60;

    private readonly Lock _lock = new();
    private int _failures;
    private int _unwritten;
    private double _firstTime;
    private double _lastLineTime;

    /// <summary>True for the failures that a disk or the player's folder can cause, which are logged here.</summary>
    public static bool IsExpected(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public void Failed(Exception exception)
    {
        lock (_lock)
        {
            double now = GameTime.RealElapsed;
            if (++_failures == 1)
            {
                _firstTime = now;
                Write($"Could not write {what}: {exception.Message}");
                return;
            }

            _unwritten++;
            if (now - _lastLineTime >= SummarySeconds)
            {
                Write($"{_unwritten} more tries to write {what} failed in {Seconds(now - _lastLineTime)} s; " +
                    $"the last: {exception.Message}");
            }
        }
    }

    public void Succeeded()
    {
        lock (_lock)
        {
            if (_failures == 0)
                return;

            double seconds = GameTime.RealElapsed - _firstTime;
            Log.Info($"{what} is written again, after {_failures} failed tries in {Seconds(seconds)} s");
            (_failures, _unwritten) = (0, 0);
        }
    }

    private static string Seconds(double seconds) => seconds.ToString("0", CultureInfo.InvariantCulture);

    private void Write(string line)
    {
        Log.Error(line);
        (_unwritten, _lastLineTime) = (0, GameTime.RealElapsed);
    }
}
