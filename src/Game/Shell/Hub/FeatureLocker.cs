using Quillocks.Core.Account;
using Quillocks.Core.Player;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit.Prompts;

namespace Quillocks.Game.Shell.Hub;

/// <summary>Shows an entry of the hub once the player has come far enough, and until then its substitute or nothing.</summary>
sealed class FeatureLocker(FeatureLock featureLock, Node featureRoot) : Component
{
    public Node? FeatureSub { get; set; }

    public bool CanUnlock => featureLock.IsMet;

    public void Initialize() => TryUnlock();

    public void TryUnlock() => RenderUnlock(CanUnlock);

    public void RenderUnlock(bool isUnlocked)
    {
        featureRoot.Active = isUnlocked;
        FeatureSub?.Active = !isUnlocked;
    }

    /// <summary>The substitute's click.</summary>
    public void OnButtonClick() => Prompt.Show(Prompt.UhOhTitle, featureLock.Explanation);

    protected override void OnActivate()
    {
        Listen(PlayerDataManager.OnLevelUp, TryUnlock);
        Listen(PlayerDataManager.OnProgress, TryUnlock);

        // A save that arrives late from the cloud raises neither of the above.
        Listen(AccountManager.OnAllDataResolved, TryUnlock);
    }

    protected override void OnStart() => Initialize();
}
