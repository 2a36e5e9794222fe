using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Turns;
using Quillocks.Game.Events.Special;
using Quillocks.UiKit;

namespace Quillocks.Game.Abilities.Overlays;

/// <summary>
/// The two lines above the board: the level and the wave, or in an endless battle the danger level and the score. Under them
/// a dot for each wave of the level, lit up to the one being played, tells how many are left.
/// </summary>
sealed class CombatInfoRenderer(Label chapterNameLabel, Label waveLabel, Node wavePips) : Manager<CombatInfoRenderer>
{
    public static string EventName => SpecialEventManager.Instance.eventData.eventName;

    public static string DangerText =>
        $"{Caps(CombatDB.rowIds.DangerLevel.Text())} {CombatManager.Instance.currentDangerLevel + 1}";

    static SpawnManager Board => SpawnManager.Instance;

    static LevelData Level => Board.levelData;

    public void UpdateThreat()
    {
        if (Board.isEndless)
        {
            chapterNameLabel.Text = DangerText;
        }
    }

    public void UpdateWave()
    {
        if (Board.currentWave > Board.finalWave)
        {
            return;
        }

        ShowWavePips();
        var difficulty = Difficulty.Pick(Level.starsAchieved, UIDB.rowIds.Easy, UIDB.rowIds.Normal, UIDB.rowIds.Hard);
        waveLabel.Text = Caps(Level.levelType == LevelType.Event
            ? OwnText.Of(OwnKeys.Battle.Wave, CombatDB.rowIds.Wave.Text(), Board.currentWave)
            : OwnText.Of(OwnKeys.Battle.WaveOf, CombatDB.rowIds.Wave.Text(), Board.currentWave, difficulty.Text()));
    }

    void ShowWavePips()
    {
        wavePips.DestroyChildren();
        if (Board.isEndless)
        {
            return;
        }

        for (int wave = 1; wave <= Board.finalWave; wave++)
        {
            var lit = wave <= Board.currentWave ? Theme.Yellow : Theme.Ink.WithAlpha(0.7f);
            wavePips.Add(new Box(lit, 10) { BorderColor = Theme.Yellow, BorderWidth = 3 }.Sized(20, 20).Named(wave <= Board.currentWave ? "WaveDone" : "WaveToCome"));
        }
    }

    public void RenderScore(int currentScore)
    {
        if (Board.isEndless)
        {
            waveLabel.Text = OwnText.Of(OwnKeys.Battle.Score, Caps(CombatDB.rowIds.Score.Text()), currentScore);
        }
    }

    protected override void OnActivate()
    {
        Listen(SpawnManager.OnWaveEnded, UpdateWave);
        Listen(CombatManager.OnUpdateScore, RenderScore);
    }

    protected override void OnStart()
    {
        string place = Level.levelType == LevelType.Event
            ? SpecialEventManager.Instance.eventData.ShownName
            : Level.chapter.Text();
        chapterNameLabel.Text = Caps($"{place} {Level.levelIndex + 1}");
        UpdateWave();
        UpdateThreat();
        RenderScore(0);
    }

    static string Caps(string text) => text.ToUpperInvariant();
}
