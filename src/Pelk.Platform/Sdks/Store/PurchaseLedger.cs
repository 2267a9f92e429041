using System.Text.Json;
using Pelk.Platform.Storage;

namespace Pelk.Platform.Sdks.Store;

/// <summary>The stand-in store's own record of what was bought, apart from everything the app saves.</summary>
internal sealed class PurchaseLedger(string path)
{
    private readonly List<Entry> _entries = Read(path);

    public IReadOnlyList<Entry> Entries => _entries;

    /// <summary>Adds the entry, or replaces the one of the same transaction. False when the ledger cannot be written.</summary>
    public bool TryRecord(Entry entry)
    {
        List<Entry> changed = [.. _entries.Where(other => other.TransactionId != entry.TransactionId), entry];
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(changed));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's ledger in {path} could not be written: {exception.Message}");
            return false;
        }

        _entries.Clear();
        _entries.AddRange(changed);
        return true;
    }

    private static List<Entry> Read(string path)
    {
        try
        {
            var stored = File.Exists(path) ? JsonSerializer.Deserialize<List<Entry?>>(File.ReadAllText(path)) : null;
            return [.. (stored ?? []).OfType<Entry>().Where(entry => entry.ProductId is not null)];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's ledger in {path} could not be read and starts empty: {exception.Message}");
            return [];
        }
    }

    internal sealed record Entry(string ProductId, string TransactionId, bool IsConfirmed);
}
