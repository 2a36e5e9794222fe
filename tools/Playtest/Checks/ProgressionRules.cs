/*
 * Checks the hero, tech and artifact tables of the running world, its starting records and the
 * pictures they lead to. Each rule set yields pairs of a condition and the text to show when it
 * fails; Problems gathers the five sets and TuningRules.Broken keeps the texts of the failed ones.
 * A condition is therefore written as what must hold, not as what is wrong. The data comes from
 * the managers' shared instances, so they must be able to load before Problems is called.
 */
using Quillocks.Core.Artifacts;
using Quillocks.Core.Inventory;
using Quillocks.Core.Party;
using Quillocks.Core.Player;
using Quillocks.Core.Roster;
using Quillocks.Core.Tech;
using Quillocks.Core.Text;
using Quillocks.Engine;

namespace Quillocks.Playtest.Checks;

/// <summary>What the game assumes of the running world's hero, tech and artifact tables, and of its starting records.</summary>
static class ProgressionRules
{
    const int TechTiers = 10;
    const string HeroData = "data/CharacterData/", HeroesFile = HeroData + "Heroes.json";
    const string TechFile = "data/Tech.json", ArtifactsFile = "data/Artifacts.json";

    /// <summary>
    /// An artifact of the table that is not in this list is reported as having no effect. A new
    /// artifact has to be added here as well as to the table.
    /// </summary>
    static readonly ArtifactDB.RowIds[] ArtifactsThatAct =
    [
        ArtifactDB.RowIds.Potato, ArtifactDB.RowIds.IPM, ArtifactDB.RowIds.TrevalonStar, ArtifactDB.RowIds.GumbrekZarnBank,
        ArtifactDB.RowIds.EsselvardShield, ArtifactDB.RowIds.Crishinirite,
    ];

    static CharacterDataUtility Heroes => CharacterDataUtility.Instance;

    /// <summary>
    /// The spreads run all five rule sets to their end before Broken filters them, so an exception
    /// in one set leaves no problems from the others.
    /// </summary>
    public static IEnumerable<string> Problems() =>
        TuningRules.Broken([.. RosterRules(), .. TechRules(), .. ArtifactRules(), .. StartRules(), .. PictureRules()]);

    static IEnumerable<(bool, string)> RosterRules()
    {
        // Skips the lowest id, the empty one. Both sides are sorted before they are compared, so
        // the file may list heroes in any order, but a missing, unknown or repeated name breaks
        // the match.
        var ids = Enum.GetNames<CharacterNameDB.RowIds>().Skip(1);
        yield return (Heroes.Roster.Order().SequenceEqual(ids.Order()), $"{HeroesFile}: it must list every hero once");
        var bounds = Heroes.SkillLevelData;
        // Distinct makes the order strict: 90, 70, 70 shrinks to 90, 70 and no longer equals the
        // list, so two equal bounds fail as well as rising ones.
        yield return (
            bounds.SequenceEqual(bounds.Distinct().OrderDescending()), $"{HeroData}_SkillRating.txt: the bounds must descend");
        yield return (bounds.Count == Heroes.SkillRatingData.Count, $"{HeroData}_SkillRating.txt: every rating needs a bound");

        foreach (var (name, maxRank, cardsToUnlock, rankLoot) in Heroes.MetadataList.List)
        {
            var stats = Heroes.FindStats(name)!;
            // The super, ability, colour and text rules below look at level 1 only; the rule on
            // being able to fight goes through the stats of every level.
            var first = stats.At(1);
            var (entry, file) = ($"{HeroesFile}: {name}", $"{HeroData}Stats/{name}.json:");
            yield return (
                stats.Levels == maxRank * HeroRank.LevelsPerRank,
                $"{file} {name} needs {HeroRank.LevelsPerRank} levels a rank");
            // A hero ranks up one time fewer than it has ranks: with a maxRank of 5, four entries
            // are enough. Further entries are allowed.
            yield return (rankLoot.Count >= maxRank - 1, $"{entry} needs loot for every rank-up");
            yield return (
                rankLoot.All(rank => rank.Count == CharacterMetadata.LootKindsPerRank),
                $"{entry} needs four loots a rank");
            yield return (cardsToUnlock > 0, $"{entry} must take cards to unlock");
            // The first level is not bought, so prices start at level 2. The second argument of
            // Range is a count: for 10 levels, Range(2, 9) gives 2 to 10.
            yield return (
                Enumerable.Range(2, stats.Levels - 1).All(HasPrice),
                $"{HeroData}_LevelCostCurve.txt: it lacks levels of {name}");
            yield return (
                stats.StatList.All(hero => hero is { Hp: > 0, Power: > 0, Shots: > 0 }),
                $"{file} {name} must be able to fight");
            yield return (
                first.GetSuperDescription() != "" && first.Super != default,
                $"{file} {name} needs a super with a description");
            yield return (first is { Ability: > 0, AbilityValue: > 0 }, $"{file} {name} needs an ability that does something");
            // Zero counts as not set for each of these four values.
            yield return (
                first is { ColorType: > 0, Race: > 0, Title: > 0, Shoutout: > 0 },
                $"{file} {name} lacks a colour, race or text");
        }
    }

    /// <summary>
    /// A level has a price only when both its cost and its number of cards are above 0; one without
    /// the other fails.
    /// </summary>
    static bool HasPrice(int level) => Heroes.GetCostToLevel(level) > 0 && Heroes.GetCardQuantityToLevel(level) > 0;

