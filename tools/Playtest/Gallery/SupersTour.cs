/*
 * Sets up one battle and takes pictures of the super buttons, then of six supers fired in turn by
 * the first hero. Walk starts the level, waits for the player's turn and gives that hero each
 * super in Moments, so that a single battle shows them all.
 */
using Quillocks.Core;
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Game.Battle.Team;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Playtest.Gallery;

/// <summary>The super buttons, the banner, and one super of each look in mid-flight.</summary>
sealed class SupersTour : ITour
{
    /// <summary>
    /// Seconds run from the banner's picture, itself taken 0.4 s after firing, so BigShot is caught
    /// about 1.35 s into its super.
    /// </summary>
    static readonly (SuperDB.RowIds Super, float Seconds)[] Moments =
    [
        (SuperDB.RowIds.BigShot, 0.95f), (SuperDB.RowIds.Firestorm2, 1), (SuperDB.RowIds.Incinerate, 1.4f),
        (SuperDB.RowIds.Curse, 1.5f), (SuperDB.RowIds.HighNoon, 3.3f), (SuperDB.RowIds.Reflector, 1.4f),
    ];

    public void Walk(GameDriver game, Action<string> snap)
    {
        var level = new LevelFile { Play = GamePlayType.Random, Waves = ["Cerebelle+40, 3 HotHead+40, 5 BlueBlock+9"] };
        GameManager.Instance.SetLevelData(level.ToLevel("C0L0"));
        TransitionManager.Instance.TransitionOut(SceneNames.Game);
        game.ArriveIn(SceneNames.Game);
        game.Bot.WaitForTurn();
        var team = BattleTeamManager.Instance.Heroes;
        // Different amounts for the two heroes, so that the picture shows buttons at different
        // charges.
        team[1].AddEnergy(CombatCharacter.MaxEnergy / 2);
        team[0].AddEnergy(CombatCharacter.MaxEnergy);
        game.Wait(0.4f);
        snap("SuperButtons");
        foreach (var (super, seconds) in Moments)
        {
            team[0].CharacterData.Super = super;
            team[0].CombatData.SuperValue = 5;
            team[0].AddEnergy(CombatCharacter.MaxEnergy);
            game.Bot.UseReadySuper();
            game.Wait(0.4f);
            snap("SuperBanner");
            game.Wait(seconds);
            snap($"Super{super}");
            game.Bot.WaitForTurn();
        }
    }
}
