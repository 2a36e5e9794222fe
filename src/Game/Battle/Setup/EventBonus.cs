using Quillocks.Core.Roster;

namespace Quillocks.Game.Battle.Setup;

/// <summary>What the event's paradigm gives a hero.</summary>
static class EventBonus
{
    extension(Character hero)
    {
        /// <summary>Whether the hero's race or colour is the one that the event favours.</summary>
        public bool HasEventBonus => hero.Race == GameParadigmManager.RaceBonus || hero.ColorType == GameParadigmManager.ColorBonus;
    }
}
