using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Team;
using Quillocks.UiKit;

namespace Quillocks.Game.Abilities.Health;

/// <summary>The one pool of health that the heroes share, and its bar.</summary>
sealed class HealthMeterManager(
    Label healthAmountText, Picture healthFill, Picture healthGainDeltafill, Picture healthLostDeltafill, Label[] losses)
    : Manager<HealthMeterManager>
{
    /// <summary>How long each loss stays written by the bar, and how far above the last one the next is written.</summary>
    const float LossSeconds = 2.5f, LossSpacing = 56;

    /// <summary>How far from the bar's middle a loss is written, right of it; a gain is written as far left.</summary>
    const float LossX = 330;

    int totalHealth, currentHealth, nextLoss, lossesShown;
    readonly int[] lossStamps = new int[losses.Length];
    float healthPercentage = 100;

    enum HealthUpdateType
    {
        INSTANT,
        GAIN,
        LOST,
    }

    float targetFillAmount => Blend.Clamp01((float)currentHealth / totalHealth);

    public int GetCurrentHealth() => currentHealth;

    public int GetTotalHealth() => totalHealth;

    public float GetCurrentHealthPercentage() => healthPercentage;

    public void InitializeHealthMeter(int newTotalHealth)
    {
        // A bonus that enlarges the pool during the battle says by how much, rather than the bar's figures jumping.
        if (totalHealth > 0 && newTotalHealth > totalHealth)
            ShowChange($"+{LocalForms.Grouped(newTotalHealth - totalHealth)}", Theme.Green, gain: true);
        (totalHealth, currentHealth, healthPercentage) = (newTotalHealth, newTotalHealth, 100);
        UpdateHealthView(HealthUpdateType.INSTANT);
    }

    public void UpdateHealth(int healthDelta)
    {
        bool wasAlive = currentHealth > 0;
        int before = currentHealth;
        currentHealth = (int)Math.Clamp((long)currentHealth + healthDelta, 0, totalHealth);
        if (before > currentHealth)
            ShowChange($"-{LocalForms.Grouped(before - currentHealth)}", Theme.Red, gain: false);
        UpdateHealthView(healthDelta > 0 ? HealthUpdateType.GAIN : HealthUpdateType.LOST);
        healthPercentage = (float)currentHealth / totalHealth * 100;

        AbilityManager.Instance.LowHealthChecks();
        if (wasAlive && currentHealth <= 0)
        {
            BattleTeamManager.Instance.DestroyQuillocks();
        }
    }

    /// <summary>
    /// Each hit on the team is written by the bar as it lands, one over the other, so that a turn's losses can be read hit by
    /// hit even where the board's own number lies under a banner or among others. A gain of the pool is written by its left
    /// end, under the strip where the bonuses are named and away from the losses.
    /// </summary>
    void ShowChange(string change, Color color, bool gain)
    {
        int slot = nextLoss, shown = ++lossesShown;
        var label = losses[slot];
        lossStamps[slot] = shown;
        int standing = losses.Count(other => other.Active && other != label);
        nextLoss = (nextLoss + 1) % losses.Length;
        (label.Text, label.Tint) = (change, color);
        label.Position = new Vector2(gain ? -LossX : LossX, -LossSpacing * (standing + 1));
        (label.Active, label.Alpha) = (true, 1);
        label.PopIn(0.25f);
        label.FadeTo(0, LossSeconds, Ease.In);
        AfterReal(LossSeconds, () => label.Active = lossStamps[slot] != shown);
    }

    public void UpdateTotalHealth(int newTotalHealth)
    {
        (totalHealth, currentHealth) = (newTotalHealth, Math.Min(currentHealth, newTotalHealth));
        UpdateHealthView(HealthUpdateType.INSTANT);
    }

    public void ResetHealth() => UpdateHealth(totalHealth);

    void UpdateHealthView(HealthUpdateType updateType)
    {
        healthAmountText.Text = $"{LocalForms.Grouped(currentHealth)} / {LocalForms.Grouped(totalHealth)}";
        healthGainDeltafill.FillAmount = updateType == HealthUpdateType.GAIN ? targetFillAmount : 0;
        healthLostDeltafill.FillAmount = healthFill.FillAmount;
        if (updateType == HealthUpdateType.INSTANT)
        {
            healthFill.FillAmount = targetFillAmount;
            return;
        }

        StopRoutines();
        Run(UpdateHealthViewRoutine());
    }

    /// <summary>The bar moves first, and the mark of what was lost drains after it; a whole bar takes a second.</summary>
    IEnumerator<Wait> UpdateHealthViewRoutine()
    {
        while (true)
        {
            yield return Wait.Frame;

            // A defeat stops game time, which would leave a fallen team's bar half full.
            float step = currentHealth == 0 ? Clock.RealDeltaTime : Clock.DeltaTime;
            if (healthFill.FillAmount != targetFillAmount)
            {
                healthFill.FillAmount = Blend.MoveTowards(healthFill.FillAmount, targetFillAmount, step);
            }
            else if (healthLostDeltafill.FillAmount != targetFillAmount)
            {
                healthLostDeltafill.FillAmount = Blend.MoveTowards(healthLostDeltafill.FillAmount, targetFillAmount, step);
            }
            else
            {
                yield break;
            }
        }
    }
}
