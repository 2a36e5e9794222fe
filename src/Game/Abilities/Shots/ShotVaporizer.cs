/*
 * Keeps a list of the shots that can be removed, and swaps the hero cards for a removal option
 * when two seconds pass without a new shot. VaporizeShots clears the board on request. The end of
 * the turn stops the countdown, brings the cards back and empties the list.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Units;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle.Actions;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Turns;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Abilities.Shots;

/// <summary>Offers to remove the shots that are still bouncing a while after the last one was fired.</summary>
sealed class ShotVaporizer(Node shotVaporizerRoot, Node heroCardPanel) : Manager<ShotVaporizer>
{
    const float TimeUntilOptionShows = 2, Duck = 0.3f;

    readonly List<CharacterAction> vaporizableActions = [];
    ColorType colorType;

    public static void PlaySound() => AudioManager.Play(Sounds.Combat.Vaporize, Duck);

    public void AddVaporizableAction(CharacterAction action) => vaporizableActions.Add(action);

    public void OnShotFired(ColorType color)
    {
        colorType = color;
        // Each new shot restarts the countdown, so the option waits for the last one.
        CancelTimers();
        After(TimeUntilOptionShows, ShowShotVaporizerOption);
    }

    public void ShowShotVaporizerOption() => (heroCardPanel.Active, shotVaporizerRoot.Active) = (false, true);

    public void HideShotVaporizerOption() => (heroCardPanel.Active, shotVaporizerRoot.Active) = (true, false);

    public void VaporizeShots()
    {
        PlaySound();

        // The last shot ends the turn, which empties the list and so ends this walk.
        for (int i = 0; i < vaporizableActions.Count; i++)
        {
            // The ring needs the shot's position, and must come first: after Vaporize the list may
            // already be empty.
            RingPop.At(vaporizableActions[i].Node.WorldPosition, colorType);
            vaporizableActions[i].Vaporize();
        }

        shotVaporizerRoot.Active = false;
    }

    protected override void OnActivate()
    {
        Listen(PlayerController.OnFire, hero => OnShotFired(hero.CombatData.ColorType));
        // The first parameter must be the name of a ColorType, or Enum.Parse throws.
        Listen(PlayerAction.OnPlayerFired, param => OnShotFired(Enum.Parse<ColorType>(param[0])));
        Listen(CombatManager.OnEndTurn, OnEndTurn);
    }

    void OnEndTurn()
    {
        // Without this, a countdown still running would bring up the option after the turn has
        // ended.
        CancelTimers();
        HideShotVaporizerOption();
        vaporizableActions.Clear();
    }
}
