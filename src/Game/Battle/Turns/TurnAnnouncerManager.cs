using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Turns;

/// <summary>
/// The banner with which a hero takes its turn. Aiming begins when it ends, or at the first press on the board.
/// </summary>
sealed class TurnAnnouncerManager : Manager<TurnAnnouncerManager>
{
    public const string ShownState = "AnnounceTurn", HiddenState = "Hidden";
    public const float Seconds = 1;

    CombatCharacter? quillock;

    public required Animator Anim { get; init; }
    public required Picture Portrait { get; init; }
    public required Label ShoutOut { get; init; }
    public required Label TurnOf { get; init; }

    /// <summary>What takes the hero's colour.</summary>
    public required Node Colors { get; init; }

    /// <summary>Covers the board while the banner shows.</summary>
    public required Node QuickDraw { get; init; }

    public bool IsAnnouncing => QuickDraw.Active;

    public void AnnounceTurn(CombatCharacter hero)
    {
        quillock = hero;
        Portrait.Source = hero.CharacterData.GetCard();
        Colors.Tint = UnitColors.Main(hero.CharacterData.ColorType);
        TurnOf.Text = OwnText.Of(OwnKeys.Battle.TurnOf, hero.CharacterData.GetEntityDisplayName().ToUpperInvariant());
        ShoutOut.Text = OwnText.Of(OwnKeys.Battle.Shout, hero.CharacterData.GetShoutOut());
        Anim.Play(ShownState);
        QuickDraw.Active = true;
        After(Seconds, EnableAttack);
    }

    public void EnableAttack()
    {
        CancelTurnAnnouncement();
        if (quillock is not null)
        {
            PlayerController.Instance.EnableAttack(quillock);
        }
    }

    public void QuickEnable() => EnableAttack();

    public void CancelTurnAnnouncement()
    {
        Anim.Play(HiddenState);
        QuickDraw.Active = false;
        CancelTimers();
    }
}
