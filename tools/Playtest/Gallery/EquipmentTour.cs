/*
 * Walks the tech page and then the vault by running down one table of clicks, taking a picture
 * after each click that carries a name. Tech levels and loot are written straight into the
 * managers first, so the inspectors have something to show. The order of the stops matters, since
 * each click acts on the screen that the one before it left.
 */
using Quillocks.Core.Inventory;
using Quillocks.Core.Tech;
using Quillocks.UiKit.Menus;

namespace Quillocks.Playtest.Gallery;

/// <summary>The tech page and the vault, with their inspectors.</summary>
sealed class EquipmentTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap)
    {
        // One level short of the top, so that the single UpgradeTech click below ends at the
        // max-level feedback.
        TechDataManager.Instance.ActiveTechData.Levels(TechType.BOOM)[1] = TierData.Levels - 1;
        foreach (var kind in new[] { Loot.Medal, Loot.DangerousStuff, Loot.SpikyStuff })
        {
            LootDataManager.Instance.SaveNewLootData(kind, 150);
        }

        (string Click, string? Screen)[] stops =
        [
            ("NavTech", "TechPage"), ("TechInfoButton", "TechInfo"), ("PromptOk", null),
            ("TechBOOM1", MenuIds.TechInspectorMenu), ("UpgradeTech", MenuIds.TechMaxLevelFeedback),
            ("MaxLevelContinue", null), ("TechInspectorMenuClose", null),
            ("NavVault", null), ("Artifact1", "ArtifactUnlock"), ("PromptYes", null), ("PromptOk", "VaultArtifacts"),
            ("Artifact1", MenuIds.ArtifactInspectorMenu), ("ArtifactInspectorMenuClose", null), ("LootTab", "VaultLoot"),
        ];
        foreach (var (click, screen) in stops)
        {
            game.Click(click);
            // A null name marks a click that only leads on: it gets neither the wait nor a
            // picture.
            if (screen is not null)
            {
                game.Wait(0.5f);
                snap(screen);
            }
        }
    }
}
