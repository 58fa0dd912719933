namespace Wavebreak.Game;

/// <summary>One list of the profile moved to or from the catalog it mirrors; see <see cref="SaveTransfer{TRecord, TEntry, TKey}"/>.</summary>
internal interface ISaveTransfer
{
    /// <summary>With <paramref name="useSave"/> true the records flow into the entries, else the entries into the records.</summary>
    void Transfer(MySystemCtrl ctrl, DataManager dataManager, bool useSave);
}
