/*
 * Exercises the hub by pointer and back key: turning pages, prompts, windows, a locked tab,
 * captions, quitting and a notice badge. Shell.InHub gives a player with progress 3, and some
 * tests call GameDriver.InHub directly, for instance to choose a language. Tests act through the
 * driver and read the static managers: ScrollSwipeManager for the page, GenericPromptManager for
 * the prompt and MenuEventManager for the menus. Battles.Reports holds only what is reported after
 * it is called, so its place in a test decides which actions count.
 */
using Quillocks.Core.Actions;
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Nodes;
using Quillocks.Game.Heroes.Panel;
using Quillocks.Game.Tests.Battle;
using Quillocks.Game.Tests.Core;
using Quillocks.UiKit;
using Quillocks.UiKit.Buttons;
using Quillocks.UiKit.Menus;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Transitions;

namespace Quillocks.Game.Tests.Shell;

public class HubTests
{
    /// <summary>
    /// Each step moves the pointer sideways by the given amount. Three steps of -50 cover 150 to
    /// the left and turn to the tech page, but the same swipe held for 0.04 seconds before the
    /// release stays at home. Seventy steps of -10 are slow, yet cover 700 and so still turn the
    /// page.
    /// </summary>
    [Theory]
    [InlineData(-50, 3, false, HubPages.Tech, PlayerAction.OnViewTechMenu)]
    [InlineData(50, 3, false, HubPages.Heroes, PlayerAction.OnViewPartyMenu)]
    [InlineData(-50, 3, true, HubPages.Home, PlayerAction.OnViewMainHub)]
    [InlineData(-10, 70, false, HubPages.Tech, PlayerAction.OnViewTechMenu)]
    internal void ASwipeTurnsAPageAndASlowDragSettles(float step, int steps, bool rests, int page, PlayerAction arrival)
    {
        using var game = Shell.InHub();
        var actions = Battles.Reports();
        var from = new Vector2(750, 900);
        game.Drag(from, from + new Vector2(step * steps, 0), steps, holdSeconds: rests ? 0.04f : 0);
        game.Wait(1);
        Assert.Equal(page, ScrollSwipeManager.Instance.GetCurrentPanel());
        // The range holds the last report alone, so an action reported earlier on the way does not
        // satisfy the check.
        Assert.Contains(arrival, actions[^1..]);
    }

    [Fact]
    public void JapaneseCaptionsOfOneWordKeepToOneLine()
    {
        using var game = GameDriver.InHub(options: new() { Language = Language.Japanese });
        string[] names = ["DailyRewardsButton", "DailyTaskButton", "VazavezeviButton", "MailboxButton", "SettingsButton"];
        var captions = names.Select(name => ((HubButton)game.Find(name)!).Caption).ToList();
        // Makes sure that the captions really are Japanese, since those of another language could
        // pass the checks below.
        Assert.Contains(captions, caption => caption.Text == "ログイン報酬");
        // The text stands in both tuples, so a failure names the caption that wraps or overflows.
        Assert.All(captions, caption => Assert.Equal((caption.Text, 1, false),
            (caption.Text, caption.Layout.LineCount, caption.Layout.Overflows)));

        // The daily reward's caption, at the screen's edge, stands about as wide as its icon's tile, and within the screen: six
        // characters at the 30 units that kana and Han keep to reach a little past the tile on either side.
        var (daily, tile) = (((HubButton)game.Find("DailyRewardsButton")!).Caption, game.Find("DailyRewardsButton")!.Children[0]);
        Assert.Equal(tile.ScreenRect.Center.X, daily.ScreenRect.Center.X, 1);
        // A tile 100 wide allows a caption of up to 135.
        Assert.InRange(daily.Layout.Size.X, 0, tile.ScreenRect.Size.X * 1.35f);
        // The centre less half of the text's width is its left edge: centred on 90 and 180 wide,
        // it begins exactly at 0.
        Assert.InRange(daily.ScreenRect.Center.X - daily.Layout.Size.X / 2, 0, float.MaxValue);
    }

    [Fact]
    public void HubEntriesHaveTitlesInTitleCaseAndTheirStateBeneathInCapitals()
    {
        using var game = GameDriver.InHub();
        game.Wait(1);
        var entries = game.World.Root.Subtree().OfType<HubButton>().Where(GameDriver.InSight).ToList();
        Assert.Contains(entries, entry => entry.Countdown == UIDB.RowIds.FreeCoins.Text().ToUpperInvariant());
        Assert.Contains(entries, entry => entry.Countdown == UIDB.RowIds.NewTask.Text().ToUpperInvariant());
        Assert.All(entries, entry =>
        {
            // A text without small letters equals its own capitals, so this demands at least one
            // small letter.
            Assert.NotEqual(entry.Caption.Text.ToUpperInvariant(), entry.Caption.Text);
            // Only two small letters in a row fail, so a time such as 5h 20m may pass while a word
            // such as Free may not.
            Assert.DoesNotMatch(@"\p{Ll}{2,}", entry.Countdown);
        });
    }

