using Quillocks.Core.Actions;
using Quillocks.Game.Abilities.Supers.Meter;
using Quillocks.Game.Battle.Aiming;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;
using Quillocks.Game.Shell.Dialog;

namespace Quillocks.Playtest.Battles;

/// <summary>
/// Plays as someone new to the game: each shot goes straight at an enemy or a block picked on sight, and misses by a little,
/// with no thought of bounces; a super only when a lesson asks for one.
/// </summary>
sealed class NewcomerAim(Random random)
{
    /// <summary>By how many degrees, at most, the shot strays from the line to what was picked.</summary>
    const float Wobble = 8;

    /// <summary>How much likelier an enemy is to be picked than a block.</summary>
    const int EnemyWeight = 2;

    /// <summary>Makes the bot play as a newcomer.</summary>
    public void Teach(BattleBot bot) => (bot.Aim, bot.WantsSuper) = (Angle, AsTheLessonSays);

    public float Angle(CombatCharacter hero)
    {
        var board = SpawnManager.Instance;
        TileCharacter[] seen = [.. board.Enemies.SelectMany(enemy => Enumerable.Repeat(enemy, EnemyWeight)), .. board.GetBlockList()];
        float wobble = (float)(random.NextDouble() * 2 - 1) * Wobble;
        if (seen.Length == 0)
            return wobble;
        var line = seen[random.Next(seen.Length)].Center - hero.Center;
        float degrees = MathF.Atan2(line.Y, line.X) * 180 / MathF.PI - 90;
        return Math.Clamp(degrees + wobble, -PlayerController.AngleLimit, PlayerController.AngleLimit);
    }

    static bool AsTheLessonSays(SuperButton button) => BattleBot.IsWorthUsing(button)
        && DialogMenu.IsRunning && DialogMenu.Instance.Awaits(PlayerAction.OnSuperUsed);
}
