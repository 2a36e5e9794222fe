namespace Quillocks.Game.Abilities.Supers.Meter;

/// <summary>One hero slot's meter, and the press that fires its super.</summary>
sealed class SuperButton(int buttonID) : Component
{
    const float GainFlashSeconds = 0.25f;

    public required Node face { get; init; }
    public required Picture icon { get; init; }

    /// <summary>Shown while the super is charged.</summary>
    public required Node iconGlow { get; init; }

    /// <summary>Covers the share of the charge that is still missing.</summary>
    public required Picture fill { get; init; }
    public required Node gainGlow { get; init; }

    /// <summary>Lies over the button of a hacked hero, and swallows its clicks.</summary>
    public required Node hack { get; init; }

    public bool IsCharged => fill.FillAmount == 0;

    public bool HasTarget => Hero.combatData.super switch
    {
        SuperDB.rowIds.Heal or SuperDB.rowIds.LetsDance => true,
        SuperDB.rowIds.Quake when SpawnManager.Instance.GetBlockList().Count == 0 => false,
        _ => Targeter.Instance.GetTarget() is not null || SpawnManager.Instance.Enemies.Count > 0,
    };

    public CombatCharacter Hero => BattleTeamManager.Instance.quillocks[buttonID];

    public void Initialize()
    {
        (fill.FillAmount, iconGlow.Active) = (1, false);
        if (!Hero.IsPlaceholder)
        {
            (icon.Source, face.Tint) = (Hero.combatData.GetSuperIcon(), UnitColors.Main(Hero.combatData.colorType));
        }
    }

    public void ShowCharge(float share)
    {
        fill.FillAmount = 1 - share;
        iconGlow.Active = IsCharged;
        gainGlow.Alpha = 1;
        gainGlow.FadeTo(0, GainFlashSeconds);
    }

    public void ActivateSuper()
    {
        if (Hero.IsPlaceholder)
        {
            AudioManager.Play(UiSounds.Error);
        }
        else if (!HasTarget)
        {
            Refuse(CombatDB.rowIds.NoTarget.Text(Hero.combatData.GetEntityDisplayName()));
        }
        else if (!IsCharged && !GameManager.Instance.debugSuper)
        {
            Refuse(PromptsDB.rowIds.NoSuper.Text(Hero.combatData.GetEntityDisplayName()));
        }
        else
        {
            CharacterSuperManager.Instance.ToggleSuperBlock(true, this);
            PlayerController.Instance.DisableAttack();
            CombatManager.Instance.WaitTurn();
            CharacterSuperManager.Instance.UseSuper(buttonID);
        }
    }

    static void Refuse(string reason)
    {
        PauseManager.Pause();
        AudioManager.Play(UiSounds.Error);
        Prompt.Show(Prompt.UhOhTitle, reason, onClose: PauseManager.Unpause);
    }
}
