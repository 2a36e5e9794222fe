using Quillocks.Core.Roster;

namespace Quillocks.Game.Battle.Team;

/// <summary>The units that a stat record stands for in a battle.</summary>
static class CharacterUnits
{
    extension(Character character)
    {
        /// <summary>A new unit of this hero, for the battle that is running.</summary>
        public Quillock GetZarn()
        {
            var hero = HeroView.Build(character);
            hero.InitializeStats(character, 0);
            return hero;
        }
    }
}
