/*
 * Builds the screen of the in-game film and animates it from a single progress value. Activating
 * the screen picks a hero and a tip; VideoPlayer then calls Pose each frame with the elapsed
 * fraction. Pose derives the bar, the shot and the bursting blocks from that fraction alone, so a
 * replay starts clean without a reset.
 */
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Sound;
using Quillocks.UiKit.Widgets;

namespace Quillocks.Game.Services.Videos;

/// <summary>Builds the film: a hero shows off a bank shot under a tip.</summary>
static class VideoView
{
    /// <summary>
    /// Targets may exceed neither the length of Blocks nor Bounces, since target i takes the colour
    /// Blocks[i] and sits at corner i + 1.
    /// </summary>
    const int Tips = 4, Targets = 5, Bounces = 5;
    /// <summary>
    /// Takeoff and Landing are fractions of the film: at 5 seconds, the shot flies from 0.4 s to
    /// 4.25 s.
    /// </summary>
    const float ArenaWidth = 860, ArenaHeight = 640, Takeoff = 0.08f, Landing = 0.85f;

    static readonly string[] Blocks = ["Red", "Blue", "Yellow", "Green", "Purple"];

    public static Node Build()
    {
        var targets = Enumerable.Range(0, Targets)
            .Select(index => Ui.Image($"Blocks/{Blocks[index]}Block", 130).Also(block => block.Position = Bounce(index + 1)))
            .ToArray();
        var shot = new Node("Shot", Ui.Glow(Theme.Yellow, 200), Ui.Image(Art.Icons.Star, 80).Spinning(0.6f));
        var screen = new Node("Video",
            Scenery.Sky().Blocking(),
            Scenery.Rays(1700, Theme.Purple).At(0, 330),
            Ui.Words("", 84).Sized(760, 120).Colored(Theme.Yellow).At(0, -700).As(out var name),
            new Node("Arena", [.. targets, shot]).At(0, -250),
            new Node("Star", Ui.Image(null, 400).As(out var craft)).Bobbing(14).At(0, 300),
            Ui.Panel(Theme.Navy, Ui.Words("", 44).Sized(860, 170).As(out var tip)).At(0, 680),
            Ui.Bar(Theme.Green, 800, 56).Dock(Align.TopLeft, 50, 68).As(out var bar),
            Ui.IconButton("VideoClose", Art.Icons.Close, Theme.Red, () => VideoPlayer.Instance.CloseEarly(), 112)
                .Sounding(UiSounds.Back).Dock(Align.TopRight, -40, 40)).Fill().Inactive();
        // Cast runs on activation rather than in Build, so each showing draws its own hero and
        // tip.
        screen.With(new Hooks { Activated = _ => Cast() });
        return new Node("VideoPlayer", screen).Fill().With(new VideoPlayer(screen, Pose));

        void Cast()
        {
            var heroes = CharacterDataUtility.Instance;
            // The roster must not be empty: a count of 0 would make Any return -1.
            string hero = heroes.Roster[Any(heroes.Roster.Length)];
            (craft.Source, name.Text) = (heroes.GetCraftArtPath(hero), heroes.GetCharacterDisplayName(hero).ToUpperInvariant());
            // Any(4) gives 0 to 3, so the text keys run from Video.Tip0 to Video.Tip3.
            tip.Text = OwnText.Of($"Video.Tip{Any(Tips)}");
        }

        void Pose(float progress)
        {
            // Flight counts legs, from 0 at takeoff to 6 at landing, as five bounces make six
            // legs. At progress 0.465 it is 0.385 / 0.77 * 6 = 3, which puts the shot at corner 3.
            float flight = Blend.Clamp01((progress - Takeoff) / (Landing - Takeoff)) * (Bounces + 1);
            // At landing flight is 6; the cap keeps leg at 5, the last one, whose end is the
            // starting point.
            int leg = Math.Min((int)flight, Bounces);
            bar.Value = progress;
            shot.Position = Vector2.Lerp(Bounce(leg), Bounce(leg + 1), flight - leg);
            shot.Visible = progress is > Takeoff and < Landing;
            for (int index = 0; index < Targets; index++)
            {
                // A block bursts once the shot reaches its corner, over a third of a leg. For
                // index 0, flight 1 gives 0 and flight 1.33 gives about 1: twice the size and
                // fully transparent.
                float burst = Blend.Clamp01((flight - index - 1) * 3);
                (targets[index].Scale, targets[index].Alpha) = (new Vector2(1 + burst), 1 - burst);
            }
        }
    }

    /// <summary>
    /// The cap keeps the index in range even if the random number comes out equal to count.
    /// </summary>
    static int Any(int count) => Math.Min(count - 1, (int)Rng.Cosmetic(0, count));

    /// <summary>The corners of the shot's path: out of the gun, from side to side up the arena, and back.</summary>
    static Vector2 Bounce(int index) => index is 0 or > Bounces
        ? new(0, ArenaHeight * 0.6f)
        : new(ArenaWidth / 2 * (index % 2 == 0 ? -1 : 1) * (1 - index * 0.12f), ArenaHeight * (0.55f - index * 0.19f));
}
