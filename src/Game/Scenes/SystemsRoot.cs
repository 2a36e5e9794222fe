using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Economy.Ads;
using Quillocks.Game.Economy.Tasks;
using Quillocks.Game.Events;
using Quillocks.Game.Services.SignIn;
using Quillocks.Game.Services.Store;
using Quillocks.Game.Services.Videos;
using Quillocks.Game.Shell.Dialog.Triggers;
using Quillocks.Game.Shell.Settings;
using Quillocks.Game.UiKit.BackKey;
using Quillocks.Game.UiKit.Menus;
using Quillocks.Game.UiKit.Prompts;
using Quillocks.Game.UiKit.Sound;
using Quillocks.Game.UiKit.Transitions;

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
            TransitionView.Build(),
            OverlayViews.PromptBox().With(new OutOfSpaceNotice()),
            OverlayViews.Toast(),
            DailyTaskViews.Banner(),
            OverlayViews.Busy(),
            StoreSheet.Build(),
            VideoView.Build().With(new AdMobManager { androidAppID = "quillocks", androidAdUnitID = "rewarded" }),
            SignInView.Build(),
            ConsentView.Build(),
            OverlayViews.Banner())
        .With(new AudioManager(), new BGMController(), new MenuEventManager(), new AndroidBackButtonManager())
        .With(new DialogTriggerManager());
}
