using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Interaction;
using Quillocks.Engine.Maths;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Ending;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Battles;

/// <summary>Plays a battle with the pointer alone. The host lets one frame pass with <paramref name="step"/>.</summary>
sealed class BattleBot(Action step)
{
    const float AimDistance = 3, PatienceSeconds = 120, HealBelowPercentage = 70;

    public static bool IsOver => EndGameManager.InstanceOrNull?.EndGameMenuActive != false;

    /// <summary>A hero waits for the player, and the board has come to rest.</summary>
    public static bool MayFire => World.Current.Clock.TimeScale == 1 && !IsOver && !SpawnManager.Instance.IsCascading
        && PlayerController.Instance.IsActiveAndReady && !TransitionManager.Instance.IsCovering
        && !DialogBot.IsInTheWay;

    static Input Input => World.Current.Input;

    /// <summary>Where the hero in turn shoots, in degrees as <see cref="Fire"/> takes them; an expert's foresight at first.</summary>
    public Func<CombatCharacter, float> Aim { get; set; } = AimPlanner.BestAngle;

    /// <summary>Whether a charged super is clicked; an expert clicks every one that is of use.</summary>
    public Func<SuperButton, bool> WantsSuper { get; set; } = IsWorthUsing;

    /// <summary>Waits for a hero's turn and shoots, in degrees from straight up and to the left when above 0.</summary>
    public void Fire(float degrees)
    {
        if (!WaitForTurn())
        {
            throw new InvalidOperationException("The battle is over.");
        }

        var hero = PlayerController.Instance.Quillock!;
        var stage = hero.Root.Stage!;
        Input.SendMove(stage.ToScreen(AimingView.RestPoint));
        Input.SendButton(true);
        step();
        Input.SendMove(stage.ToScreen(hero.Center + Vectors.FromAngle(degrees + 90) * AimDistance));
        Input.SendButton(false);
        step();
    }

    /// <summary>Plays until the battle is won or lost, and gives the number of turns that the heroes took.</summary>
    public int Autoplay(int maxTurns = 1000)
    {
        int turns = 0;
        for (; WaitForTurn(); turns++)
        {
            if (turns == maxTurns)
            {
                throw new TimeoutException($"The battle is not over after {maxTurns} turns.");
            }

            if (!UseReadySuper())
            {
                Fire(Aim(PlayerController.Instance.Quillock!));
            }
        }

        return turns;
    }

    /// <summary>Clicks the first super that is charged and wanted, if there is one.</summary>
    public bool UseReadySuper()
    {
        var supers = CharacterSuperManager.Instance;
        if (supers.IsBlocked || supers.Buttons.FirstOrDefault(button => WantsSuper(button)) is not { } button)
        {
            return false;
        }

        Input.SendMove(button.Node.ScreenPosition);
        Input.SendButton(true);
        step();
        Input.SendButton(false);
        step();
        return supers.IsBlocked;
    }

    /// <summary>False when the battle ends first.</summary>
    public bool WaitForTurn()
    {
        var clock = World.Current.Clock;
        for (double deadline = clock.RealTime + PatienceSeconds; !MayFire && !IsOver;)
        {
            if (clock.RealTime > deadline)
            {
                throw new TimeoutException("The battle has stalled: no hero's turn comes.");
            }

            DialogBot.Answer(step);
            step();
        }

        return !IsOver;
    }

    public static bool IsWorthUsing(SuperButton button) => button is { IsCharged: true, HasTarget: true, Hack.Active: false }
        && (button.Hero.CombatData.Super != SuperDB.RowIds.Heal
            || HealthMeterManager.Instance.GetCurrentHealthPercentage() < HealBelowPercentage);
}
