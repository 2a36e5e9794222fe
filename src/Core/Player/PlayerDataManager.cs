using Quillocks.Core.Chapters;
using Quillocks.Core.Clocks;
using Quillocks.Core.Levels;
using Quillocks.Core.Saves;
using Quillocks.Core.Stamina;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Timing;

namespace Quillocks.Core.Player;

/// <summary>The store of the player's progress. Its accessors are in the files beside this one; each change saves.</summary>
sealed partial class PlayerDataManager(PlayerLevelUpCurve playerLevelUpCurve)
    : SaveStore<PlayerDataManager, PlayerData>("PlayerSaveData")
{
    // This record changes in bursts, and only the last text of a burst is worth sending.
    const float PushDelaySeconds = 0.1f;

    /// <summary>Raised after every save and load: what shows the player's resources redraws on it.</summary>
    public static readonly Signal OnResourcesChanged = Signal.PerWorld();
    public static readonly Signal OnLevelUp = Signal.PerWorld();
    public static readonly Signal OnProgress = Signal.PerWorld();

    TimedCall? pendingPush;
    string? heldText;

    public PlayerData ActivePlayerData => Live;

    public void LoadPlayerData() => Load(alwaysReadFile: true);

    public void ManualSave() => Save(Live);

    protected override void OnActivate() => Listen(World.Quitting, PushNow);

    protected override void Push(string text)
    {
        pendingPush?.Cancel();
        heldText = text;
        pendingPush = AfterReal(PushDelaySeconds, PushNow);
    }

    protected override void CheckRanges(PlayerData data, RangeCheck check)
    {
        var chapters = ChapterData.Of(World.Current.Content).Chapters;
        check.Within(data.PlayerLevel, 0, playerLevelUpCurve.HighestLevel)
            .NotNegative(data.PlayerExp).NotNegative(data.Gold).NotNegative(data.Crystals)
            .Within(data.Progress, 0, chapters.Sum(chapter => chapter.Levels))
            .NotNegative(data.Keys).NotNegative(data.Stamina).NotNegative(data.MaxStamina).NotNegative(data.SpecialStamina)
            .NotNegative(data.ChestsPurchased).NotNegative(data.EventProgress).NotNegative(data.DailyRewardsClaimed)
            .NotNegative(data.VazavezeviRolled).NotNegative(data.DailyHeroRefreshes).NotNegative(data.DailyLootRefreshes)
            .Each(data.EventItemsPurchased, count => count, 0, int.MaxValue)
            .NotLonger(data.StarsByChapter, chapters.Count)
            .NotLonger(data.StarRewardClaimed, chapters.Count)
            .NotLonger(data.HiddenStuffs, HiddenStuffsPerHunt)
            .Each(data.HiddenStuffs, item => item.Id, 0, GameSettings.HiddenStuffLocationsCount - 1);
        foreach (var (chapter, won) in data.StarsByChapter.Index().Take(chapters.Count))
        {
            check.NotLonger(won.LevelStarsCount, chapters[chapter].Levels, $"chapterStars[{chapter}]")
                .Each(won.LevelStarsCount, stars => stars, 0, Difficulty.MaxStars, $"chapterStars[{chapter}]");
        }
    }

    protected override void Adopt(PlayerData cloud)
    {
        if (cloud.LastStaminaEvent != "")
        {
            cloud.Stamina = Math.Clamp(cloud.Stamina, 0, GameSettings.MaxStamina);
            if (StaminaManager.Instance.SpecialIsInPlay)
            {
                cloud.SpecialStamina = Math.Clamp(cloud.SpecialStamina, 0, GameSettings.MaxSpecialStamina);
            }
        }

        Save(cloud);
    }

    protected override void OnSaved(bool written)
    {
        base.OnSaved(written);
        OnResourcesChanged.Raise();
    }

    protected override void OnLoaded() => OnResourcesChanged.Raise();

    protected override void OnResolved()
    {
        Log.Info("Resolving Player Data");
        StaminaManager.Instance.StartStaminaTimer();
    }

    static DateTime Date(string text) => TimeTools.ReadDateOrZero(text);

    void PushNow()
    {
        if (heldText is { } text)
        {
            heldText = null;
            base.Push(text);
        }
    }

    void Stamp(ref string field, DateTime time) => Set(ref field, TimeTools.ConvertDateTimeToString(time));

    /// <summary>
    /// The stamp, held to <paramref name="now"/> on the clock that it was written on, and stored so once held: a timer that
    /// counts from it then waits its own period from now, and not again after the next start. Only for what pays nothing
    /// by itself when it runs out, as stamina's refill and an offer's end: the stamps of what pays once a day never move
    /// back, or a clock set back and then forward again would pay the same day twice.
    /// </summary>
    DateTime NoLaterThan(ref string field, DateTime now)
    {
        var stamp = Date(field);
        var held = TimeTools.NoLaterThan(stamp, now);
        if (held != stamp)
        {
            Log.Warning($"The stamp {field} lay ahead of the clock, and is taken as {TimeTools.ConvertDateTimeToString(held)}");
            Stamp(ref field, held);
        }

        return held;
    }

    DateTime NoLaterThanSteadyNow(ref string field) => NoLaterThan(ref field, Clock.SteadyNow);

    void StampAndLog(ref string field, DateTime time)
    {
        Stamp(ref field, time);
        Log.Info($"New Time: {TimeTools.ConvertDateTimeToString(time)}");
    }

    void Set<T>(ref T field, T value)
    {
        field = value;
        Save(Live);
    }
}
