using System.Globalization;
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Tech;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Game.Abilities.Overlays;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Events.Dominance;

namespace Quillocks.Game.Battle.Actions;

/// <summary>Fills the super of the hero who broke the block; hacked, that of every hero.</summary>
sealed class EnergyBlockAction() : BlockAction(ActionIntent.ENERGYBOOST)
{
    protected override void Release(string[] param)
    {
        PlayerAction.OnSuperBlockDestroyed.Report();
        var breaker = CombatManager.Instance.GetLastActiveQuillock();
        HitEach(Team.Heroes.Where(hero => IsHacked || hero == breaker), CombatCharacter.MaxEnergy);
        Despawn();
    }
}

/// <summary>Heals the team by the power of its life tech.</summary>
sealed class HealthBlockAction() : BlockAction(ActionIntent.HEAL)
{
    protected override void Release(string[] param)
    {
        PlayerAction.OnHealthBlockDestroyed.Report();
        Pools.Effects.Spawn("HealEffect", Team.Middle);

        AbilityManager.Instance.MiniShieldCheck();
        HitEach([Team.MiddleHero], TechPower(TechType.LIFE));
        Despawn();
    }
}

/// <summary>Shields every hero by the amount in its first parameter.</summary>
sealed class ShieldBlockAction : BlockAction
{
    public ShieldBlockAction()
        : base(ActionIntent.SHIELD) => ApplyStates = [StatusEffect.SHIELD];

    protected override void Release(string[] param)
    {
        // Abilities and bonuses raise the same shield without a block.
        if (CharacterRef is SpecialBlock)
        {
            PlayerAction.OnShieldBlockDestroyed.Report();
        }

        HitEach(Team.Heroes, float.Parse(param[0], CultureInfo.InvariantCulture));
        Despawn();
    }
}

/// <summary>Gives the player a key.</summary>
sealed class KeyBlockAction : BlockAction
{
    protected override void Release(string[] param)
    {
        PlayerDataManager.Instance.SavePlayerKeys(1, add: true);
        Despawn();
    }
}

/// <summary>Drops coins for the league's bonus shop.</summary>
sealed class ShiftyBlockAction : BlockAction
{
    protected override void Release(string[] param)
    {
        PlayerAction.OnHealthBlockDestroyed.Report();
        int drawn = Rng.Range(GameSettings.MinShiftyCoinsAmount, GameSettings.MaxShiftyBlockRewardAmount);
        int amount = ShiftyCoins.Dropped(drawn, CharacterRef.TurnCount, IsHacked);
        Pools.Effects.Spawn<CoinRenderer>("CoinEffect", CharacterRef.Center).SetupCoinRenderer(amount);
        DominanceManager.Instance.UpdateShiftyCoins(amount);
        Despawn();
    }
}

/// <summary>A shifty block loses a tenth of its coins with every turn, down to the last tenth.</summary>
static class ShiftyCoins
{
    const int Tenths = 10;

    public static float ShareAt(int turnCount) => (Tenths + 1 - Math.Clamp(turnCount, 1, Tenths)) / (float)Tenths;

    public static int Dropped(int drawn, int turnCount, bool isHacked) =>
        isHacked ? drawn * 2 : (int)MathF.Round(drawn * ShareAt(turnCount));
}
