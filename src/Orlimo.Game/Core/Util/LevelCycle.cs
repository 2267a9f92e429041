namespace Pelk.Orlimo.Core.Util;

/// <summary>
/// An endless queue of level names that outlives the run: all in order, then shuffled rounds without the first few.
/// </summary>
public sealed class LevelCycle
{
    private const int SKIP_LEVELS = 3;
    private const string QueueKey = "test.game.level-queue";

    private readonly IReadOnlyList<string> _levels;
    private Queue<int> _queue;

    public LevelCycle(IReadOnlyList<string> levels)
    {
        _levels = levels;
        _queue = new Queue<int>(ReadStoredIndices());
        if (_queue.Count > 0)
            return;

        _queue = new Queue<int>(Enumerable.Range(0, levels.Count));
        Store();
    }

    public string Current => _levels[_queue.Peek()];

#pragma warning disable PK0001 // the level queue keeps its place in the run's preferences, and has nobody to hand it the engine
    public static void Reset() => Engine.Current.Preferences.Delete(QueueKey);
#pragma warning restore PK0001

    public bool MoveNext()
    {
        int taken = _queue.Dequeue();
        if (_queue.Count == 0)
        {
            int[] others = [.. Enumerable.Range(0, _levels.Count).Skip(SKIP_LEVELS).Where(index => index != taken)];
            _queue = new Queue<int>([.. others.Shuffled(), taken]);
        }

        Store();
        return true;
    }

    private IEnumerable<int> ReadStoredIndices()
    {
#pragma warning disable PK0001 // the level queue keeps its place in the run's preferences, and has nobody to hand it the engine
        foreach (string text in Engine.Current.Preferences.GetString(QueueKey).Split(','))
#pragma warning restore PK0001
        {
            if (int.TryParse(text, out int index) && index >= 0 && index < _levels.Count)
                yield return index;
        }
    }

#pragma warning disable PK0001 // the level queue keeps its place in the run's preferences, and has nobody to hand it the engine
    private void Store() => Engine.Current.Preferences.SetString(QueueKey, string.Join(',', _queue));
#pragma warning restore PK0001
}
