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

    public required Animator anim { get; init; }
    public required Picture portrait { get; init; }
    public required Label shoutOut { get; init; }
    public required Label turnOf { get; init; }

    /// <summary>What takes the hero's colour.</summary>
    public required Node colors { get; init; }

    /// <summary>Covers the board while the banner shows.</summary>
    public required Node quickDraw { get; init; }

    public bool IsAnnouncing => quickDraw.Active;

    public void AnnounceTurn(CombatCharacter hero)
    {
        quillock = hero;
        portrait.Source = hero.characterData.GetCard();
        colors.Tint = UnitColors.Main(hero.characterData.colorType);
        turnOf.Text = OwnText.Of(OwnKeys.Battle.TurnOf, hero.characterData.GetEntityDisplayName().ToUpperInvariant());
        shoutOut.Text = OwnText.Of(OwnKeys.Battle.Shout, hero.characterData.GetShoutOut());
        anim.Play(ShownState);
        quickDraw.Active = true;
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
        anim.Play(HiddenState);
        quickDraw.Active = false;
        CancelTimers();
    }
}
