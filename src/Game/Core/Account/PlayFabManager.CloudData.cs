using Quillocks.Protocol;

namespace Quillocks.Game.Core.Account;

/// <summary>Gets the text under a cloud key: empty when there is none, null when it could not be read.</summary>
delegate void DataLoaded(string? text);

// The player's cloud data, one text per key.
sealed partial class PlayFabManager
{
    /// <summary>Raised each time one key has been written.</summary>
    public static readonly Signal OnDataSaved = Signal.PerWorld();

    /// <summary>A write made while logged out is dropped, and one that fails is not tried again.</summary>
    public void SaveDataToPlayFab(string key, string value)
    {
        if (!loggedIn)
        {
            return;
        }

        Send(
            new SetPlayerData(key, value),
            _ =>
            {
                Log.Info(key + " saved to cloud");
                OnDataSaved.Raise();
            },
            error => Warn(key, error));
    }

    public void LoadDataFromPlayFab(string key, DataLoaded Callback) => Send(
        new GetPlayerData([key]),
        result =>
        {
            Log.Info(key + " loaded from cloud");
            Callback(result.Data.GetValueOrDefault(key, ""));
        },
        error =>
        {
            Warn(key, error);
            Callback(null);
        });

    static void Warn(string key, BackendError error) => Log.Warning(key + " Error: " + error.Message);
}
