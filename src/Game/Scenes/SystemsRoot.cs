using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Pausing;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Daily;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Events;
using Quillocks.Game.Heroes.PlayerLevel;
using Quillocks.Game.Services.SignIn;
using Quillocks.Game.Services.Store;
using Quillocks.Game.Services.Videos;
using Quillocks.Game.Shell.Dialog.Triggers;
using Quillocks.UiKit.BackKey;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Scenes;

/// <summary>What lives through every scene: the account and its stores, and the shell that is drawn over the scenes.</summary>
static class SystemsRoot
{
    public static Node Build() => new Node("GameManager").Tagged("Systems").Fill()
        .Holding(
            CoreSystems.Build(),
            EventSystems.Build(),
            AccountServices.Build(),
            ScreenFlashManager.Build(),
            // Beneath what the shell tells the player: a prompt raised while a scene loads is seen over the loading screen.
            TransitionView.Build(Greetings),
            OverlayViews.PromptBox(new CoinVideo()).With(new OutOfSpaceNotice()),
            OverlayViews.Toast(),
            DailyTaskViews.Banner(),
            OverlayViews.Busy(),
            StoreSheet.Build(),
            VideoView.Build().With(new RewardedVideoManager { AppId = "quillocks", AdUnitId = "rewarded" }),
            SignInView.Build(),
            ConsentView.Build(),
            OverlayViews.Banner())
        .With(new AudioManager(), new BGMController(), new MenuEventManager(), new BackKeyManager(PauseBattle))
        .With(new DialogTriggerManager());

    /// <summary>What waits for a player who arrives in the menus: a level up, then the daily reward.</summary>
    static readonly Func<Action?>[] Greetings =
    [
        () => LevelUpManager.Instance.CanPlayerLevelUp ? () => LevelUpManager.Instance.ShowIfDue() : null,
        () => DailyRewardsManager.CheckIsRewardClaimable() ? () => MenuButton.ShowMenu(MenuIds.DailyRewardsMenu) : null,
    ];

    /// <summary>What the back key does in a battle: it opens or closes the pause menu until the battle has ended.</summary>
    static bool PauseBattle()
    {
        if (EndGameManager.Instance.EndGameMenuActive)
            return false;
        CombatPauseMenu.Instance.TogglePauseMenu();
        return true;
    }
}