    static IEnumerable<(bool, string)> TechRules()
    {
        var start = TechDataManager.Instance.InitData;
        foreach (var type in Enum.GetValues<TechType>())
        {
            var tiers = TechDataManager.Instance.Tiers(type);
            yield return (tiers.Count == TechTiers, $"{TechFile}: {type} needs {TechTiers} tiers");
            // The starting levels run parallel to the tiers, one entry for each, so a tier added
            // to the table needs an entry in the starting record too.
            yield return (
                start.Levels(type).Count == tiers.Count,
                $"data/Start/TechSaveData.json: {type} needs a level for each tier");
            // The selected tier is an index into the levels, and its level must be above 0. With
            // levels 1, 0, 0 a selection of 0 passes and 1 fails. An index outside the list reads
            // as 0 and is reported instead of throwing.
            yield return (
                start.Levels(type).ElementAtOrDefault(start.SelectedTier(type)) > 0,
                $"data/Start/TechSaveData.json: {type} must start with a tier");
            foreach (var tier in tiers)
            {
                // The smallest power decides, so one level without power fails the whole tier. The
                // first loot is required, while the second may be left out.
                yield return (tier.Power.Min() > 0 && tier.Loot0 != Loot.None, $"{TechFile}: {tier.Name} needs power and loot");
                // Without a second loot, its highest cost must be 0; any price there would ask for
                // a loot that is not named.
                yield return (tier.Loot1 != Loot.None || tier.Loot1Cost.Max() == 0, $"{TechFile}: {tier.Name} prices no loot");
                // The two values are compared by their text, so the ability and its description
                // must have exactly the same name.
                yield return ($"{tier.Ability}" == $"{tier.Descript2}", $"{TechFile}: {tier.Name} describes another ability");
            }
        }
    }

    static IEnumerable<(bool, string)> ArtifactRules()
    {
        var stats = ArtifactDataManager.Instance.ArtifactData.Stats;
        // A table too short to reach the bank gives null here, which fails the rule on the coin
        // bank below instead of throwing.
        var bank = stats.ElementAtOrDefault(ArtifactDataManager.CoinBankIndex);
        // Entry 0 stands for no artifact, yet it needs levels: its count is the measure for all
        // the other entries in the loop below.
        yield return (
            stats[0] is { ArtifactName: ArtifactDB.RowIds.Null, Levels: > 0 }, $"{ArtifactsFile}: entry 0 must be empty");
        yield return (bank?.ArtifactName == ArtifactDB.RowIds.GumbrekZarnBank, $"{ArtifactsFile}: entry 4 must be the coin bank");
        foreach (var artifact in stats.Skip(1))
        {
            var name = $"{ArtifactsFile}: {artifact.ArtifactName}";
            yield return (artifact.Levels == stats[0].Levels, $"{name} must have as many levels as entry 0");
            yield return (ArtifactsThatAct.Contains(artifact.ArtifactName), $"{name} has no effect in the game");
            // The entry at the bank's index is exempt from the use limit; every other one must
            // allow at least one use.
            yield return (artifact == bank || artifact.UseLimit > 0, $"{name} is never allowed to act");
        }
    }

    static IEnumerable<(bool, string)> StartRules()
    {
        var team = PartyDataManager.Instance.InitData.Party0;
        var unlocked = CharacterDataManager.Instance.InitialEntityData.Where(card => card.Unlocked).Select(card => card.Name);
        yield return (unlocked.Contains("Buddy"), "data/Start/CharacterSaveData.json: Buddy must start unlocked");
        yield return (team.Count >= PartyData.TeamSize, "data/Start/PartySaveData.json: party0 needs three slots");
        // Empty slots pass, so Buddy with two empty slots is a valid first team. A name that is
        // not among the unlocked cards fails, whether it is locked or unknown.
        yield return (
            team.All(name => PartyData.IsEmptySlot(name) || unlocked.Contains(name)),
            "data/Start/PartySaveData.json: the first team must be unlocked");
        yield return (PlayerDataManager.Instance.InitData.PlayerLevel > 0, "data/Start/PlayerSaveData.json: levels count from 1");
    }

    static IEnumerable<(bool, string)> PictureRules()
    {
        var (tech, artifacts, loot) = (TechDataManager.Instance, ArtifactDataManager.Instance, LootDataUtility.Instance);
        // The paths come from the same getters that the managers offer, not from a list kept here,
        // so a changed naming rule is checked as it stands. Artifact entry 0 is included and needs
        // its picture too, while the first loot id is skipped as the empty one.
        IEnumerable<string> pictures =
        [
            .. Heroes.Roster.Select(Heroes.GetCard),
            .. Heroes.Roster.Select(Heroes.GetCraftArtPath),
            .. Heroes.Roster.Select(hero => Heroes.GetSuperIcon(Heroes.FindStats(hero)!.Super)),
            .. Enum.GetValues<TechType>().SelectMany(type => tech.Tiers(type).Select((_, tier) => tech.GetIcon(tier, type))),
            .. artifacts.ArtifactData.Stats.Select((_, index) => artifacts.GetIcon(index)),
            .. Enum.GetValues<Loot>().Skip(1).Select(loot.GetIcon),
            loot.GetCoinIcon(), loot.GetCrystalIcon(), loot.GetContainerIcon(),
        ];
        return pictures.Select(picture => (
            World.Current.Content.HasPicture(picture),
            $"art/{picture}.svg: a hero, tech, artifact or loot shows it, but it is missing"));
    }
}
