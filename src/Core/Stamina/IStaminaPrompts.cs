namespace Quillocks.Core.Stamina;

/// <summary>What the stamina store shows the player of a refill: the shell's prompts and sounds.</summary>
interface IStaminaPrompts
{
    /// <summary>Offers to fill a pool that was too short for crystals; the player's answer goes to <paramref name="answer"/>.</summary>
    void OfferRefill(StaminaPool pool, Action<bool> answer);

    /// <summary>The player took the offer but has too few crystals.</summary>
    void TooFewCrystals();

    /// <summary>The refill is being bought.</summary>
    void Refilling();

    /// <summary>The pool is full again.</summary>
    void Refilled(StaminaPool pool);
}
