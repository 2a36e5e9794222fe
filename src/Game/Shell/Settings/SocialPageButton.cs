/*
 * Pays a one-time reward for a trip to a web page. GoToWebURL opens the link and sets
 * waitingForFocus if no visit is recorded yet. When the game regains focus, OnFocusChanged records
 * the visit, hides the icon and gives the crystals.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Rewards;
using Quillocks.Core.Text;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Services.Links;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Shell.Settings;

/// <summary>Opens the game's social page, and pays crystals when the player comes back from it for the first time.</summary>
sealed class SocialPageButton(Node freeCrystalIcon) : ButtonBehaviour
{
    bool waitingForFocus;

    static bool HasVisited => PlayerDataManager.Instance.HasVisitedSocialPage;

    /// <summary>The click is silent, because <see cref="GoToWebURL"/> sounds.</summary>
    public override void OnPointerClick(PointerEvent eventData) => PlayerAction.Report();

    public void GoToWebURL(string link)
    {
        // Without a reachable backend nothing is opened and waitingForFocus keeps its value, so
        // this click cannot lead to a reward.
        if (!AccountManager.Backend.IsReachable)
        {
            AudioManager.Play(UiSounds.Error);
            Prompt.Show("", PromptsDB.RowIds.NoInternet.Text(), PopUpColor.RED);
            return;
        }

        PlayConfirmSFX();
        // Set before the link opens, so that the failure callback, however early it comes, has the
        // last word and clears it.
        waitingForFocus = !HasVisited;
        OutsideLinks.Open(link, failed: () => waitingForFocus = false);
    }

    protected override void OnAwake() => ListenForLife(World.FocusChanged, OnFocusChanged);

    protected override void OnActivate()
    {
        base.OnActivate();
        freeCrystalIcon.Active = !HasVisited;
    }

    void OnFocusChanged(bool hasFocus)
    {
        // Focus also changes for reasons other than the link, so only a gain that follows an
        // opened link counts, and only until a visit is recorded.
        if (!hasFocus || !waitingForFocus || HasVisited)
            return;
        PlayerDataManager.Instance.SaveSocialPageVisit();
        freeCrystalIcon.Active = waitingForFocus = false;
        RewardManager.Instance.Give([new(RewardType.CRYSTAL, GameSettings.SocialVisitCrystals)], isParcel: true);
    }
}