    [Theory]
    [InlineData("", "LevelDetails", "Level")]
    [InlineData("NavTech", "TechInfoButton", "Tech Info")]
    [InlineData("", "Escape", "Exit Game?")]
    [InlineData("NavHeroes", "UnlockAura", "LOCKED")]
    public void APromptTitleIsInCapitalsOnlyWhereItIsAskedFor(string page, string opener, string title)
    {
        using var game = GameDriver.InHub();
        if (page != "")
            game.Click(page);
        game.Wait(1);
        // The button is given the name from the test case, so that the click below can find it.
        if (opener == "UnlockAura")
            HeroPanelManager.Instance.HeroCardList.Single(card => card.CharacterData.Name == "Aura").Face.UnlockButton.Named(opener);
        // Escape is no node to click but stands for the back key.
        if (opener == "Escape")
            game.Back();
        else
            game.Click(opener);
        game.Until(() => GenericPromptManager.Instance.IsShown, "the prompt");
        Assert.Equal(title, GenericPromptManager.Instance.TitleText.Text);
    }

    [Theory]
    [InlineData("MailboxButton", "MAILBOX")]
    [InlineData("VazavezeviButton", "VAZAVEZEVI")]
    [InlineData("DailyTaskButton", "DAILY TASKS")]
    public void AWindowOpenedFromTheHubHasItsTitleInCapitals(string entry, string title)
    {
        using var game = GameDriver.InHub();
        game.Click(entry);
        game.Wait(1);
        Assert.Equal(title, game.Find("Title")!.Children.OfType<Label>().Single().Text);
    }

    [Fact]
    public void APagerSwitchedOffUnderAFingerStillGlides()
    {
        using var game = Shell.InHub();
        var actions = Battles.Reports();
        // The button is pressed and not released, so the pager is switched off while the finger is
        // still down.
        game.World.Input.SendButton(true);
        game.Wait(0.1f);
        ScrollSwipeManager.Instance.SetScrollActive(false);
        ScrollSwipeManager.Instance.FocusPanel(HubPages.Shop);
        game.Until(() => actions.Contains(PlayerAction.OnViewShopMenu), seconds: 2);
    }

    [Fact]
    public void ALockedTabExplainsItselfAndOpensWithProgress()
    {
        using var game = Shell.InHub();
        game.Click("TechTabLocked");
        Assert.Equal(PromptsDB.RowIds.UnlockByProgress.Text(), GenericPromptManager.Instance.BodyText.Text);
        game.Click("PromptOk");
        // Raises the stored progress from 3 to 5 while the hub is up, so the tab has to open
        // without a reload of the scene.
        PlayerDataManager.Instance.SavePlayerProgress(5, add: false);
        game.Click("NavTech");
        Assert.Equal(HubPages.Tech, ScrollSwipeManager.Instance.GetCurrentPanel());
    }

    [Fact]
    public void ATapOnTheEnergyBarTellsHowEnergyComesBack()
    {
        using var game = Shell.InHub();
        game.Click("EnergyInfo");
        // The sentence is spelled out instead of being taken from a text row, so a change to its
        // wording or to the numbers it shows has to be repeated here.
        Assert.Equal(
            "Each battle costs energy. It refills by 1 every 1 min, up to 30, even while the game is closed. "
            + "A full bar saves up that time, so energy spent from it soon comes back.",
            GenericPromptManager.Instance.BodyText.Text);
    }

    [Fact]
    public void TheBackKeyClosesAScreenThenGoesHomeThenAsksToQuit()
    {
        using var game = Shell.InHub();
        game.Click("BattleButton");
        game.Back();
        Assert.False(game.Shows("CampaignButton") || game.Shows("EXIT GAME?"));
        // With no screen left to close, back first returns from another page to the home page, and
        // only from there does it ask to quit.
        game.Click("NavShop");
        game.Back();
        Assert.Equal(HubPages.Home, ScrollSwipeManager.Instance.GetCurrentPanel());
        game.Back();
        Assert.True(game.Shows("EXIT GAME?"));
    }

    [Fact]
    public void QuittingDoesNotWaitForEverOnTheCloud()
    {
        var line = new Shell.Line();
        using var game = Shell.InHub(online: true, line);
        // Silenced only once the hub is reached, so that it is the quit that meets the silence and
        // not the start.
        line.Interfere = _ => Device.Silence;
        game.Back();
        game.Click("PromptYes");
        game.Click("PromptOk");
        // Another press of back while the game is quitting must not bring the question up again.
        game.Back();
        Assert.False(GenericPromptManager.Instance.IsShown);
        game.Until(() => game.World.QuitRequested);
    }

