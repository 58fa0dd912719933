using Wavebreak.Engine;

namespace Wavebreak.Game;

/// <summary>
/// One row of <see cref="SaveTransfers"/>: a catalog of the profile controller, the profile list that keeps
/// it, the key matching an entry to its record, and the fields each way. A fresh entry is its key and then
/// the same fields a save writes, so a fresh profile and a saved one can never disagree.
/// </summary>
internal sealed class SaveTransfer<TRecord, TEntry, TKey>(
    string emptyCatalogLine,
    Func<TRecord, string> missingEntryLine,
    Func<MySystemCtrl, List<TRecord>> records,
    Func<DataManager, List<TEntry>> entries,
    Func<TRecord, TKey> recordKey,
    Func<TEntry, TKey> entryKey,
    Func<TRecord, TEntry> newEntry,
    Action<TRecord, TEntry> save,
    Action<TEntry, TRecord> load) : ISaveTransfer
    where TRecord : class
    where TEntry : class
{
    /// <summary>A record without an entry is reported and skipped; entries no record matches are left as they are.</summary>
    public void Transfer(MySystemCtrl ctrl, DataManager dataManager, bool useSave)
    {
        var catalog = records(ctrl);
        if (catalog.Count == 0)
        {
            Log.Error(emptyCatalogLine);
            return;
        }

        var list = entries(dataManager);
        foreach (var record in catalog)
        {
            var entry = Find(list, recordKey(record));
            if (entry == null)
            {
                Log.Error(missingEntryLine(record));
                continue;
            }

            if (useSave)
            {
                save(record, entry);
            }
            else
            {
                load(entry, record);
            }
        }
    }

    /// <summary>One entry per record, in catalog order, holding the records' current values.</summary>
    public List<TEntry> NewEntries(List<TRecord> catalog) =>
        catalog.ConvertAll(record =>
        {
            var entry = newEntry(record);
            save(record, entry);
            return entry;
        });

    private TEntry? Find(List<TEntry> list, TKey key)
    {
        foreach (var entry in list)
        {
            if (EqualityComparer<TKey>.Default.Equals(entryKey(entry), key))
            {
                return entry;
            }
        }

        return null;
    }
}
