using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;

namespace Quillocks.UiKit.Menus;

/// <summary>Makes the windows that open by themselves take turns: none comes over the title, a dialog or another one.</summary>
sealed class Greeter : Manager<Greeter>
{
    static readonly string[] WaitedFor =
        [MenuIds.TitleMenu, MenuIds.LevelUpManager, MenuIds.RewardManager, MenuIds.DailyRewardsMenu, MenuIds.BulletinMenu];

    static bool IsPlayerBusy => DialogPlayer.IsRunning || Array.Exists(WaitedFor, MenuEventListener.IsMenuOpen);

    /// <summary>Opens at once if nothing is in the way. A greeting that is still waiting ends with the scene.</summary>
    public void Greet(Action open) => Run(AwaitTurn(open));

    static IEnumerator<Wait> AwaitTurn(Action open)
    {
        while (IsPlayerBusy)
            yield return Wait.Frame;
        open();
    }
}
