/*
 * Checks how a press of the language toggler reaches the stored index, the flag picture, the
 * listeners and the labels on screen. Each test works on a freshly launched device, since the
 * nodes it adds go into the shared World.Current. The two helpers at the end build a toggler and a
 * localized label there.
 */
using Quillocks.Core;
using Quillocks.Core.Actions;
using Quillocks.Core.Text;
using Quillocks.Engine;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Typography;
using Quillocks.Game.Shell.Settings;
using Quillocks.Game.Tests.Core;
using Quillocks.UiKit;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Tests.Text;

public sealed class LanguageSwitchTests : IDisposable
{
    readonly Device device = new Device().Launch(0);

    /// <summary>
    /// Field initializers run before this body, so the device is already launched when
    /// World.Current is used.
    /// </summary>
    public LanguageSwitchTests() => World.Current.Persistent.Add(new Node("Sound").With(new AudioManager()));

    public void Dispose() => device.Dispose();

    /// <summary>
    /// The first row walks the whole cycle: 1, 4, 5, 6, 7, 9 and back to 0. A stored 2 or 8 is not
    /// offered and moves on to 4 or 9; 10 leads to 1 and -3 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 4, 5, 6, 7, 9, 0 })]
    [InlineData(2, new[] { 4 })]
    [InlineData(8, new[] { 9 })]
    [InlineData(10, new[] { 1 })]
    [InlineData(-3, new[] { 0 })]
    public void EachPressReportsTheNextOfferedLanguageOnceAndShowsItsFlag(int stored, int[] expected)
    {
        GameManager.LanguageIndex = stored;
        var (toggler, flag) = AddToggler();
        var reported = new List<int>();
        // Reads the index inside the callback, so it must be stored before the action is raised; a
        // second report for one press would lengthen the list.
        toggler.Listen(PlayerAction.OnLanguageChange, () => reported.Add(GameManager.LanguageIndex));

        foreach (int language in expected)
        {
            toggler.ToggleLanguage();
            Assert.Equal($"Flags/{(Language)language}", flag.Source);
        }

        Assert.Equal(expected, reported);
        // CurLanguage keeps the index the toggler started with, however many presses follow.
        Assert.Equal(stored, toggler.CurLanguage);
    }

    [Fact]
    public void OnlyActiveLabelsThatAskForItFollowAtOnce()
    {
        var (following, staying, inactive) = (AddLabel(follows: true), AddLabel(follows: false), AddLabel(follows: true));
        inactive.Active = false;

        AddToggler().Toggler.ToggleLanguage();

        Assert.Equal("宇宙は\n一時停止中", following.Text);
        Assert.All([staying, inactive], label => Assert.Equal("UNIVERSE\nPAUSED", label.Text));
    }

    [Fact]
    public void ALabelWhoseRowIsMissingKeepsItsText() => Assert.Equal(@"as\nbuilt", AddLabel(false, (UIDB.RowIds)999).Text);

    static (LanguageToggler Toggler, Picture Flag) AddToggler()
    {
        var flag = new Picture();
        var toggler = new LanguageToggler(flag);
        return (toggler, World.Current.Persistent.Add(flag.With(toggler)));
    }

    static Label AddLabel(bool follows, UIDB.RowIds id = UIDB.RowIds.UniversePaused)
    {
        // The verbatim string holds a backslash and an n, not a line break, so text that was never
        // localized is easy to tell apart.
        var label = new Label(@"as\nbuilt", new TextStyle(30));
        return World.Current.Persistent.Add(label.With(new TextLocalizer(label)
        {
            UiLocalizationSelection = id,
            ToUpper = true,
            ImmediateChangeOnSettingsToggle = follows,
        }));
    }
}
