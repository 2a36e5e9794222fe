namespace Quillocks.Game.Core.Saves;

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
    ref int Transactions { get; }

    int ISaveRecord.Progress => Transactions;

    // At the top it stays: a wrapped counter would lose every conflict from then on.
    void ISaveRecord.CountSave() => Transactions = Transactions.Plus(1);
}
