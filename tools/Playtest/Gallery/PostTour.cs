/*
 * Empties the mailbox, then looks at the news, the mystery box and the hunt, closing each before
 * the next.
 */
namespace Quillocks.Playtest.Gallery;

/// <summary>The mailbox, the news, the mystery box and the hunt.</summary>
sealed class PostTour : ITour
{
    public void Walk(GameDriver game, Action<string> snap)
    {
        game.Click("MailboxButton");
        snap("MailboxMenu");
        // The first claim stands outside the loop so that the opened state can be pictured.
        game.Click("MailClaim");
        snap("MailboxMenuOpened");
        // Claims for as long as the button can be clicked, so the number of letters does not
        // matter.
        while (game.CanClick("MailClaim"))
        {
            game.Click("MailClaim");
            game.Until("RewardContinue");
            game.Click("RewardContinue");
        }

        snap("MailboxEmpty");
        game.Click("MailboxNews");
        snap("BulletinMenu");
        game.Click("BulletinSkip");
        game.Back();
        game.Click("VazavezeviButton");
        snap("VazavezeviMenu");
        game.Back();
        game.Wait(3);
        snap("Season");
        game.Click("HuntButton");
        snap("HuntPrompt");
    }
}
