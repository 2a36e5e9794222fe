using Quillocks.Core.Party;
using Quillocks.Core.Roster;
using Quillocks.Core.Text;
using Quillocks.Game.Shell.Dialog;
using Quillocks.Playtest;
using Quillocks.UiKit;
using Quillocks.UiKit.Menus;

namespace Quillocks.Game.Tests.Dialog;

public sealed class HubLessonTests
{
    /// <summary>
    /// The game's own words for its crystals and its mystery chest mean nothing to a newcomer, so the hub's lesson names each
    /// while it lights it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Offered), MemberType = typeof(EveryLanguage))]
    public void TheHubLessonNamesTheCrystalsAndTheMysteryChestAsItLightsThem(Language language)
    {
        using var game = GameDriver.InHub(3, new() { Language = language });
        DialogMenu.Instance.StartDialog("Hub", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        var spotlight = DialogMenu.Instance.Screen.SpotlightMask;
        var named = new HashSet<string>();
        var names = new Dictionary<string, string>
        {
            ["CrystalCounter"] = UIDB.RowIds.HexCrystals.Text(),
            ["VazavezeviButton"] = UIDB.RowIds.MysteryBox.Text(),
        };
        while (DialogBot.IsInTheWay)
        {
            game.Wait(2);
            if (spotlight is { Active: true, Target.Name: { } lit } && names.TryGetValue(lit, out var name)
                && game.Texts().Any(text => text.Contains(name, StringComparison.Ordinal)))
                named.Add(lit);
            DialogBot.Answer(game.Step);
        }

        Assert.Equal(names.Keys.Order(), named.Order());
    }

    [Fact]
    public void OneTapOnTheStarterPacksCloseButtonClosesItUnderItsLesson()
    {
        using var game = GameDriver.InHub(8);
        DialogMenu.Instance.StartDialog("StarterPackIntro", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        game.Wait(5);
        Assert.True(game.IsOpen(MenuIds.StarterPackMenu) && DialogPlayer.IsRunning);
        game.Tap(game.Find($"{MenuIds.StarterPackMenu}Close")!.ScreenRect.Center);
        game.Wait(1);
        Assert.False(game.IsOpen(MenuIds.StarterPackMenu) || DialogPlayer.IsRunning);
    }

    // The offer's lesson shows what the pack holds; a hand on its price would read as the lesson's next step being to pay.
    [Fact]
    public void TheStarterPacksLessonLightsWhatThePackHoldsAndPointsAtNoPrice()
    {
        using var game = GameDriver.InHub(8);
        DialogMenu.Instance.StartDialog("StarterPackIntro", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        game.Wait(5);
        var spotlight = DialogMenu.Instance.Screen.SpotlightMask;

        Assert.True(game.IsOpen(MenuIds.StarterPackMenu) && DialogPlayer.IsRunning);
        Assert.Equal("StarterPackContents", spotlight.Target?.Name);
        Assert.Equal(default, spotlight.Pointed);
    }

    /// <summary>
    /// The heroes that join at the tutorial's end never fought beside the player, yet sit in the collection with their cards:
    /// the lesson names each of them as it lights the heroes' tab.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Offered), MemberType = typeof(EveryLanguage))]
    public void TheHubLessonNamesTheHeroesWhoJoinedWithoutABattleAsItLightsTheHeroesTab(Language language)
    {
        using var game = GameDriver.InHub(3, new() { Language = language });
        var team = PartyDataManager.Instance.GetActivePartyData().GetCurrentPartyList();
        var joined = CharacterDataManager.Instance.GetListOfUnlockedHeroes().Except(team)
            .Select(hero => CharacterDataUtility.Instance.GetCharacterDisplayName(hero)).ToList();
        DialogMenu.Instance.StartDialog("Hub", DialogLayout.Hidden, DialogInteractionMode.Dimmed);
        var spotlight = DialogMenu.Instance.Screen.SpotlightMask;
        var named = new HashSet<string>();
        while (DialogBot.IsInTheWay)
        {
            game.Wait(2);
            if (spotlight is { Active: true, Target.Name: "NavHeroes" })
                named.UnionWith(joined.Where(name => game.Texts().Any(text => text.Contains(name, StringComparison.Ordinal))));
            DialogBot.Answer(game.Step);
        }

        Assert.NotEmpty(joined);
        Assert.Equal(joined.Order(), named.Order());
    }
}
