/*
 * Shows a super's name and icon on a banner by filling in both and then playing the shown state,
 * which SuperViews.Banner ties to its sweep; the turn announcement is cancelled first, so that the
 * two don't compete.
 */
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Turns;

namespace Quillocks.Game.Abilities.Supers.Meter;

/// <summary>The banner that names a super as it is used.</summary>
sealed class SuperAnnouncementManager(Animator anim, Label announcementText, Picture icon) : Manager<SuperAnnouncementManager>
{
    public const string ShownState = "ShowSuperAnnouncement";

    public void ShowSkillAnnouncement(SuperDB.RowIds super)
    {
        TurnAnnouncerManager.Instance.CancelTurnAnnouncement();
        announcementText.Text = super.Text().ToUpperInvariant();
        icon.Source = CharacterDataUtility.Instance.GetSuperIcon(super);
        anim.Play(ShownState);
    }
}
