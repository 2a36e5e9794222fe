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
    public bool isMaxLevel => Live.playerLevel >= playerLevelUpCurve.HighestLevel;
    public bool canPlayerLevelUp => !isMaxLevel && Live.playerExp >= GetExpRequired(Live.playerLevel + 1);
    public int totalPlayerStars => Live.chapterStars.Total(chapter => chapter.levelStarsCount.Total());

    public int GetPlayerLevel() => Live.playerLevel;
    public int GetPlayerExp() => Live.playerExp;
    public int GetPlayerGold() => Live.gold;
    public int GetPlayerCrystal() => Live.crystals;
    public int GetPlayerProgress() => Live.progress;
    public int GetExpRequired(int level) => playerLevelUpCurve.expRequired[level];
    public Reward GetLevelUpReward(int level) => playerLevelUpCurve.rewards[level];

    public void SavePlayerLevel(int newLevel, bool overwrite)
    {
        Set(ref Live.playerLevel, overwrite ? newLevel : Live.playerLevel.Plus(newLevel));
        OnLevelUp.Raise();
    }

    public void SavePlayerExp(int newExp, bool overwrite) =>
        Set(ref Live.playerExp, overwrite ? newExp : Live.playerExp.Plus(isMaxLevel ? 0 : newExp));

    public void SavePlayerGold(int newGold, bool overwrite)
    {
        if (newGold < 0)
        {
            PlayerAction.OnSpendCoin.Report(-newGold);
        }

        Set(ref Live.gold, overwrite ? newGold : Live.gold.Plus(newGold));
        PlayerAction.OnUpdateGold.Report();
    }

    public void SavePlayerCrystal(int newCrystal, bool overwrite) =>
        Set(ref Live.crystals, overwrite ? newCrystal : Live.crystals.Plus(newCrystal));

    public void SavePlayerKeys(int newKeys, bool add) => Set(ref Live.keys, add ? Live.keys.Plus(newKeys) : newKeys);

    public void SavePlayerProgress(int newProgress, bool add)
    {
        Live.progress = add ? Live.progress.Plus(newProgress) : newProgress;
        if (add)
        {
            PlayerAction.OnPlayerProgress.Report(Live.progress);
        }

        Save(Live);
        OnProgress.Raise();
    }

    public int GetPlayerStarsForLevel(int chapterIndex, int levelIndex) =>
        Live.chapterStars.ElementAtOrDefault(chapterIndex)?.levelStarsCount.ElementAtOrDefault(levelIndex) ?? 0;

    public int GetPlayerStarsForChapter(int chapterIndex) =>
        Live.chapterStars.ElementAtOrDefault(chapterIndex)?.levelStarsCount.Total() ?? 0;

    /// <summary>Replaces the level's stars, even with fewer.</summary>
    public void SaveStars(int starCount, int chapterIndex, int levelIndex)
    {
        Debug($"Saving stars at Chapter {chapterIndex}, Level {levelIndex}, Star Count {starCount}");
        while (Live.chapterStars.Count <= chapterIndex)
        {
            Live.chapterStars.Add(new ChapterStars());
            Debug($"Resized chapter to {Live.chapterStars.Count}");
        }

        Live.chapterStars[chapterIndex].levelStarsCount.GrownTo(levelIndex)[levelIndex] = starCount;
        PlayerAction.OnEarnStar.Report(totalPlayerStars);
        Save(Live);
    }

    public bool GetStarRewardClaimState(int index) => Live.starRewardClaimed.GrownTo(index)[index];
    public void SaveStarRewardClaimed(int index) => Change(data => data.starRewardClaimed.GrownTo(index)[index] = true);

    public bool GetMainTriggerProgress(int index) => Live.mainTriggers.GrownTo(index)[index];
    public void SaveMainTrigger(int index) => Change(data => data.mainTriggers.GrownTo(index)[index] = true);
    public void ResetTrigger() => Set(ref Live.mainTriggers, []);

    public int GetPlayerStamina() => Live.stamina;
    public int GetPlayerSpecialStamina() => Live.specialStamina;

    /// <summary>The cap is a tuning value; the saved maxStamina only counts rewards.</summary>
    public int GetPlayerMaxStamina() => GameSettings.maxStamina;
    public void SaveMaxStamina(int value, Operation op) =>
        Set(ref Live.maxStamina, Math.Max(0, op.Apply(Live.maxStamina, value)));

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

        Set(ref Live.stamina, Math.Max(0, op.Apply(Live.stamina, value)));
    }

    public void SaveSpecialStamina(int value, Operation op)
    {
        if (op == Operation.Subtract)
        {
            if (Live.specialStamina >= GameSettings.maxSpecialStamina)
            {
                StaminaManager.Instance.Special.CountFrom(Clock.SteadyNow);
            }

            PlayerAction.OnUseStamina.Report(value);
        }

        Set(ref Live.specialStamina, Math.Clamp(op.Apply(Live.specialStamina, value), 0, GameSettings.maxSpecialStamina));
    }

    public DateTime GetLastStaminaEvent() => NoLaterThanSteadyNow(ref Live.lastStaminaEvent);
    public void SaveStaminaEvent(DateTime time) => Stamp(ref Live.lastStaminaEvent, time);

    public DateTime GetLastSpecialStaminaEvent() => NoLaterThanSteadyNow(ref Live.lastSpecialStaminaEvent);
    public void SaveSpecialStaminaEvent(DateTime time) => Stamp(ref Live.lastSpecialStaminaEvent, time);
}
