/*
 * Pairs each scene's name with the method that builds it. The methods are handed over uncalled, so
 * registering builds no nodes.
 */
using Quillocks.Engine.Nodes;
using Quillocks.Game.Economy.News;
using Quillocks.Game.Scenes.Startup;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Scenes;

/// <summary>Every scene of the game, in the order of their numbers.</summary>
static class SceneCatalog
{
    public static void Register(SceneManager scenes)
    {
        scenes.Register(SceneNames.Splashscreen, StartupViews.Splashscreen);
        scenes.Register(SceneNames.Menu, MenuScene.Build);
        scenes.Register(SceneNames.Game, GameScene.Build);
        scenes.Register(SceneNames.Preloader, StartupViews.Preloader);
        scenes.Register(SceneNames.Intro, StoryScenes.Intro);
        scenes.Register(SceneNames.SeasonEnd, StoryScenes.SeasonEnd);
        // The news scene takes its name from its own builder, not from SceneNames.
        scenes.Register(NewsBuilder.SceneName, NewsBuilder.Build);
    }
}
