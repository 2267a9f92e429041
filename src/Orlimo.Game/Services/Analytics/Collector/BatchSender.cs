using System.Diagnostics;

namespace Pelk.Orlimo.Services.Analytics.Collector;

/// <summary>Takes batches to the collector, and off the disk once it has accepted them. For the main thread.</summary>
public sealed class BatchSender(Engine engine, TallioResource resource, StatCache cache, QueueInvoker invoker)
{
    private const float FakedSendSeconds = 10;

    // Leaves the rest of the engine's two seconds for the disk.
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1.5);

    private readonly Queue<(Batch Batch, double Due)> _fakedSends = new();
    private double _onlineTime;
    private int _openPosts;
    private bool _isClosing;

    /// <summary>A failed post is repeated at once while its batch has been posted fewer times than this.</summary>
    public required int CachedAttempt { get; init; }

    /// <summary>Hears of every accepted post, which ends an outage.</summary>
    public CollectorFailureLog? FailureLog { get; init; }

    /// <summary>Posts nothing, and treats each batch as accepted after a while.</summary>
    public bool FakesSends { get; init; }

    /// <summary>Does nothing offline, or when the batch is already on its way.</summary>
    public void Send(Batch batch)
    {
        if (!engine.Device.IsOnline || batch.CurrentStatus == Batch.Status.InProgress)
            return;

        // Claimed now, not when the post begins, or a second flush in between would post it too.
        batch.CurrentStatus = Batch.Status.InProgress;
        string sendTime = GameAnalytics.UnixTimeText;
        engine.Background.Enqueue(() =>
        {
            batch.SendTime = sendTime;
            string text = batch.ToJson();
            invoker.ExecuteInUpdate(() => Post(batch, text));
        });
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
    /// Waits briefly for the answers to posts that are out, since the next run would post those batches again. For the same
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

    private void Post(Batch batch, string text)
    {
        if (FakesSends)
        {
            _fakedSends.Enqueue((batch, _onlineTime + FakedSendSeconds));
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
        FailureLog?.Accepted();
        Accept(batch);
    }

    private void OnRejected(Batch batch, string text)
    {
        _openPosts--;
        batch.CurrentStatus = Batch.Status.Failed;
        if (!_isClosing && engine.Device.IsOnline && batch.AttemptCount < CachedAttempt)
            Post(batch, text);
    }

    private void Accept(Batch batch)
    {
        batch.CurrentStatus = Batch.Status.Ok;
        if (cache.Remove(batch))
            batch.Delete();
        batch.Clear();
    }
}
