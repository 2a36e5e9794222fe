using Quillocks.Core.Stamina;
using Quillocks.Core.Text;
using Quillocks.Engine.Audio;
using Quillocks.UiKit.Sound;

namespace Quillocks.UiKit.Prompts;

/// <summary>The offer to refill a stamina pool that was too short for a battle, for crystals.</summary>
sealed class StaminaOffer : IStaminaPrompts
{
    public void OfferRefill(StaminaPool pool, Action<bool> answer)
    {
        AudioManager.Play(Sounds.UI.Error);
        PromptDelegate asked = answer.Invoke;
        Prompt.Ask(Prompt.UhOhTitle, Offer(pool), asked, PopUpColor.TEAL, pool.BatterySpriteName);

        // Energy comes back while the player thinks it over, and Yes pays the price of that moment: the offer says it.
        void Follow()
        {
            if (!GenericPromptManager.Instance.Retell(asked, Offer(pool)))
                StaminaManager.OnTick.Remove(Follow);
        }

        StaminaManager.OnTick.Add(Follow);
    }

    static string Offer(StaminaPool pool) => PromptsDB.RowIds.NoStamina.Text(pool.RefillCost);

    public void TooFewCrystals() => Prompt.NoCrystals(PopUpColor.TEAL);

    public void Refilling() => AudioManager.Play(Sounds.Stingers.RecoverStamina);

    public void Refilled(StaminaPool pool) => Prompt.Show(
        PromptsDB.RowIds.Awesome.Text(), PromptsDB.RowIds.StaminaRefilled.Text(), PopUpColor.TEAL, pool.BatterySpriteName);
}
