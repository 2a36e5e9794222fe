using Quillocks.Core.Actions;
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Levels;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Setup;
using Quillocks.Game.Heroes.PlayerLevel;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Transitions;
using Hero = Quillocks.Core.Text.CharacterNameDB.RowIds;

namespace Quillocks.Game.Economy.Rewards;

/// <summary>The one way by which rewards reach the player. This file grants them; the others reveal and double them.</summary>
sealed partial class RewardManager : CanvasRoot<RewardManager>
{
    public const int MaxCards = 8;

    const float dataSaveDelay = 0.07f, dataSaveInterval = 0.07f;

    readonly Queue<Reward> ungranted = [];
    List<Reward> rewards = [];
    bool returnToMenuOnClose = true;
    string heading = "";

    public int RewardCount => Math.Min(rewards.Count, MaxCards);

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static float LooterPercent =>
        SceneNames.InGame && AbilityManager.Instance.GetAbilityEffect(AbilityDB.RowIds.LOOTER, out float percent) ? percent : 0;

    public static List<Reward> GenerateChestReward(Rarity rarity) => ChestContents.Draw(rarity);

    public static void LoadLevel(string path)
    {
        Log.Info("Loading Level from : " + path);
        var level = LevelData.Load(Path.GetFileName(path));
        Log.Info("Using Level Data : " + level.Name);
        Tutorial.Play(level);
    }

    /// <summary>Grants rewards and opens the screen on them.</summary>
    public void Give(IEnumerable<Reward> rewards, Rarity chestRarity = Rarity.COMMON, bool isParcel = false, bool doubler = false)
    {
        InitializeAndSaveRewards(rewards, chestRarity, isParcel);
        ShowRewardMenu(returnToMenuOnClose: true, quickLoot: false, doubler);
    }

    /// <summary>
    /// Grants at once goods that the backend has given up, whole even if the game is killed on the way (see
    /// <see cref="GrantJournal"/>), and opens the screen on them.
    /// </summary>
    /// <param name="mailItem">The mail item that gives them, which is taken out of the mailbox once they are saved.</param>
    public void GiveWhole(IEnumerable<Reward> rewards, Rarity chestRarity = Rarity.COMMON, bool isParcel = false, string mailItem = "")
    {
        FinishGrant();
        var prepared = Prepared(rewards);
        GrantJournal.Grant(prepared, () =>
        {
            LayOut(prepared, chestRarity, isParcel);
            FinishGrant();
        }, mailItem);
        ShowRewardMenu(returnToMenuOnClose: true, quickLoot: false);
    }

    /// <summary>Boosts the coins in a copy of the rewards, lays out their cards and starts to grant them.</summary>
    /// <param name="firstWin">The rewards are a level's first win, which pays otherwise than the wins after it.</param>
    public void InitializeAndSaveRewards(IEnumerable<Reward> rewards, Rarity chestRarity, bool isParcel = false, bool firstWin = false)
    {
        FinishGrant();
        LayOut(Prepared(rewards), chestRarity, isParcel, firstWin ? OwnText.Of(OwnKeys.Rewards.FirstWin) : "");
    }

    static List<Reward> Prepared(IEnumerable<Reward> rewards)
    {
        float looter = LooterPercent, bank = CoinBankPercent();
        return [.. rewards.Select(reward => MarkedIfNew(reward.Boosted(looter).Boosted(bank)))];
    }

    void LayOut(List<Reward> prepared, Rarity chestRarity, bool isParcel, string heading = "")
    {
        (rewards, this.heading) = (prepared, heading);
        LayOut(isParcel ? Art.Chests.Parcel : $"Chests/{chestRarity}");
        SaveRewardDatas(rewards);
    }

    public void SaveRewardDatas(List<Reward> granted)
    {
        FinishGrant();
        granted.ForEach(ungranted.Enqueue);
        Every(dataSaveDelay, dataSaveInterval, GrantNext);
    }

    public void CloseMenu()
    {
        // What the grant and the claim's listeners change is written to the player's file once.
        using var batch = PlayerDataManager.Instance.Batch();
        FinishGrant();
        MenuButton.HideMenu(MenuIds.RewardManager);
        PlayerAction.OnClaimRewards.Report();
        CancelTimers(CheckRewardDoubler);
        LevelUpLabel.Text = "";
        if (LevelUpManager.Instance.ShowIfDue() || !SceneNames.InGame)
            return;
        if (returnToMenuOnClose)
            LeadOnFromBattle();
        returnToMenuOnClose = true;
    }

    public void TestReward() => Give(
    [
        new(RewardType.COIN, 100), new(RewardType.CRYSTAL, 10), new(Loot.StickyStuff, 10, false),
        new(RewardType.TECH, 1) { TechType = TechType.PLASMA, TechTierIndex = 1 },
        .. new[] { Hero.Chloe, Hero.Sparky, Hero.Boaris, Hero.Bubbles }.Select(hero => new Reward(hero, 2, false)),
    ], Rarity.EPIC);

    protected override void OnActivate()
    {
        Listen(PlayerAction.OnRewardDistributed, OnRewardDistributed);
        Listen(World.Quitting, FinishGrant);
    }

    // What has been paid for is not lost to a change of scene.
    protected override void OnDeactivate() => FinishGrant();

    static Reward MarkedIfNew(Reward reward) => reward with
    {
        IsNew = reward.IsNew || (reward.RewardType == RewardType.HERO && ChestContents.HeroCards(reward.HeroName, 0).IsNew),
    };

    static float CoinBankPercent()
    {
        var artifacts = ArtifactDataManager.Instance;
        if (artifacts.GetArtifactLevel(ArtifactDataManager.CoinBankIndex) < 1)
            return 0;
        return artifacts.GetPowerValue(ArtifactDataManager.CoinBankIndex);
    }

    static void LeadOnFromBattle()
    {
        var level = SpawnManager.Instance.LevelData;
        if (Tutorial.LeadOn(level))
            return;
        if (EndGameManager.Instance.LoadSpecialSceneOnEnd)
        {
            TransitionManager.Instance.TransitionOut(level.SpecialSceneName);
        }
    }

    void GrantNext()
    {
        if (ungranted.TryDequeue(out var reward))
            RewardRules.Grant(reward);
        else
            CancelTimers(GrantNext);
    }

    /// <summary>Grants at once what is still waiting for its turn.</summary>
    public void FinishGrant()
    {
        CancelTimers(GrantNext);
        while (ungranted.TryDequeue(out var reward))
            RewardRules.Grant(reward);
    }
}
