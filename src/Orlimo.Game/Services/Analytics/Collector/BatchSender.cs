using System.Diagnostics;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>
/// Takes batches to the collector, and off the disk once it has accepted them. For the main thread.
/// </summary>
/// <remarks>
/// One post is out at a time, and a flush ends at the first batch that fails, so a collector that is down or hangs costs one
/// post per flush however many batches wait. A batch that has failed waits behind those that have not, so that one the
/// collector keeps refusing cannot hold back the rest.
/// </remarks>
public sealed class BatchSender(Engine engine, TallioResource resource, StatCache cache, QueueInvoker invoker)
{
    private const float FakedSendSeconds = 10;

    // Leaves the rest of the engine's two seconds for the disk.
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1.5);

    private readonly Queue<(Batch Batch, double Due)> _fakedSends = new();
    private readonly List<Batch> _line = [];
    private readonly HashSet<Batch> _inLine = [];
    private readonly Dictionary<Batch, long> _failedTurn = [];
    private Batch? _out;
    private long _failures;
    private bool _isFailing;
    private double _onlineTime;
    private int _openPosts;
    private bool _isClosing;

    /// <summary>
    /// A failed post is repeated at once while its batch has been posted fewer times than this, unless the collector has
    /// failed a flush since it last accepted a post.
    /// </summary>
    public required int CachedAttempt { get; init; }

    /// <summary>Hears of every accepted post, which ends an outage.</summary>
    public CollectorFailureLog? FailureLog { get; init; }

    /// <summary>Posts nothing, and treats each batch as accepted after a while.</summary>
    public bool FakesSends { get; init; }

    /// <summary>
    /// Puts the batches in line for the flush. Does nothing offline, and leaves out those that are in line or on their way.
    /// </summary>
    public void Send(IEnumerable<Batch> batches)
    {
        if (!engine.Device.IsOnline)
            return;

        foreach (var batch in batches)
        {
            if (batch.CurrentStatus != Batch.Status.InProgress && _inLine.Add(batch))
                _line.Add(batch);
        }

        SendNext();
    }

    public void Update()
    {
        if (!engine.Device.IsOnline)
            return;

        _onlineTime += GameTime.RealDelta;
        while (_fakedSends.TryPeek(out var faked) && faked.Due <= _onlineTime)
            Accept(_fakedSends.Dequeue().Batch);

        invoker.Update();
    }

    /// <summary>
    /// Waits briefly for the answer to a post that is out, since the next run would post that batch again. For the same
    /// reason it begins no new ones.
    /// </summary>
    public void Close()
    {
        _isClosing = true;
        long began = Stopwatch.GetTimestamp();
        while (_openPosts > 0 && Stopwatch.GetElapsedTime(began) < ClosingPatience)
        {
            engine.Web.WaitForServers(TimeSpan.FromMilliseconds(10));
            engine.Web.DeliverReplies();
        }
    }

    private void SendNext()
    {
        if (_out is not null || _isClosing || TakeNext() is not { } batch)
            return;

        if (!engine.Device.IsOnline)
        {
            EndFlush();
            return;
        }

        // Claimed now, not when the post begins, or a second flush in between would post it too.
        _out = batch;
        batch.CurrentStatus = Batch.Status.InProgress;
        string sendTime = GameAnalytics.UnixTimeText;
        engine.Background.Enqueue(() =>
        {
            batch.SendTime = sendTime;
            string text = batch.ToJson();
            invoker.ExecuteInUpdate(() => Post(batch, text));
        });
    }

    // The oldest of those that have not failed, or else the one that failed longest ago.
    private Batch? TakeNext()
    {
        if (_line.Count == 0)
            return null;

        int next = 0;
        for (int index = 1; index < _line.Count && _failedTurn.Count > 0; index++)
        {
            if (_failedTurn.GetValueOrDefault(_line[index]) < _failedTurn.GetValueOrDefault(_line[next]))
                next = index;
        }

        var batch = _line[next];
        _line.RemoveAt(next);
        _inLine.Remove(batch);
        return batch;
    }

    private void Post(Batch batch, string text)
    {
        if (FakesSends)
        {
            _fakedSends.Enqueue((batch, _onlineTime + FakedSendSeconds));
            _out = null;
            SendNext();
            return;
        }

        batch.CurrentStatus = Batch.Status.InProgress;
        batch.AttemptCount++;
        _openPosts++;
        resource.SendRequest(text, () => OnAccepted(batch), _ => OnRejected(batch, text));
    }

    private void OnAccepted(Batch batch)
    {
        _openPosts--;
        _out = null;
        _isFailing = false;
        _failedTurn.Remove(batch);
        FailureLog?.Accepted();
        Accept(batch);
        SendNext();
    }

    private void OnRejected(Batch batch, string text)
    {
        _openPosts--;
        batch.CurrentStatus = Batch.Status.Failed;
        if (!_isClosing && !_isFailing && engine.Device.IsOnline && batch.AttemptCount < CachedAttempt)
        {
            Post(batch, text);
            return;
        }

        _out = null;
        _failedTurn[batch] = ++_failures;
        _isFailing = true;
        EndFlush();
    }

    // The batches left in line stay in the cache for the next flush.
    private void EndFlush()
    {
        _line.Clear();
        _inLine.Clear();
    }

    private void Accept(Batch batch)
    {
        batch.CurrentStatus = Batch.Status.Ok;
        if (cache.Remove(batch))
            batch.Delete();
        batch.Clear();
    }
}
