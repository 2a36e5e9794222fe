using Quillocks.Engine.Nodes;
using Quillocks.Game.Events.League;
using Quillocks.Game.Events.MobBoss;
using Quillocks.Game.Events.Special;

namespace Quillocks.Game.Events;

/// <summary>The event managers that outlive the scenes: both the menu and the battle read them.</summary>
static class EventSystems
{
    public static Node Build() => new Node("Events").With(
        new DominationEventManager(),
        new LeaderboardManager(),
        new MobBossManager(),
        new SpecialEventManager());
}
