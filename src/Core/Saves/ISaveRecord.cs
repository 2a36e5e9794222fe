namespace Quillocks.Core.Saves;

/// <summary>A record that a <see cref="SaveStore{T}"/> keeps. Its public fields, in order, are the saved format.</summary>
interface ISaveRecord
{
    /// <summary>Decides a conflict: the cloud's copy wins unless it is behind the local one.</summary>
    int Progress { get; }

    void CountSave()
    {
    }
}

/// <summary>A record whose progress is the number of times it has been saved.</summary>
interface ICountedRecord : ISaveRecord
{
    /// <summary>
    /// More saves than play can make, a save a second for thirty years. A counter beyond it is out of range: were it
    /// believed, a copy at the top of an int would win every conflict, and no other device's copy could ever be newer.
    /// </summary>
    const int MostSaves = 1_000_000_000;

    ref int Transactions { get; }

    int ISaveRecord.Progress => Transactions;

    // At the top it stays: a wrapped counter would lose every conflict from then on.
    void ISaveRecord.CountSave() => Transactions = Math.Min(Transactions.Plus(1), MostSaves);
}
