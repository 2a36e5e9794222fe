/*
 * Resets the demonstration in one pass through the player, team, roster, tech and loot managers,
 * then leads to the intro.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Setup;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>Puts a shop's demonstration copy back to its start. No screen of the ordinary game carries it.</summary>
sealed class DemoResetButton(Label? outputLogLabel = null) : ButtonBehaviour
{
    const float SecondsBeforeIntro = 0.1f;

    public void ResetDemo()
    {
        // Disabled first and not enabled again here, so a second press cannot start another reset
        // during the delay.
        button.Interactable = false;
        var player = PlayerDataManager.Instance;
        // The flags make these calls replace the stored values: adding 0 would leave the progress
        // as it was.
        player.SavePlayerProgress(0, add: false);
        player.SavePlayerExp(0, overwrite: true);
        player.SavePlayerLevel(1, overwrite: true);
        player.ResetTrigger();
        Tutorial.SetFirstTeam();
        CharacterDataManager.Instance.RecreateFromInitial();
        TechDataManager.Instance.EraseData();
        LootDataManager.Instance.EraseData();
        // Without a label, the whole line is skipped.
        outputLogLabel?.Text += TextFormat.Fill("[{0}] Demo Reset \n", Clock.DeviceNow);
        After(SecondsBeforeIntro, () => TransitionManager.Instance.TransitionOut(SceneNames.Intro));
    }
}
