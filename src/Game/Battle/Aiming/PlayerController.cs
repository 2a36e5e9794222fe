using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;

namespace Quillocks.Game.Battle.Aiming;

/// <summary>A hero's turn in the player's hands: press, drag to aim, release to fire.</summary>
sealed class PlayerController(PlayerCursor playerCursor, LineDotEmitter lineDotEmitter, Node panicModePanel)
    : Manager<PlayerController>
{
    /// <summary>The widest aim either side of straight up, in degrees.</summary>
    public const float AngleLimit = 70;

    public static readonly Signal<CombatCharacter> OnFire = Signal<CombatCharacter>.PerWorld();

    const float RotationSpeed = 20, Horizon = 90, PanicInterval = 0.1f, PanicReach = 2;

    Vector2 panicOffset;

    /// <summary>Whether the aim began while no lesson held the input: a step that comes up during the drag does not eat it.</summary>
    bool aimBegunFree;

    /// <summary>The hero whose turn it is, while it may aim.</summary>
    public CombatCharacter? Quillock { get; private set; }

    public bool IsActiveAndReady => Quillock is not null;
    public bool IsEngaged { get; private set; }
    public LineMode LineMode { get; private set; } = LineMode.Ricochet;

    // What abilities add for the rest of the battle.
    public int ExtraBounces { get; private set; }
    public float EnergyMultiplier => CombatCharacter.EnergyGainFactor.Value;

    static bool MayAim => Clock.TimeScale == 1 && !DialogPlayer.HoldsInput;

    bool MayGoOnAiming => MayAim || (aimBegunFree && Clock.TimeScale == 1);

    public void SetExtraBounces(int bounceCount) => ExtraBounces = bounceCount;

    public void SetEnergyMultiplier(float multiplier) => CombatCharacter.EnergyGainFactor.Value = multiplier;

    public void ResetAttackBonuses()
    {
        (ExtraBounces, CombatCharacter.EnergyGainFactor.Value) = (0, 1);
        Log.Info("Resetting Attack bonuses");
    }

    public void EnableAttack(CombatCharacter hero)
    {
        Quillock = hero;
        playerCursor.EnableCursor(hero.CombatData.ColorType);
        CombatManager.Instance.SetLastActiveQuillock(hero);
        bool isBeginner = PlayerDataManager.Instance.GetPlayerProgress() <= GameSettings.MaxProgressRicochetHandicap;
        LineMode = isBeginner ? LineMode.Ricochet : LineMode.Long;

        // A finger already down on the board, pressed while a super played or the turn was on its way, aims from now on.
        SetEngaged(World.Input.IsTouching && IsOverBoard(hero, World.Input.Pointer));
    }

    static bool IsOverBoard(CombatCharacter hero, Vector2 screenPoint)
    {
        var offset = hero.Root.Stage!.ToWorld(screenPoint) - BoardGeometry.Center;
        return Math.Abs(offset.X) <= BoardGeometry.Columns / 2f && Math.Abs(offset.Y) <= BoardGeometry.Rows / 2f;
    }

    public void DisableAttack()
    {
        Quillock = null;
        SetEngaged(false);
        playerCursor.DisableCursor();
    }

    public void SetEngaged(bool state)
    {
        StopPanicMode();
        IsEngaged = state && IsActiveAndReady;
        aimBegunFree = IsEngaged && !DialogPlayer.HoldsInput;
        if (IsEngaged && Quillock is { } hero)
        {
            lineDotEmitter.StartLineDotEmitter(hero.AttachmentRoot, hero.CombatData.ColorType, LineMode);
            CheckPanicMode(hero);
        }
        else
        {
            lineDotEmitter.StopLineDotEmitter();
            playerCursor.ResetCursorPosition();
        }
    }

    public void Fire()
    {
        if (Quillock is { } hero)
        {
            DisableAttack();
            OnFire.Raise(hero);
            PlayerAction.OnPlayerFired.Report($"{hero.CombatData.ColorType}");
            hero.Attack();
        }
    }

    protected override void OnAwake() => ResetAttackBonuses();

    protected override void OnActivate()
    {
        Listen(PlayerActionTracker.OnPlayerAction, OnPlayerEvent);
    }

    /// <summary>Pausing hides the cursor and carrying on shows it again in the hero's colour.</summary>
    void OnPlayerEvent(PlayerAction action, string[]? param)
    {
        if (action == PlayerAction.OnPauseGame)
        {
            playerCursor.DisableCursor();
        }
        else if (action == PlayerAction.OnUnPauseGame && Quillock is { } hero)
        {
            playerCursor.EnableCursor(hero.CombatData.ColorType);
        }
    }

    protected override void LateUpdate()
    {
        if (!IsEngaged || Quillock is not { } hero)
        {
            return;
        }

        // A release turns the gun all the way, so that even a quick click shoots where it points.
        bool isReleased = !World.Input.IsTouching;
        if (MayGoOnAiming)
        {
            AimController(hero, isReleased ? 1 : Clock.DeltaTime * RotationSpeed);
        }

        FireController(isReleased);
    }

    /// <summary>Letting go fires, unless the aim was lost or aiming is held up.</summary>
    void FireController(bool isReleased)
    {
        if (isReleased && IsEngaged && MayGoOnAiming)
        {
            Fire();
        }
        else if (isReleased)
        {
            SetEngaged(false);
        }
    }

    void AimController(CombatCharacter hero, float share)
    {
        var gun = hero.AttachmentRoot;
        var inputPos = gun.Stage!.ToWorld(World.Input.Pointer) + panicOffset;
        float angle = Projectile.Facing(inputPos - gun.WorldPosition);
        if (Math.Abs(angle) > Horizon)
        {
            SetEngaged(false);
            return;
        }

        gun.StopTweens();
        gun.Rotation = Blend.LerpAngle(gun.Rotation, Math.Clamp(angle, -AngleLimit, AngleLimit), share);
        playerCursor.Follow(World.Input.Pointer);
    }

    void CheckPanicMode(CombatCharacter hero)
    {
        if (hero.HasStatusEffect(StatusEffect.PANIC))
        {
            panicModePanel.Active = true;
            Every(PanicInterval, PanicInterval, PanicRoutine);
        }
    }

    /// <summary>A panicking hero's aim jerks about every tenth of a second.</summary>
    void PanicRoutine() => panicOffset = new(Rng.Range(-PanicReach, PanicReach), Rng.Range(-PanicReach, PanicReach));

    void StopPanicMode()
    {
        CancelTimers();
        (panicModePanel.Active, panicOffset) = (false, Vector2.Zero);
    }
}