    [Fact]
    public void APromptTakesTheBackKeyAloneAndAnswersOnce()
    {
        using var game = Shell.InHub();
        var actions = Battles.Reports();
        List<bool> answers = [];
        game.Click("BattleButton");
        // The prompt shown next takes the place of this one before it is answered, and the
        // callback of this one must then stay uncalled.
        Prompt.Ask("", "Replaced", _ => Assert.Fail("A replaced prompt called back"));
        // The body is a verbatim string, so its \n is two characters that the prompt has to turn
        // into a line break. {0} gives way to the value 5, while {x} stays as written.
        GenericPromptManager.Instance.ShowGenericPromptMenu(
            new() { Body = @"{0}\n{x}", Value = "5", ButtonOption = ButtonOption.DOUBLE, PromptCallback = answers.Add });
        game.Until(() => game.Shows("5\n{x}"));
        game.Back();
        Assert.True(game.Shows("CampaignButton"));
        // The first press answered the prompt and left the menu beneath it open. This one must not
        // answer a second time.
        game.Back();
        Assert.Equal([false], answers);
        Assert.Single(actions, PlayerAction.OnDismissGenericPrompt);
    }

    [Fact]
    public void ForcingTheMainMenuLeavesOnlyTheHub()
    {
        using var game = Shell.InHub();
        // OpenMenus sorts its result, so the expected ids have to stand in ordinal order.
        string[] hub = [MenuIds.MainHubMenu, MenuIds.NavigationMenu, MenuIds.PlayerResourcesMenu];
        game.Click("BattleButton");
        MenuEventManager.Instance.ForceShowMainMenu();
        Assert.Equal(hub, OpenMenus(game));
        game.Wait(1);
        // Checked at once and again after a second, so that a menu which opens or closes late is
        // caught.
        Assert.Equal(hub, OpenMenus(game));
        Assert.False(game.Shows("CampaignButton"));
        game.Click("NavShop");
        Assert.Equal(HubPages.Shop, ScrollSwipeManager.Instance.GetCurrentPanel());
    }

    [Fact]
    public void AMenuHearsTheHubFromTheMomentThatItIsActive()
    {
        using var game = Shell.InHub();
        var menu = game.World.Scenes.Root!.Add(Ui.Menu("LateMenu"));
        MenuEventManager.Instance.ShowMenu("LateMenu");
        // No frame runs between these calls, so the listener has to change its state within
        // ShowMenu and HideMenu themselves.
        Assert.True(menu.Listener.IsOpen);
        MenuEventManager.Instance.HideMenu("LateMenu");
        Assert.False(menu.Listener.IsOpen);
    }

    [Fact]
    public void AnArrivalInTheMenusHasItsStackedMenusAndItsTitleInItsFirstFrame()
    {
        using var game = Shell.InHub();
        // Stacked before the scene is left, so the menu has to survive the change and be opened by
        // the new scene.
        MenuEventManager.Instance.AddToMenuStack(MenuIds.MissionMenu);
        TransitionManager.Instance.TransitionOut(SceneNames.Menu);
        // The scene left and the scene entered are both Menu, so the name cannot tell them apart.
        // A changed root object marks the first moment of the new one.
        var left = game.World.Scenes.Root;
        var reports = Battles.Reports();
        game.Until(() => game.World.Scenes.Root != left, "the new menu scene");
        Assert.Equal([MenuIds.MainHubMenu, MenuIds.MissionMenu, MenuIds.NavigationMenu, MenuIds.PlayerResourcesMenu,
            MenuIds.TitleMenu], OpenMenus(game));
        // The filter keeps the order of the reports, so the loading of the scene has to be
        // reported before the view of the title.
        Assert.Equal([PlayerAction.OnLoadedMenuScene, PlayerAction.OnViewTitleScreen],
            reports.Where(action => action is PlayerAction.OnLoadedMenuScene or PlayerAction.OnViewTitleScreen));
    }

    /// <summary>
    /// Gathers the ids of the open menus from the whole node tree. OfType also drops the nulls that
    /// come from nodes without a listener, and the ordinal sort makes the result independent of the
    /// order of the nodes.
    /// </summary>
    static IEnumerable<string> OpenMenus(GameDriver game) => game.World.Root.Subtree()
        .Select(node => node.Get<MenuEventListener>()).OfType<MenuEventListener>()
        .Where(menu => menu.IsOpen).Select(menu => menu.MenuID).Order(StringComparer.Ordinal);

    [Fact]
    public void ANoticeBadgeOutlastsItsSceneUntilItIsCleared()
    {
        using var game = Shell.InHub();
        PlayerAction.OnUnlockMission.Report();
        TransitionManager.Instance.TransitionOut(SceneNames.Menu);
        game.ArriveIn(SceneNames.Menu);
        // The notice is kept in the preferences, not in the scene, and therefore outlasts the
        // reload. Opening the missions sets it back to 0.
        Assert.Equal(1, game.World.Preferences.GetInt("MissionsButtonNotice"));
        game.Click("TitleStart");
        game.Click("MissionsButton");
        Assert.Equal(0, game.World.Preferences.GetInt("MissionsButtonNotice"));
    }
}
