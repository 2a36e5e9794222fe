/*
 * Lays out the pause window and attaches the CombatPauseMenu that runs it, handing over the nodes
 * that the menu switches later.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Widgets;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using static Quillocks.Game.Battle.BattleWindows;
using static Quillocks.UiKit.Theme;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Battle.Pausing;

/// <summary>The pause window.</summary>
static class PauseView
{
    /// <summary>
    /// The sound switches go through Instance when tapped, because the menu is only created at the
    /// end of this chain. Resume is Silent, since CombatPauseMenu.Resume plays a sound of its own.
    /// </summary>
    public static Node Build() => Window(MenuIds.CombatPauseMenu, Caps(UIDB.RowIds.UniversePaused), Purple,
            new Row(
                Switch("Music", Art.Icons.Music, () => CombatPauseMenu.Instance.ToggleMusic(), out var musicSlash),
                Switch("Sound", Art.Icons.Sound, () => CombatPauseMenu.Instance.ToggleSound(), out var soundSlash))
            { Gap = 60 },
            WideButton("Resume", UIDB.RowIds.Resume, Green, CombatPauseMenu.Resume).Silent()
                .Reporting(PlayerAction.OnResumeCombatFromPause),
            WideButton("Retreat", UIDB.RowIds.Retreat, Red, CombatPauseMenu.Quit).As(out var retreat),
            Words(UIDB.RowIds.CannotGoBackTutorial.Text(), 34).Sized(760, 0).As(out var block))
        .With(new CombatPauseMenu { MenuButton = retreat, PauseBlock = block, MusicSlash = musicSlash, SoundSlash = soundSlash });

    /// <summary>
    /// The red bar lies slantwise over the icon as a crossing-out. It is handed out so that the
    /// menu can show it while the sound is off.
    /// </summary>
    static Node Switch(string name, string icon, Action toggle, out Box slash) => IconButton(name, icon, Blue, toggle, 170)
        .Holding(new Box(Red, 10) { BorderColor = Ink, BorderWidth = 5 }.Sized(170, 22).Rotated(-45).As(out slash));
}
