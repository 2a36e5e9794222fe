/*
 * Checks each tutorial battle by its position in the list: its level, the size and heroes of its
 * team, its arrival dialog and its trigger. The checks are independent, so one battle can give
 * several problems.
 */
using Quillocks.Core.Party;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Game.Battle.Setup;

namespace Quillocks.Playtest.Checks;

/// <summary>The tutorial's battles are levels of the campaign's first chapter, with whole teams of heroes that exist.</summary>
sealed class TutorialCheck : IContentCheck
{
    const string File = "data/Tutorial.json";
    const int TeamSize = 3;

    public IEnumerable<string> Problems()
    {
        var content = World.Current.Content;
        var battles = Tutorial.Battles;
        if (battles.Count == 0)
            yield return $"{File}: there are no battles";
        foreach (var (number, battle) in battles.Index())
        {
            string where = $"{File}: battle {number}";
            // Positions count from 0, so the third battle must be C0L2. Moving or inserting a
            // battle changes the level expected of all that follow.
            if (battle.Level != $"C0L{number}")
                yield return $"{where}: the tutorial plays the first levels of the campaign in order, but this is {battle.Level}";
            // Empty slots count towards the length; a team of one hero still lists three entries.
            if (battle.Team.Length != TeamSize)
                yield return $"{where}: a team has {TeamSize} slots";
            foreach (var hero in battle.Team.Where(hero => !PartyData.IsEmptySlot(hero) && !Enum.GetNames<CharacterNameDB.RowIds>().Contains(hero)))
                yield return $"{where}: there is no hero {hero}";
            // A battle without an arrival dialog passes. Only the English text is looked up, at a
            // path that holds the dialog's name twice.
            if (battle.Arrival is { } dialog && !content.Has($"DialogData/{dialog}/English/{dialog}"))
                yield return $"{where}: there is no dialog {dialog}";
            // The first battle is exempt, since no battle comes before it.
            if (number > 0 && battle.Trigger is null)
                yield return $"{where}: a later battle marks the dialog trigger that leads into it";
        }
    }
}
