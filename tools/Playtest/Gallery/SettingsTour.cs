/*
 * Opens the credits, the sign-in sheet and the achievements from the settings, then asks for
 * consent.
 */
using Quillocks.Core.Player;
using Quillocks.Core.Text;
using Quillocks.Game.Economy.Ads;

namespace Quillocks.Playtest.Gallery;

/// <summary>The settings and what opens from them.</summary>
sealed class SettingsTour : ITour
{
    /// <summary>
    /// Needs the sign-in sheet to be open. Typing goes to the field clicked just before it, and the
    /// button decides what is done with the name and password.
    /// </summary>
    public static void EnterProfile(GameDriver game, string password, string button)
    {
        game.Click("ProfileName");
        game.Type("Ada");
        game.Click("ProfilePassword");
        game.Type(password);
        game.Click(button);
    }

    public void Walk(GameDriver game, Action<string> snap)
    {
        game.Click("SettingsButton");
        game.Click(OwnKeys.Settings.Music);
        snap("SettingsMenu");
        game.Click("CreditsButton");
        snap("CreditsMenu");
        game.Back();
        game.Click("AchievementsButton");
        snap("SignInSheet");
        EnterProfile(game, "a long password", "CreateProfile");
        game.Until("AchievementsMenuClose");
        snap("AchievementsMenu");
        // One step back leaves the achievements, the other the settings.
        game.Back();
        game.Back();
        // Cleared first, so that the request counts as the first one.
        PlayerDataManager.Instance.ActivePlayerData.HasAskedForConsent = false;
        ConsentHandler.Instance.RequestConsent(() => { });
        game.Wait(1);
        snap("ConsentPanel");
    }
}
