/*
 * Adds one log line to a parent node, with its tint taken from the line's state and its number and
 * sound from the line's value.
 */
using Quillocks.Core.Text;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;
using static Quillocks.UiKit.Ui;

namespace Quillocks.Game.Heroes.Missions;

/// <summary>Draws a line of a mission's log.</summary>
static class MissionLogRenderer
{
    /// <summary>
    /// There is no default arm, so a new state needs a colour here or the switch throws.
    /// </summary>
    public static Color ColorOf(MissionLogState state) => state switch
    {
        MissionLogState.POSITIVE => Theme.Green,
        MissionLogState.NEGATIVE => Theme.Red,
        MissionLogState.SPECIAL => Theme.Yellow,
        MissionLogState.NULL => Theme.Silver,
    };

    public static void RenderLog(MissionLog line, Node parent)
    {
        var color = ColorOf(line.LogState);
        // A line without a portrait, such as the opening one, shows no number. A gain needs its
        // plus added, while a loss brings its own minus: 5 gives "+5" and -3 gives "-3".
        string value = line.Portrait is null ? "" : TextFormat.Fill(line.LogValue > 0 ? "+{0}" : "{0}", line.LogValue);
        parent.Add(new Node("MissionLog",
            Face(Color.Lerp(Theme.Navy, color, 0.3f)),
            Image(line.Portrait ?? Art.Icons.Battle, 108).Dock(Align.Left, 18, -5),
            Words(line.Text, 36).Aligned(Align.Left).Fill().Margins(new Insets(144, 10, 140, 20)),
            Words(value, 54).Colored(Color.Lerp(color, Color.White, 0.35f))
                .Sized(120, 80).Dock(Align.Right, -16, -5)).Sized(960, 136)).PopIn();
        // Goes by the value and not the state, so a SPECIAL line that lowers the rate sounds
        // negative.
        AudioManager.Play(line.LogValue > 0 ? Sounds.UI.Positive : Sounds.UI.Negative);
    }
}
