/*
 * Reads and changes the player's level, currencies, campaign progress, stars, triggers and stamina
 * in the live record. Setters either replace a value or combine it with the old one, store it, and
 * in several cases report a player action or raise an event for the rest of the game. Star, claim
 * and trigger lists grow on demand, so their indexes need no setup beforehand.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Rewards;
using Quillocks.Core.Saves;
using Quillocks.Core.Stamina;
using Quillocks.Core.Tuning;
using Quillocks.Engine.Timing;

namespace Quillocks.Core.Player;

// Level, currencies, campaign progress, stars, dialog triggers and stamina.
sealed partial class PlayerDataManager
{
    public bool IsMaxLevel => Live.PlayerLevel >= playerLevelUpCurve.HighestLevel;
    /// <summary>
    /// The highest-level test must come first: it stops the lookup of a next level that the curve
    /// does not have.
    /// </summary>
    public bool CanPlayerLevelUp => !IsMaxLevel && Live.PlayerExp >= GetExpRequired(Live.PlayerLevel + 1);
    public int TotalPlayerStars => Live.StarsByChapter.Total(chapter => chapter.LevelStarsCount.Total());

    public int GetPlayerLevel() => Live.PlayerLevel;
    public int GetPlayerExp() => Live.PlayerExp;
    public int GetPlayerGold() => Live.Gold;
    public int GetPlayerCrystal() => Live.Crystals;
    public int GetPlayerProgress() => Live.Progress;
    /// <summary>
    /// Indexed directly by level, so the level must exist in the curve.
    /// </summary>
    public int GetExpRequired(int level) => playerLevelUpCurve.ExpRequired[level];
    public Reward GetLevelUpReward(int level) => playerLevelUpCurve.Rewards[level];

    /// <summary>
    /// With overwrite the number is the new level, otherwise it is added to the current one.
    /// OnLevelUp is raised in both cases, after the level has changed.
    /// </summary>
    public void SavePlayerLevel(int newLevel, bool overwrite)
    {
        Set(ref Live.PlayerLevel, overwrite ? newLevel : Live.PlayerLevel.Plus(newLevel));
        OnLevelUp.Raise();
    }

    /// <summary>
    /// At the highest level, gained experience counts as 0, so the total stands still; overwriting
    /// still works there.
    /// </summary>
    public void SavePlayerExp(int newExp, bool overwrite) =>
        Set(ref Live.PlayerExp, overwrite ? newExp : Live.PlayerExp.Plus(IsMaxLevel ? 0 : newExp));

    public void SavePlayerGold(int newGold, bool overwrite)
    {
        // A negative amount is spending and is reported as a positive number: -50 reports 50.
        if (newGold < 0)
        {
            PlayerAction.OnSpendCoin.Report(-newGold);
        }

        Set(ref Live.Gold, overwrite ? newGold : Live.Gold.Plus(newGold));
        PlayerAction.OnUpdateGold.Report();
    }

    public void SavePlayerCrystal(int newCrystal, bool overwrite) =>
        Set(ref Live.Crystals, overwrite ? newCrystal : Live.Crystals.Plus(newCrystal));

    /// <summary>
    /// The flag has the opposite sense to the overwrite flag of gold and crystals: true adds, false
    /// replaces.
    /// </summary>
    public void SavePlayerKeys(int newKeys, bool add) => Set(ref Live.Keys, add ? Live.Keys.Plus(newKeys) : newKeys);

    public void SavePlayerProgress(int newProgress, bool add)
    {
        Live.Progress = add ? Live.Progress.Plus(newProgress) : newProgress;
        // Only an advance is reported, with the new total; setting progress outright still saves
        // and raises OnProgress.
        if (add)
        {
            PlayerAction.OnPlayerProgress.Report(Live.Progress);
        }

        Save(Live);
        OnProgress.Raise();
    }

    /// <summary>
    /// A chapter or level without an entry gives 0, and nothing is grown by asking.
    /// </summary>
    public int GetPlayerStarsForLevel(int chapterIndex, int levelIndex) =>
        Live.StarsByChapter.ElementAtOrDefault(chapterIndex)?.LevelStarsCount.ElementAtOrDefault(levelIndex) ?? 0;

    public int GetPlayerStarsForChapter(int chapterIndex) =>
        Live.StarsByChapter.ElementAtOrDefault(chapterIndex)?.LevelStarsCount.Total() ?? 0;

    /// <summary>Replaces the level's stars, even with fewer.</summary>
    public void SaveStars(int starCount, int chapterIndex, int levelIndex)
    {
        Debug($"Saving stars at Chapter {chapterIndex}, Level {levelIndex}, Star Count {starCount}");
        // Chapters are objects, so each missing one needs its own instance; filling with default
        // values would leave nulls. With one chapter stored and index 3, three are added.
        while (Live.StarsByChapter.Count <= chapterIndex)
        {
            Live.StarsByChapter.Add(new ChapterStars());
            Debug($"Resized chapter to {Live.StarsByChapter.Count}");
        }

        Live.StarsByChapter[chapterIndex].LevelStarsCount.GrownTo(levelIndex)[levelIndex] = starCount;
        // Reported after the change, so the total over all chapters includes the new stars.
        PlayerAction.OnEarnStar.Report(TotalPlayerStars);
        Save(Live);
    }

    /// <summary>
    /// Even this read may lengthen the live list with false entries, without saving it itself.
    /// </summary>
    public bool GetStarRewardClaimState(int index) => Live.StarRewardClaimed.GrownTo(index)[index];
    public void SaveStarRewardClaimed(int index) => Change(data => data.StarRewardClaimed.GrownTo(index)[index] = true);

    public bool GetMainTriggerProgress(int index) => Live.MainTriggers.GrownTo(index)[index];
    public void SaveMainTrigger(int index) => Change(data => data.MainTriggers.GrownTo(index)[index] = true);
    /// <summary>
    /// An empty list is enough, since missing triggers read as false.
    /// </summary>
    public void ResetTrigger() => Set(ref Live.MainTriggers, []);

    public int GetPlayerStamina() => Live.Stamina;
    public int GetPlayerSpecialStamina() => Live.SpecialStamina;

    /// <summary>The cap is a tuning value; the saved maxStamina only counts rewards.</summary>
    public int GetPlayerMaxStamina() => GameSettings.MaxStamina;
    public void SaveMaxStamina(int value, Operation op) =>
        Set(ref Live.MaxStamina, Math.Max(0, op.Apply(Live.MaxStamina, value)));

    /// <summary>
    /// Rewards may lift ordinary stamina above its cap. A full pool keeps the stamp of its last point, so that what is spent
    /// after a while comes back at the next tick for every whole period since; event stamina counts afresh instead.
    /// </summary>
    public void SaveStamina(int value, Operation op)
    {
        if (op == Operation.Subtract)
        {
            PlayerAction.OnUseStamina.Report(value);
        }

        Set(ref Live.Stamina, Math.Max(0, op.Apply(Live.Stamina, value)));
    }

    public void SaveSpecialStamina(int value, Operation op)
    {
        if (op == Operation.Subtract)
        {
            // Tested before the subtraction, while the pool still shows whether it was full. With
            // a cap of 5, going from 5 to 4 restarts the count, but going from 4 to 3 leaves the
            // running period alone.
            if (Live.SpecialStamina >= GameSettings.MaxSpecialStamina)
            {
                StaminaManager.Instance.Special.CountFrom(Clock.SteadyNow);
            }

            PlayerAction.OnUseStamina.Report(value);
        }

        // Clamped at both ends, so unlike ordinary stamina this pool cannot be lifted above its
        // cap.
        Set(ref Live.SpecialStamina, Math.Clamp(op.Apply(Live.SpecialStamina, value), 0, GameSettings.MaxSpecialStamina));
    }

    public DateTime GetLastStaminaEvent() => NoLaterThanSteadyNow(ref Live.LastStaminaEvent);
    public void SaveStaminaEvent(DateTime time) => Stamp(ref Live.LastStaminaEvent, time);

    public DateTime GetLastSpecialStaminaEvent() => NoLaterThanSteadyNow(ref Live.LastSpecialStaminaEvent);
    public void SaveSpecialStaminaEvent(DateTime time) => Stamp(ref Live.LastSpecialStaminaEvent, time);
}
