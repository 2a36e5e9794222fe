/*
 * Fills and opens the promotion window when DominationEventManager finds a promotion waiting in
 * the player's data.
 */
using Quillocks.Core.Account;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Protocol;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Events.League;

/// <summary>Congratulates a player who has moved up a league, once.</summary>
sealed class LeagueAdvancementPrompt(LeagueEmblem leagueEmblem, Label bodyLabel) : Manager<LeagueAdvancementPrompt>
{
    public void ShowPrompt(int newLeague)
    {
        MenuEventManager.Instance.ShowMenu(MenuIds.LeagueAdvancementPrompt);
        leagueEmblem.Show(newLeague);
        bodyLabel.Text = UIDB.RowIds.AdvancementPrompt.Text();
        // Sent as soon as the window is up, without waiting for its button; no handler is given
        // for an answer or an error.
        AccountManager.Instance.Send(new LeagueAdvanceShown(), null, null);
    }
}
