using Quillocks.Core.Account;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Shell.Settings;

/// <summary>Shows the id that a player quotes when asking for help, if they are logged in.</summary>
sealed class SupportIDRenderer(Label label) : Component
{
    protected override void OnStart()
    {
        if (AccountManager.LoggedIn)
            label.Text = $"[ ID: {AccountManager.Instance.PlayerID} ]";
    }
}
