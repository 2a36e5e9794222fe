using System.Security.Cryptography;
using System.Text.Json;
using Quillocks.Core.Account;
using Quillocks.Core.Tables;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;

namespace Quillocks.Core.Saves;

/// <summary>
/// Keeps one record live, in an enciphered file and under a cloud key of the same name. Every save writes the whole
/// record; after a login, the copy that has come further wins.
/// </summary>
/// <param name="key">The name of the file, of the cloud key and of the starting record in content/data/Start.</param>
abstract class SaveStore<TSelf, TRecord>(string key) : Manager<TSelf>
    where TSelf : SaveStore<TSelf, TRecord>
    where TRecord : class, ISaveRecord, new()
{
    // What the last save could not write, as when the disk is full: it is tried again at the next save, and at closing.
    bool fileIsBehind, cloudIsBehind;

    // Saves made during a batch, which the batch's end writes as one.
    int batches;
    (TRecord Record, bool ToCloud)? held;

    // The login during which the cloud's copy was last read. Pushing without having seen it could destroy a real save.
    int? loginOfLastRead;

    /// <summary>Whether routine reads and writes are logged.</summary>
    public bool ShowDebugs { get; set; } = true;

    public string DataPath => World.DataFolder.PathOf(key);

    /// <summary>A fresh copy of the starting record, so that play never changes what a reset goes back to.</summary>
    public virtual TRecord InitData => GameData.Read<TRecord>($"Start/{key}");

    protected TRecord Live { get; set; } = new();

    /// <summary>How far the live record has come: its count of saves, or for tech its levels.</summary>
    public int Progress => Live.Progress;

    /// <summary>
    /// How far the record in the file had come when the game started, or null if there was none to read. What a grant cut
    /// short by a crash is measured against, since later saves of this run move the live record on.
    /// </summary>
    public int? ProgressAtStart { get; private set; }

    SaveFile File => field ??= new SaveFile(World.DataFolder, key);

    public void InitializeData()
    {
        if (!File.Exists)
        {
            Seed();
        }
    }

    public void LoadLocalData()
    {
        if (fileIsBehind || File.Read(Parse) is not { } saved)
        {
            Debug("Can't load data");
            return;
        }

        Live = saved;
        OnLoaded();
    }

    /// <param name="cloudText">The cloud's save text: empty when it has none, null when it could not be read.</param>
    public void ResolveLoadedData(string? cloudText)
    {
        var cloud = string.IsNullOrEmpty(cloudText) ? null : Parse(cloudText);
        if (cloud is null && cloudText != "")
        {
            Log.Warning($"{key} could not be read from the cloud, and stays on this device until the next login");
        }
        else
        {
            loginOfLastRead = AccountManager.Instance.LoginNumber;
            KeepTheFurther(cloud);
        }

        OnResolved();
        AccountManager.Instance.ReportResolution();
    }

    public void EraseData()
    {
        File.Delete();
        Seed();
    }

    protected override void OnAwake()
    {
        // Reading comes first because it sets damaged files aside, which may leave none.
        LoadLocalData();
        ProgressAtStart = File.Exists ? Live.Progress : null;
        InitializeData();
        ListenForLife(World.Quitting, WriteWhatIsBehind);
    }

    /// <summary>Resolves against the cloud's copy when logged in, and reads the file otherwise.</summary>
    protected void Load(bool alwaysReadFile = false)
    {
        if (alwaysReadFile || !AccountManager.LoggedIn)
        {
            LoadLocalData();
        }

        if (AccountManager.LoggedIn)
        {
            AccountManager.Instance.LoadDataFromCloud(key, ResolveLoadedData);
        }
    }

    /// <summary>
    /// Holds the saves made until the batch is disposed, and then writes the record once, for a moment that changes it
    /// several times over. Each save is counted all the same.
    /// </summary>
    public IDisposable Batch()
    {
        batches++;
        return new BatchEnd(this);
    }

    sealed class BatchEnd(SaveStore<TSelf, TRecord> store) : IDisposable
    {
        bool ended;

        public void Dispose()
        {
            if (ended)
                return;
            ended = true;
            if (--store.batches == 0 && store.held is var (record, toCloud))
            {
                store.held = null;
                store.Write(record, toCloud);
            }
        }
    }

    protected void Save(TRecord record, bool saveToCloud = true)
    {
        record.CountSave();
        if (batches > 0)
        {
            Live = record;
            held = (record, saveToCloud || held is { ToCloud: true });
            return;
        }

        Write(record, saveToCloud);
    }

    void WriteWhatIsBehind()
    {
        if (fileIsBehind || cloudIsBehind)
        {
            Write(Live, saveToCloud: cloudIsBehind);
        }
    }

    void Write(TRecord record, bool saveToCloud)
    {
        if (Faults(record) is [_, ..] faults)
        {
            // The file and the cloud keep their last good copy rather than one that no later read would believe.
            Log.Fault($"{key} was not saved: {string.Join("; ", faults)}");
            Live = record;
            return;
        }

        var text = Encrypt.EncryptString(SaveJson.Write(record));
        fileIsBehind = !File.Write(text);
        Live = record;
        OnSaved(written: !fileIsBehind);
        if (saveToCloud)
        {
            Push(text);
        }
    }

    protected void Change(Action<TRecord> change)
    {
        change(Live);
        Save(Live);
    }

    protected void Debug(string line)
    {
        if (ShowDebugs)
        {
            Log.Info(line);
        }
    }

    /// <summary>Makes the starting record the live one and saves it.</summary>
    protected virtual void Seed() => Save(InitData);

    /// <summary>Fills in what the game relies on and a record from a file or the cloud may lack.</summary>
    protected virtual void Complete(TRecord record)
    {
    }

    /// <summary>Adds to the check the range of each field that the store's own tables bound.</summary>
    protected virtual void CheckRanges(TRecord record, RangeCheck check)
    {
    }

    /// <summary>Saves a cloud record that has won over the live one.</summary>
    protected virtual void Adopt(TRecord cloud) => Save(cloud);

    protected virtual void Push(string text)
    {
        if (loginOfLastRead is { } login && login == AccountManager.Instance.LoginNumber)
        {
            AccountManager.Instance.SaveDataToCloud(key, text, saved => cloudIsBehind = !saved);
        }
    }

    protected virtual void OnSaved(bool written) => Debug(written ? "Data Write success" : "Data Write failed");

    protected virtual void OnLoaded()
    {
    }

    protected virtual void OnResolved()
    {
    }

    void KeepTheFurther(TRecord? cloud)
    {
        if (cloud is null)
        {
            Debug("No Cloud Data");
            Save(Live);
        }
        else if (cloud.Progress >= Live.Progress)
        {
            Debug($"Overriding local save data with cloud data t: {cloud.Progress} vs t: {Live.Progress}");
            Adopt(cloud);
        }
        else
        {
            // The cloud is behind, as when the game was killed before its last push: it is brought up to this copy, which
            // another device would otherwise never see until the next save.
            Push(Encrypt.EncryptString(SaveJson.Write(Live)));
        }
    }

    IReadOnlyList<string> Faults(TRecord record)
    {
        var check = new RangeCheck();
        if (record is ICountedRecord counted)
        {
            check.Within(counted.Transactions, 0, ICountedRecord.MostSaves, "transactions");
        }

        CheckRanges(record, check);
        return check.Faults;
    }

    /// <summary>The record of a save text, or null when it cannot be read or holds a value out of its range.</summary>
    TRecord? Parse(string text)
    {
        try
        {
            var record = SaveJson.Read<TRecord>(Decrypt.DecryptString(text));
            if (Faults(record) is [_, ..] faults)
            {
                Log.Warning($"{key} is out of range: {string.Join("; ", faults)}");
                return null;
            }

            Complete(record);
            return record;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }
}
