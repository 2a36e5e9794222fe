using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.UiKit.Sound;

namespace Quillocks.UiKit.Prompts;

/// <summary>The offer to refill a stamina pool that was too short for a battle, for crystals.</summary>
sealed class StaminaOffer : IStaminaPrompts
{
    public void OfferRefill(StaminaPool pool, Action<bool> answer)
    {
        AudioManager.Play("event:/UI/Error");
        string offer = PromptsDB.rowIds.NoStamina.Text(pool.RefillCost);
        Prompt.Ask(Prompt.UhOhTitle, offer, answer.Invoke, PopUpColor.TEAL, pool.BatterySpriteName);
    }

    public void TooFewCrystals() => Prompt.NoCrystals(PopUpColor.TEAL);

    public void Refilling() => AudioManager.Play("event:/Stingers/RecoverStamina");

    public void Refilled(StaminaPool pool) => Prompt.Show(
        PromptsDB.rowIds.Awesome.Text(), PromptsDB.rowIds.StaminaRefilled.Text(), PopUpColor.TEAL, pool.BatterySpriteName);
}
