/*
 * Starts a one-wave level in each language, as a campaign level or as an event, and searches the
 * labels under the world's root for one whose text begins with the expected wave name.
 */
using Quillocks.Core.Levels;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Playtest.Battles;

namespace Quillocks.Game.Tests.Battle;

/// <summary>The battle's head names the wave as the language counts it, in the campaign and in an event alike.</summary>
public sealed class WaveLabelTests
{
    [Theory]
    [InlineData(Language.English, true, "WAVE 1")]
    [InlineData(Language.Japanese, true, "ウェーブ 1")]
    [InlineData(Language.Chinese, true, "第1波次")]
    [InlineData(Language.Chinese, false, "第1波次（")]
    public void TheFirstWaveIsNamedAsTheLanguageCountsIt(Language language, bool inAnEvent, string shown)
    {
        using var arena = new Arena(new LevelFile { Waves = ["Grabby"], Type = inAnEvent ? LevelType.Event : LevelType.MainCampaign }.ToLevel("C0L0"),
            prepare: () => Quillocks.Engine.World.Current.Preferences.SetInt(Languages.PreferenceKey, (int)language));

        // Only the beginning is compared, so in the Chinese case outside an event the label may go
        // on after the opening bracket.
        Assert.Contains(arena.World.Root.Subtree().OfType<Label>(), label => label.Text.StartsWith(shown, StringComparison.Ordinal));
    }
}
