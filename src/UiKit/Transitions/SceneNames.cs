/*
 * Keeps the scene names as constants, which TransitionManager also matches in its switches, and
 * tells whether the menu or the game is active.
 */
using Quillocks.Engine;

namespace Quillocks.UiKit.Transitions;

/// <summary>The names under which the scenes are registered.</summary>
static class SceneNames
{
    public const string Splashscreen = "Splashscreen";
    public const string Preloader = "Preloader";
    public const string Intro = "Intro";
    public const string Menu = "Menu";
    public const string Game = "Game";
    public const string SeasonEnd = "SeasonEnd";

    /// <summary>
    /// Asks the world at each call, so the answer follows scene changes.
    /// </summary>
    public static bool InMenu => World.Current.Scenes.ActiveName == Menu;
    public static bool InGame => World.Current.Scenes.ActiveName == Game;
}
