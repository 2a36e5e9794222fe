/*
 * Puts the account's background services on a single node as components, so that they join the
 * scene together.
 */
using Quillocks.Engine.Nodes;
using Quillocks.Game.Events.Seasonal;
using Quillocks.Game.Services.Achievements;
using Quillocks.Game.Services.Analytics;
using Quillocks.Game.Services.Links;
using Quillocks.Game.Services.Push;

namespace Quillocks.Game.Scenes;

/// <summary>The services around the account that have no screen of their own.</summary>
static class AccountServices
{
    public static Node Build()
    {
        // Made first because it is used twice: PushMessagesManager is given it, and the node
        // carries that same instance as a component.
        var messaging = new PushMessaging();
        return new Node("AccountServices").With(
            new AnalyticsManager(),
            new GameServicesReporter(),
            new PushNotificationManager(),
            new PushMessagesManager(messaging),
            new OtherPlatformPushManager(),
            messaging,
            new SeasonalEventManager(),
            new FeedbackMailer(),
            new SocialManager());
    }
}
