/*
 * Writes the version code from the game settings into its label once, when the component starts.
 */
using Quillocks.Core.Tuning;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Shell.Settings;

/// <summary>Shows the game's version.</summary>
sealed class VersionCodeRenderer(Label label) : Component
{
    protected override void OnStart() => label.Text = GameSettings.VersionCode;
}
