namespace Quillocks.Core.Text;

// The text tables. The build writes the rest of each from its file, content/text/NAME.csv: its RowIds, one for each
// row in order, its Instance, its row class and the Text() of its ids. A new table is its file and a line here.

/// <summary>Captions, labels, counters and notices of every screen.</summary>
public sealed partial class UIDB() : TextTable<UIDB.RowIds, UIDBRow>((id, cells) => new(id, cells));

/// <summary>Titles and bodies of the modal prompts.</summary>
public sealed partial class PromptsDB() : TextTable<PromptsDB.RowIds, PromptsDBRow>((id, cells) => new(id, cells));

/// <summary>Words of the battle display.</summary>
public sealed partial class CombatDB() : TextTable<CombatDB.RowIds, CombatDBRow>((id, cells) => new(id, cells));

/// <summary>Names of the colours, reached by the colour's number. Black has no row.</summary>
public sealed partial class ColorDB() : TextTable<ColorDB.RowIds, ColorDBRow>((id, cells) => new(id, cells));

/// <summary>Names of the abilities. Its ids are the game's ability ids.</summary>
public sealed partial class AbilityDB() : TextTable<AbilityDB.RowIds, AbilityDBRow>((id, cells) => new(id, cells));

/// <summary>What each ability does; {0} is its strength. Numbered like <see cref="AbilityDB"/>.</summary>
[RowsOf(nameof(AbilityDB))]
public sealed partial class AbilityDescriptionDB()
    : TextTable<AbilityDescriptionDB.RowIds, AbilityDescriptionDBRow>((id, cells) => new(id, cells));

/// <summary>Names of the supers. Its ids are the game's super ids, and name their icons and attacks.</summary>
public sealed partial class SuperDB() : TextTable<SuperDB.RowIds, SuperDBRow>((id, cells) => new(id, cells));

/// <summary>What each super does; {0} is its strength. Joined to <see cref="SuperDB"/> by name: the numbers differ.</summary>
public sealed partial class SuperDescriptionDB()
    : TextTable<SuperDescriptionDB.RowIds, SuperDescriptionDBRow>((id, cells) => new(id, cells));

/// <summary>Names of the heroes. Its ids are the game's hero ids.</summary>
public sealed partial class CharacterNameDB()
    : TextTable<CharacterNameDB.RowIds, CharacterNameDBRow>((id, cells) => new(id, cells));

/// <summary>What a hero calls out when its turn comes.</summary>
[RowsOf(nameof(CharacterNameDB))]
public sealed partial class ShoutoutDB() : TextTable<ShoutoutDB.RowIds, ShoutoutDBRow>((id, cells) => new(id, cells));

/// <summary>Titles shown under the heroes' names.</summary>
public sealed partial class TitleDB() : TextTable<TitleDB.RowIds, TitleDBRow>((id, cells) => new(id, cells));

/// <summary>Races of heroes, enemies and blocks.</summary>
public sealed partial class RaceDB() : TextTable<RaceDB.RowIds, RaceDBRow>((id, cells) => new(id, cells));

/// <summary>Names of enemies. No screen shows them, so they are in English only.</summary>
public sealed partial class EnemyNameDB()
    : TextTable<EnemyNameDB.RowIds, EnemyNameDBRow>((id, cells) => new(id, cells), TextColumns.UpToPortuguese);

/// <summary>Titles of the campaign's chapters.</summary>
public sealed partial class ChapterDB() : TextTable<ChapterDB.RowIds, ChapterDBRow>((id, cells) => new(id, cells));

/// <summary>Titles of the timed missions. The ids from AnAbyss on are reserved and have no text.</summary>
public sealed partial class MissionDB() : TextTable<MissionDB.RowIds, MissionDBRow>((id, cells) => new(id, cells));

/// <summary>Descriptions of the timed missions, numbered like <see cref="MissionDB"/>.</summary>
[RowsOf(nameof(MissionDB))]
public sealed partial class MissionDescriptionDB()
    : TextTable<MissionDescriptionDB.RowIds, MissionDescriptionDBRow>((id, cells) => new(id, cells));

/// <summary>Lines of a mission's log: setbacks up to Wifi, then successes. {0} is the hero, {1} a partner.</summary>
public sealed partial class MissionLogDB() : TextTable<MissionLogDB.RowIds, MissionLogDBRow>((id, cells) => new(id, cells));

/// <summary>Names of the tech tiers: ten tiers of four kinds.</summary>
public sealed partial class TechDB() : TextTable<TechDB.RowIds, TechDBRow>((id, cells) => new(id, cells));

/// <summary>What each type of tech improves.</summary>
public sealed partial class TechDescriptionDB()
    : TextTable<TechDescriptionDB.RowIds, TechDescriptionDBRow>((id, cells) => new(id, cells));

/// <summary>Names of the loot kinds, reached by the loot's number.</summary>
public sealed partial class LootDB() : TextTable<LootDB.RowIds, LootDBRow>((id, cells) => new(id, cells));

/// <summary>Names of the artifacts. Its ids are the game's artifact ids.</summary>
public sealed partial class ArtifactDB() : TextTable<ArtifactDB.RowIds, ArtifactDBRow>((id, cells) => new(id, cells));

/// <summary>What each artifact does; {0} is its power.</summary>
[RowsOf(nameof(ArtifactDB), AllRows = false)]
public sealed partial class ArtifactInfoDB() : TextTable<ArtifactInfoDB.RowIds, ArtifactInfoDBRow>((id, cells) => new(id, cells));

/// <summary>Effects of the league's in-battle bonuses, reached by the bonus's name.</summary>
public sealed partial class DominanceItemDB()
    : TextTable<DominanceItemDB.RowIds, DominanceItemDBRow>((id, cells) => new(id, cells));

/// <summary>The daily tasks, reached by the task's number; {0} is the target.</summary>
public sealed partial class DailyTaskDB() : TextTable<DailyTaskDB.RowIds, DailyTaskDBRow>((id, cells) => new(id, cells));

/// <summary>Difficulty words for special events. No screen shows them, so they are in English only.</summary>
public sealed partial class SpecialEventDB()
    : TextTable<SpecialEventDB.RowIds, SpecialEventDBRow>((id, cells) => new(id, cells), TextColumns.UpToPortuguese);
