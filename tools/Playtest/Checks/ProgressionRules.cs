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

    static readonly ArtifactDB.rowIds[] ArtifactsThatAct =
    [
        ArtifactDB.rowIds.Potato, ArtifactDB.rowIds.IPM, ArtifactDB.rowIds.TrevalonStar, ArtifactDB.rowIds.GumbrekZarnBank,
        ArtifactDB.rowIds.EsselvardShield, ArtifactDB.rowIds.Crishinirite,
    ];

    static CharacterDataUtility Heroes => CharacterDataUtility.Instance;

    public static IEnumerable<string> Problems() =>
        TuningRules.Broken([.. RosterRules(), .. TechRules(), .. ArtifactRules(), .. StartRules(), .. PictureRules()]);

    static IEnumerable<(bool, string)> RosterRules()
    {
        var ids = Enum.GetNames<CharacterNameDB.rowIds>().Skip(1);
        yield return (Heroes.roster.Order().SequenceEqual(ids.Order()), $"{HeroesFile}: it must list every hero once");
        var bounds = Heroes.skillLevelData;
        yield return (
            bounds.SequenceEqual(bounds.Distinct().OrderDescending()), $"{HeroData}_SkillRating.txt: the bounds must descend");
        yield return (bounds.Count == Heroes.skillRatingData.Count, $"{HeroData}_SkillRating.txt: every rating needs a bound");

        foreach (var (name, maxRank, cardsToUnlock, rankLoot) in Heroes.characterMetadata.list)
        {
            var stats = Heroes.FindStats(name)!;
            var first = stats.At(1);
            var (entry, file) = ($"{HeroesFile}: {name}", $"{HeroData}Stats/{name}.json:");
            yield return (
                stats.levels == maxRank * HeroRank.LevelsPerRank,
                $"{file} {name} needs {HeroRank.LevelsPerRank} levels a rank");
            yield return (rankLoot.Count >= maxRank - 1, $"{entry} needs loot for every rank-up");
            yield return (
                rankLoot.All(rank => rank.Count == CharacterMetadata.LootKindsPerRank),
                $"{entry} needs four loots a rank");
            yield return (cardsToUnlock > 0, $"{entry} must take cards to unlock");
            yield return (
                Enumerable.Range(2, stats.levels - 1).All(HasPrice),
                $"{HeroData}_LevelCostCurve.txt: it lacks levels of {name}");
            yield return (
                stats.statList.All(hero => hero is { hp: > 0, power: > 0, shots: > 0 }),
                $"{file} {name} must be able to fight");
            yield return (
                first.GetSuperDescription() != "" && first.super != default,
                $"{file} {name} needs a super with a description");
            yield return (first is { ability: > 0, abilityValue: > 0 }, $"{file} {name} needs an ability that does something");
            yield return (
                first is { colorType: > 0, race: > 0, title: > 0, shoutout: > 0 },
                $"{file} {name} lacks a colour, race or text");
        }
    }

    static bool HasPrice(int level) => Heroes.GetCostToLevel(level) > 0 && Heroes.GetCardQuantityToLevel(level) > 0;

    static IEnumerable<(bool, string)> TechRules()
    {
        var start = TechDataManager.Instance.initData;
        foreach (var type in Enum.GetValues<TechType>())
        {
            var tiers = TechDataManager.Instance.Tiers(type);
            yield return (tiers.Count == TechTiers, $"{TechFile}: {type} needs {TechTiers} tiers");
            yield return (
                start.Levels(type).Count == tiers.Count,
                $"data/Start/TechSaveData.json: {type} needs a level for each tier");
            yield return (
                start.Levels(type).ElementAtOrDefault(start.SelectedTier(type)) > 0,
                $"data/Start/TechSaveData.json: {type} must start with a tier");
            foreach (var tier in tiers)
            {
                yield return (tier.power.Min() > 0 && tier.loot0 != Loot.None, $"{TechFile}: {tier.name} needs power and loot");
                yield return (tier.loot1 != Loot.None || tier.loot1Cost.Max() == 0, $"{TechFile}: {tier.name} prices no loot");
                yield return ($"{tier.ability}" == $"{tier.descript2}", $"{TechFile}: {tier.name} describes another ability");
            }
        }
    }

    static IEnumerable<(bool, string)> ArtifactRules()
    {
        var stats = ArtifactDataManager.Instance.artifactData.stats;
        var bank = stats.ElementAtOrDefault(ArtifactDataManager.CoinBankIndex);
        yield return (
            stats[0] is { artifactName: ArtifactDB.rowIds.Null, levels: > 0 }, $"{ArtifactsFile}: entry 0 must be empty");
        yield return (bank?.artifactName == ArtifactDB.rowIds.GumbrekZarnBank, $"{ArtifactsFile}: entry 4 must be the coin bank");
        foreach (var artifact in stats.Skip(1))
        {
            var name = $"{ArtifactsFile}: {artifact.artifactName}";
            yield return (artifact.levels == stats[0].levels, $"{name} must have as many levels as entry 0");
            yield return (ArtifactsThatAct.Contains(artifact.artifactName), $"{name} has no effect in the game");
            yield return (artifact == bank || artifact.useLimit > 0, $"{name} is never allowed to act");
        }
    }

    static IEnumerable<(bool, string)> StartRules()
    {
        var team = PartyDataManager.Instance.initData.party0;
        var unlocked = CharacterDataManager.Instance.initialEntityData.Where(card => card.unlocked).Select(card => card.name);
        yield return (unlocked.Contains("Buddy"), "data/Start/CharacterSaveData.json: Buddy must start unlocked");
        yield return (team.Count >= PartyData.TeamSize, "data/Start/PartySaveData.json: party0 needs three slots");
        yield return (
            team.All(name => PartyData.IsEmptySlot(name) || unlocked.Contains(name)),
            "data/Start/PartySaveData.json: the first team must be unlocked");
        yield return (PlayerDataManager.Instance.initData.playerLevel > 0, "data/Start/PlayerSaveData.json: levels count from 1");
    }

    static IEnumerable<(bool, string)> PictureRules()
    {
        var (tech, artifacts, loot) = (TechDataManager.Instance, ArtifactDataManager.Instance, LootDataUtility.Instance);
        IEnumerable<string> pictures =
        [
            .. Heroes.roster.Select(Heroes.GetCard),
            .. Heroes.roster.Select(Heroes.GetJustZarnPrefab),
            .. Heroes.roster.Select(hero => Heroes.GetSuperIcon(Heroes.FindStats(hero)!.super)),
            .. Enum.GetValues<TechType>().SelectMany(type => tech.Tiers(type).Select((_, tier) => tech.GetIcon(tier, type))),
            .. artifacts.artifactData.stats.Select((_, index) => artifacts.GetIcon(index)),
            .. Enum.GetValues<Loot>().Skip(1).Select(loot.GetIcon),
            loot.GetCoinIcon(), loot.GetCrystalIcon(), loot.GetContainerIcon(),
        ];
        return pictures.Select(picture => (
            World.Current.Content.HasPicture(picture),
            $"art/{picture}.svg: a hero, tech, artifact or loot shows it, but it is missing"));
    }
}
