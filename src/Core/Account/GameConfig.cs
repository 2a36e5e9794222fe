using System.Globalization;
using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;

namespace Quillocks.Core.Account;

/// <summary>The values that only the backend can set for this player, read again each time the menu scene has loaded.</summary>
sealed class GameConfig : Manager<GameConfig>
{
    public static readonly Signal OnGameConfigUpdate = Signal.PerWorld();

    static readonly string[] Keys =
        ["LevelBalancing", "SpecialOffer", "SpecialOfferPurchased", "SpecialOfferStartDate", "Cheater"];

    /// <summary>Added to the level of every enemy and block outside the endless modes.</summary>
    public int LevelBalancing { get; private set; }

    /// <summary>The special offer on show; 0 is none.</summary>
    public int SpecialOffer { get; private set; }
    public int SpecialOfferPurchased { get; private set; }
    public string SpecialOfferStartDate { get; private set; } = "";

    /// <summary>Other than 0, the player's scores are kept on separate leaderboards.</summary>
    public int Cheater { get; private set; }

    public void GetGameConfig() =>
        AccountManager.Instance.Send(new GetReadOnlyData(Keys), Store, _ => Log.Info("Game Config retrieval failed"));

    public void HandlePlayerAction(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnLoadedMenuScene && AccountManager.Backend is { IsReachable: true, IsLoggedIn: true })
        {
            GetGameConfig();
        }
    }

    protected override void OnActivate() => Listen(PlayerActionTracker.OnPlayerAction, HandlePlayerAction);

    void Store(KeyedData values)
    {
        LevelBalancing = Number("LevelBalancing") ?? LevelBalancing;
        SpecialOffer = Number("SpecialOffer") ?? SpecialOffer;
        SpecialOfferPurchased = Number("SpecialOfferPurchased") ?? SpecialOfferPurchased;
        SpecialOfferStartDate = values.Data.GetValueOrDefault("SpecialOfferStartDate") ?? SpecialOfferStartDate;
        Cheater = Number("Cheater") ?? Cheater;
        Log.Info("Game Config Updated");
        OnGameConfigUpdate.Raise();

        int? Number(string key) =>
            int.TryParse(values.Data.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var number) ? number : null;
    }
}
