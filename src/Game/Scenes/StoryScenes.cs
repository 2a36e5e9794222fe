/*
 * Describes the panels of the intro and of the season's end, each as a text key with its own list
 * of figures. Both methods pass their panels to Build along with the StoryScene value that says
 * which story it is. Sizes, places and turns are fixed numbers written here, so a change to one
 * figure leaves the others where they are.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Shell.Story;
using Quillocks.UiKit;
using Quillocks.UiKit.Widgets;
using static Quillocks.Game.Shell.Story.StoryView;

namespace Quillocks.Game.Scenes;

/// <summary>The panels of the two story scenes.</summary>
static class StoryScenes
{
    /// <summary>
    /// Four panels, passed in the order of their keys, Intro0 to Intro3. The Buddy craft in the
    /// last one sits inside a nameless node; the shift to (-40, 160) and the turn of 20 act on that
    /// node and so carry the craft with them.
    /// </summary>
    public static Node Intro() => Build(StoryController.StoryScene.Intro,
        Panel(OwnKeys.Story.Intro0, "Menu", Actor(Art.Vignettes.Vignette1, 940, 0, 120, -3)),
        Panel(OwnKeys.Story.Intro1, "Chapter0",
            Scenery.Rays(1400, Theme.Red), Actor(Art.Enemies.BigBoss, 660, 0, -60),
            Actor(Art.Enemies.Shotty, 240, -370, -430, -14), Actor(Art.Enemies.Boomy, 220, 380, -400, 12),
            Actor(Art.Enemies.Grabby, 280, -320, 400, 10), Actor(Art.Enemies.ShottyCaptain, 280, 320, 420, -10)),
        Panel(OwnKeys.Story.Intro2, "Chapter9",
            Actor(Art.Enemies.Oculord, 860, 0, -160).Tinted(Theme.Purple),
            Actor(Art.Planets.Chapter1, 300, -350, 380), Actor(Art.Planets.Chapter2, 360, 0, 470),
            Actor(Art.Planets.Chapter3, 300, 350, 380)),
        Panel(OwnKeys.Story.Intro3, "Chapter0",
            Scenery.Rays(1500, Theme.Yellow).At(0, 160), Actor(Art.Enemies.BustedShotty, 240, 320, -440, 35),
            Actor(Art.Fx.Spark, 200, 210, -330), new Node("", Scenery.Craft("Buddy", 620)).At(-40, 160).Rotated(20)));

    /// <summary>
    /// Three panels, SeasonEnd0 to SeasonEnd2. The words that close the last one are a figure like
    /// the others, taken from the UIDB table in addition to the panel's own text key.
    /// </summary>
    public static Node SeasonEnd() => Build(StoryController.StoryScene.SeasonEnd,
        Panel(OwnKeys.Story.SeasonEnd0, "Chapter9",
            Scenery.Rays(1400, Theme.Yellow).At(0, -240), Actor(Art.Enemies.Oculord, 640, 0, -240, 24),
            Actor(Art.Fx.Spark, 320, -150, -30), Scenery.FirstTeam().At(0, 400)),
        Panel(OwnKeys.Story.SeasonEnd1, "Chapter6",
            Scenery.Rays(1500, Theme.Yellow), Actor(Art.Icons.Trophy, 340, 0, -420),
            new Node("", Scenery.Formation("Cluck", "Lucy", "Boaris")).At(0, -40), Scenery.FirstTeam().At(0, 340).Scaled(1.25f)),
        Panel(OwnKeys.Story.SeasonEnd2, "Chapter10",
            Actor(Art.Enemies.Jaguaro, 680, 0, -140).Tinted(Theme.Navy),
            Ui.Words(UIDB.RowIds.ToBeContinued.Text(), 84).Sized(940, 130).At(0, 420).Rotated(-4)));
}
