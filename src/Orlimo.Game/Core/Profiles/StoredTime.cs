namespace Pelk.Orlimo.Core.Profiles;

/// <summary>
/// The one rule for stored times that a clock set forward and back leaves too far ahead: such a time is read as the latest it
/// may be, with one warning that names the record.
/// </summary>
internal static class StoredTime
{
    /// <returns>False when the stored time was within bounds and is given back as it is.</returns>
    public static bool TryBringBack(DateTime stored, DateTime latest, string record, string what, out DateTime bounded)
    {
        bounded = stored;
        if (stored <= latest)
            return false;

        bounded = latest;
        Log.Warning($"{record}: {what} stood at {stored:o}, later than {latest:o}, and is read as {latest:o}.");
        return true;
    }
}
