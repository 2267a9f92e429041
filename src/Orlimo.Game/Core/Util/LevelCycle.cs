/*
 * Keeps a queue of indices into the level list and stores it after each move, so that the next run
 * resumes at the same level. The constructor restores the stored queue or starts one in list
 * order. Current peeks at the head, and MoveNext drops it and refills an empty queue.
 */
using Pelk.Platform.Storage;

namespace Pelk.Orlimo.Core.Util;

/// <summary>
/// An endless queue of level names that outlives the run: all in order, then shuffled rounds without the first few.
/// </summary>
public sealed class LevelCycle
{
    private const int SKIP_LEVELS = 3;
    private const string QueueKey = "test.game.level-queue";

    private readonly IReadOnlyList<string> _levels;
    private readonly Preferences _preferences;
    private Queue<int> _queue;

    public LevelCycle(IReadOnlyList<string> levels, Preferences preferences)
    {
        _levels = levels;
        _preferences = preferences;
        _queue = new Queue<int>(ReadStoredIndices());
        if (_queue.Count > 0)
            return;

        _queue = new Queue<int>(Enumerable.Range(0, levels.Count));
        Store();
    }

    public string Current => _levels[_queue.Peek()];

    public static void Reset(Preferences preferences) => preferences.Delete(QueueKey);

    public bool MoveNext()
    {
        int taken = _queue.Dequeue();
        if (_queue.Count == 0)
        {
            // With 6 levels and index 5 just taken, 3 and 4 are shuffled and 5 goes last, as in 4,
            // 3, 5. A level thus repeats at once only when no others remain.
            int[] others = [.. Enumerable.Range(0, _levels.Count).Skip(SKIP_LEVELS).Where(index => index != taken)];
            _queue = new Queue<int>([.. others.Shuffled(), taken]);
        }

        Store();
        return true;
    }

    private IEnumerable<int> ReadStoredIndices()
    {
        foreach (string text in _preferences.GetString(QueueKey).Split(','))
        {
            // Drops indices outside the list, on which Current would throw if the list had become
            // shorter.
            if (int.TryParse(text, out int index) && index >= 0 && index < _levels.Count)
                yield return index;
        }
    }

    private void Store() => _preferences.SetString(QueueKey, string.Join(',', _queue));
}
