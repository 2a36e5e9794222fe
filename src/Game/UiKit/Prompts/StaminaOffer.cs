/*
 * Asks whether to refill a stamina pool for crystals, and acts on the answer in a callback that
 * gets only yes or no. The callback therefore works on StaminaManager's current state, not on the
 * pool given to Make.
 */
using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.Game.UiKit.Sound;

namespace Quillocks.Game.UiKit.Prompts;

/// <summary>The offer to refill a stamina pool that was too short for a battle, for crystals.</summary>
static class StaminaOffer
{
    public static void Make(StaminaPool pool)
    {
        AudioManager.Play("event:/UI/Error");
        string offer = PromptsDB.rowIds.NoStamina.Text(pool.RefillCost);
        Prompt.Ask(Prompt.UhOhTitle, offer, StaminaPromptCallback, PopUpColor.TEAL, pool.BatterySpriteName);
    }

    public static void StaminaPromptCallback(bool accepted)
    {
        if (!accepted)
        {
            return;
        }

        var stamina = StaminaManager.Instance;
        // Checked on the answer and not when the offer is made, so what counts is the state at
        // that moment.
        if (!stamina.CanRefill)
        {
            Prompt.NoCrystals(PopUpColor.TEAL);
            return;
        }

        AudioManager.Play("event:/Stingers/RecoverStamina");
        stamina.Refill();
        Prompt.Show(
            PromptsDB.rowIds.Awesome.Text(), PromptsDB.rowIds.StaminaRefilled.Text(), PopUpColor.TEAL, stamina.Spent.BatterySpriteName);
    }
}
