using Quillocks.Engine;
using Quillocks.Protocol;

namespace Quillocks.Core.Account;

/// <summary>Gets the text under a cloud key: empty when there is none, null when it could not be read.</summary>
delegate void DataLoaded(string? text);

// The player's cloud data, one text per key.
sealed partial class AccountManager
{
    /// <summary>Raised each time one key has been written.</summary>
    public static readonly Signal OnDataSaved = Signal.PerWorld();

    /// <summary>A write made while logged out is dropped, and one that fails is not tried again here.</summary>
    /// <param name="saved">Told whether the backend kept the text, unless the answer is lost with a new login.</param>
    public void SaveDataToCloud(string key, string value, Action<bool>? saved = null)
    {
        if (!LoggedIn)
        {
            return;
        }

        Send(
            new SetPlayerData(key, value),
            _ =>
            {
                Log.Info(key + " saved to cloud");
                saved?.Invoke(true);
                OnDataSaved.Raise();
            },
            error =>
            {
                Warn(key, error);
                saved?.Invoke(false);
            });
    }

    public void LoadDataFromCloud(string key, DataLoaded callback) => Send(
        new GetPlayerData([key]),
        result =>
        {
            Log.Info(key + " loaded from cloud");
            callback(result.Data.GetValueOrDefault(key, ""));
        },
        error =>
        {
            Warn(key, error);
            callback(null);
        });

    static void Warn(string key, BackendError error) => Log.Warning(key + " Error: " + error.Message);
}
