/*
 * Steps through the supers' lesson until its spotlight frames the supers, then compares the top of
 * that frame with the bottom of the team's health label.
 */
using Quillocks.Engine.Graphics;
using Quillocks.Game.Abilities.Health;
using Quillocks.Game.Shell.Dialog;

namespace Quillocks.Game.Tests.Dialog;

public sealed class SpotlightRimTests
{
    /// <summary>The frame around the supers in their lesson stays below the team's health, and draws through none of it.</summary>
    [Fact]
    public void TheSupersFrameLeavesTheHealthLabelClear()
    {
        using var game = SupersLesson.Open();
        var spotlight = DialogMenu.Instance.Screen.SpotlightMask;
        // The condition also drives the lesson: it clicks the card whenever the dialog waits for a
        // tap. It gives up waiting once the dialog has closed.
        game.Until(() =>
        {
            if (spotlight is { Active: true, Target.Name: "Supers", Hole.IsEmpty: false })
                return true;
            if (DialogMenu.Instance.Waiting == DialogWait.Tap)
                game.Click("DialogCard");
            return !DialogMenu.IsRunning;
        }, "the frame around the supers");

        // The label is recognised by its text, a slash followed by the team's total health at the
        // end.
        var health = game.World.Root.Subtree().OfType<Label>()
            .First(label => label.IsShown && label.Text.Contains(" / ")
                && label.Text.EndsWith($"{HealthMeterManager.Instance.GetTotalHealth()}", StringComparison.Ordinal));
        // The rim reaches 5 beyond the hole, and Y grows downwards: a hole that starts at 400 has
        // its frame's top at 395, so the label must end at 395 or above.
        const float HalfRim = 5;
        Assert.True(spotlight.Hole.Min.Y - HalfRim >= health.ScreenRect.Max.Y,
            $"The frame's top at {spotlight.Hole.Min.Y - HalfRim} runs through the health label down to {health.ScreenRect.Max.Y}.");
    }
}
