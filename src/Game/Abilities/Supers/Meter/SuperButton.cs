using Quillocks.Core;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Abilities.Supers.Meter;

/// <summary>One hero slot's meter, and the press that fires its super.</summary>
sealed class SuperButton(int buttonID) : Component
{
    /// <summary>Until the super is charged its icon stays grey and dim, however full the meter looks.</summary>
    const float UnchargedIconAlpha = 0.55f;

    const float GainBump = 0.1f, GainBumpSeconds = 0.2f;

    public required Node Face { get; init; }
    public required Picture Icon { get; init; }

    /// <summary>Behind the button and around it, shown only while the super is charged.</summary>
    public required Node IconGlow { get; init; }
    public required Node ReadyRing { get; init; }

    /// <summary>Covers the share of the charge that is still missing.</summary>
    public required Picture Fill { get; init; }

    /// <summary>
    /// Shows a charging meter's share as a number, so that one nearly full is not taken for one that is ready: the meter's
    /// colour alone reads as full long before the charge is.
    /// </summary>
    public required Node Charge { get; init; }

    public required Label ChargeShare { get; init; }

    /// <summary>Lies over the button of a hacked hero, and swallows its clicks.</summary>
    public required Node Hack { get; init; }

    /// <summary>The charge has reached the limit; read from the charge itself, not from the cover that shows it.</summary>
    public bool IsCharged { get; private set; }

    public bool HasTarget => SuperTemplates.AimOf(Hero.CombatData.Super) switch
    {
        SuperAim.Team => true,
        SuperAim.Blocks when SpawnManager.Instance.GetBlockList().Count == 0 => false,
        SuperAim.Foe or SuperAim.Blocks => Targeter.Instance.GetTarget() is not null || SpawnManager.Instance.Enemies.Count > 0,
    };

    public CombatCharacter Hero => BattleTeamManager.Instance.Quillocks[buttonID];

    public void Initialize()
    {
        (Fill.FillAmount, IsCharged, share) = (1, false, 0);
        // An empty slot, or a battle without supers, has no meter to read.
        counted = !Hero.IsPlaceholder && CharacterSuperManager.Instance.SuperEnabled;
        ShowReadiness();
        if (!Hero.IsPlaceholder)
        {
            (Icon.Source, Face.Tint) = (Hero.CombatData.GetSuperIcon(), UnitColors.Main(Hero.CombatData.ColorType));
        }
    }

    /// <summary>A gain bumps the icon; only a full charge lights the button, and it pops as it does.</summary>
    public void ShowCharge(float share)
    {
        bool wasCharged = IsCharged;
        (Fill.FillAmount, IsCharged, this.share) = (1 - share, share >= 1, share);
        ShowReadiness();
        if (IsCharged && !wasCharged)
            IconGlow.PopIn();
        else if (!IsCharged)
            Icon.Punch(GainBump, GainBumpSeconds);
    }

    public void ActivateSuper()
    {
        if (Hero.IsPlaceholder)
        {
            AudioManager.Play(UiSounds.Error);
        }
        else if (!HasTarget)
        {
            Refuse(CombatDB.RowIds.NoTarget.Text(Hero.CombatData.GetEntityDisplayName()));
        }
        else if (!IsCharged && !GameManager.Instance.DebugSuper)
        {
            Refuse(PromptsDB.RowIds.NoSuper.Text(Hero.CombatData.GetEntityDisplayName()));
        }
        else
        {
            CharacterSuperManager.Instance.ToggleSuperBlock(true, this);
            PlayerController.Instance.DisableAttack();
            CombatManager.Instance.WaitTurn();
            CharacterSuperManager.Instance.UseSuper(buttonID);
        }
    }

    float share;
    bool counted;

    void ShowReadiness()
    {
        (IconGlow.Active, ReadyRing.Active) = (IsCharged, IsCharged);
        // Rounded down, so that a meter short of the limit never reads 100.
        (Charge.Active, ChargeShare.Text) = (counted && !IsCharged, LocalForms.Percent(Math.Clamp(MathF.Floor(share * 100), 0, 99), "0"));
        (Icon.Grey, Icon.Alpha) = (!IsCharged, IsCharged ? 1 : UnchargedIconAlpha);
    }

    static void Refuse(string reason)
    {
        PauseManager.Pause();
        AudioManager.Play(UiSounds.Error);
        Prompt.Show(Prompt.UhOhTitle, reason, onClose: () =>
        {
            Log.Info("Prompt");
            PauseManager.Unpause();
        });
    }
}
