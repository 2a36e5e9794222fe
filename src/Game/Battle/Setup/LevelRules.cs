/*
 * Reads from a level's rule its caption and the colour or race it bans, and checks a hero against
 * both.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Core.Units;

namespace Quillocks.Game.Battle.Setup;

/// <summary>What a level's rule says, and whom it keeps out.</summary>
static class LevelRules
{
    public static string Caption(this LevelRule rule) => rule == LevelRule.None ? "" : UIDB.Instance.GetRow($"{rule}").Text();

    /// <summary>
    /// The cast holds only while NoRed to NoPurple carry the same numbers as their colours.
    /// </summary>
    public static ColorType GetColorBan(this LevelRule rule) =>
        rule is >= LevelRule.NoRed and <= LevelRule.NoPurple ? (ColorType)rule : ColorType.None;

    /// <summary>
    /// Both enums must list the races in one order: NoPuff + 1 gives Puff + 1.
    /// </summary>
    public static RaceDB.RowIds GetRaceBan(this LevelRule rule) =>
        rule is >= LevelRule.NoPuff and <= LevelRule.NoRobot ? RaceDB.RowIds.Puff + (rule - LevelRule.NoPuff) : default;

    public static bool Bans(this LevelRule rule, Character hero) =>
        (rule.GetColorBan() != default && rule.GetColorBan() == hero.ColorType)
        || (rule.GetRaceBan() != default && rule.GetRaceBan() == hero.Race);
}
