/*
 * Opens a support mail with the player's details filled in, either at once through EmailUs or
 * after a three-finger hold and a prompt. Update times the hold, ShowEmergencyPrompt asks, and
 * OnAnswer sends if wanted and makes the gesture ready again. The flag and the timer together keep
 * a single prompt open at a time.
 */
using System.Runtime.InteropServices;
using Quillocks.Core.Account;
using Quillocks.Core.Tuning;
using Quillocks.Engine;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.UiKit.Prompts;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Services.Links;

/// <summary>Writes to support: from the settings, or from anywhere by holding three fingers down.</summary>
sealed class FeedbackMailer : Manager<FeedbackMailer>
{
    const float HoldSeconds = 3;
    /// <summary>
    /// The digest is cut to this length, so it must have at least as many characters.
    /// </summary>
    const int DeviceIdDigits = 12;
    const string Subject = "QUILLOCKS Feedback / Suggestions";
    const string Rule = "________";

    bool emergencyPrompt;
    float holdTime;

    public void EmailUs()
    {
        // The device's own id is a guest's whole credential, so the mail carries a digest of it.
        string body = string.Join("\n\n",
            "Enter your message here\n\n",
            "Was the tutorial fun?",
            "Was the tutorial boss tough?",
            "Was there something you couldn't understand?",
            Rule,
            "Please Do Not Modify These",
            "Model: " + RuntimeInformation.RuntimeIdentifier,
            "OS: " + RuntimeInformation.OSDescription,
            "Version: " + GameSettings.VersionCode,
            "DevideID: " + DeviceSecret.Digest(World.DataFolder, "support")[..DeviceIdDigits],
            "PlayerID: " + AccountManager.Instance.PlayerID,
            Rule);
        // Both parts are escaped because a raw "&" or line break would cut the link short; a line
        // break becomes %0A or similar.
        OutsideLinks.Open(
            $"mailto:{GameSettings.SupportAddress}?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(body)}");
    }

    protected override void Update()
    {
        // Lifting a finger starts the count again from 0. While the prompt is open the flag is
        // tested first, so the time does not grow either.
        if (!World.Input.ThreeFingers)
            holdTime = 0;
        else if (!emergencyPrompt && (holdTime += Clock.RealDeltaTime) >= HoldSeconds)
            ShowEmergencyPrompt();
    }

    void ShowEmergencyPrompt()
    {
        // Set before asking, so that the next frame, with the fingers still down, does not raise a
        // second prompt.
        emergencyPrompt = true;
        AudioManager.Play(Sounds.UI.Doorbell);
        string body = $"Evil bugs getting in the way of your game? Send us an email! (PID:{AccountManager.Instance.PlayerID})";
        Prompt.Ask("DON'T PANIC", body, OnAnswer, PopUpColor.YELLOW);
    }

    /// <summary>
    /// Either answer clears both fields, so fingers that are still down need another full three
    /// seconds to ask again.
    /// </summary>
    void OnAnswer(bool send)
    {
        if (send)
            EmailUs();
        (emergencyPrompt, holdTime) = (false, 0);
    }
}

/// <summary>The settings' way to the mailer, which outlives the scene.</summary>
static class FeedbackButton
{
    public static void EmailUs() => FeedbackMailer.Instance.EmailUs();
}
