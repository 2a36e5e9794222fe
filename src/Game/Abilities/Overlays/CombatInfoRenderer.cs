/*
 * Writes two labels and a row of pips from the state of SpawnManager and CombatManager. OnStart
 * fills everything once; after that the end of a wave runs UpdateWave and a new score runs
 * RenderScore, while a new danger level needs a call to UpdateThreat. In an endless battle the
 * danger level and the score take over the same two labels, so the order of the writes matters.
 */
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
    public static string EventName => SpecialEventManager.Instance.EventData.EventName;

    public static string DangerText =>
        $"{Caps(CombatDB.RowIds.DangerLevel.Text())} {CombatManager.Instance.CurrentDangerLevel + 1}";

    static SpawnManager Board => SpawnManager.Instance;

    static LevelData Level => Board.LevelData;

    public void UpdateThreat()
    {
        if (Board.IsEndless)
        {
            chapterNameLabel.Text = DangerText;
        }
    }

    public void UpdateWave()
    {
        // Past the final wave the last text and pips stay: with 5 waves, a CurrentWave of 6
        // changes nothing.
        if (Board.CurrentWave > Board.FinalWave)
        {
            return;
        }

        ShowWavePips();
        var difficulty = Difficulty.Pick(Level.StarsAchieved, UIDB.RowIds.Easy, UIDB.RowIds.Normal, UIDB.RowIds.Hard);
        waveLabel.Text = Caps(Level.LevelType == LevelType.Event
            ? OwnText.Of(OwnKeys.Battle.Wave, CombatDB.RowIds.Wave.Text(), Board.CurrentWave)
            : OwnText.Of(OwnKeys.Battle.WaveOf, CombatDB.RowIds.Wave.Text(), Board.CurrentWave, difficulty.Text()));
    }

    void ShowWavePips()
    {
        // Cleared before the endless check and before refilling, or each wave would add another
        // full row to the old one.
        wavePips.DestroyChildren();
        if (Board.IsEndless)
        {
            return;
        }

        for (int wave = 1; wave <= Board.FinalWave; wave++)
        {
            // The wave being played counts as lit: on wave 2 of 4, two pips are yellow and two
            // dark.
            var lit = wave <= Board.CurrentWave ? Theme.Yellow : Theme.Ink.WithAlpha(0.7f);
            wavePips.Add(new Box(lit, 10) { BorderColor = Theme.Yellow, BorderWidth = 3 }.Sized(20, 20).Named(wave <= Board.CurrentWave ? "WaveDone" : "WaveToCome"));
        }
    }

    public void RenderScore(int currentScore)
    {
        if (Board.IsEndless)
        {
            waveLabel.Text = OwnText.Of(OwnKeys.Battle.Score, Caps(CombatDB.RowIds.Score.Text()), currentScore);
        }
    }

    protected override void OnActivate()
    {
        Listen(SpawnManager.OnWaveEnded, UpdateWave);
        Listen(CombatManager.OnUpdateScore, RenderScore);
    }

    protected override void OnStart()
    {
        string place = Level.LevelType == LevelType.Event
            ? SpecialEventManager.Instance.EventData.ShownName
            : Level.Chapter.Text();
        chapterNameLabel.Text = Caps($"{place} {Level.LevelIndex + 1}");
        // These calls come after the level's name is set, because in an endless battle
        // UpdateThreat replaces that name and RenderScore replaces the wave text.
        UpdateWave();
        UpdateThreat();
        RenderScore(0);
    }

    static string Caps(string text) => text.ToUpperInvariant();
}
