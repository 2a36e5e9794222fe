using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine;

namespace Quillocks.Game.Battle.Setup;

/// <summary>The colour and the race that the running event favours. The backend stores both by number.</summary>
record struct Paradigm(ColorType colorBonus, RaceDB.rowIds raceBonus);

/// <summary>Holds the running event's bonus, from scene to scene.</summary>
static class GameParadigmManager
{
    static readonly WorldLocal<Paradigm> _paradigm = new(() => default);

    public static ColorType colorBonus => _paradigm.Value.colorBonus;

    public static RaceDB.rowIds raceBonus => _paradigm.Value.raceBonus;

    public static void SetParadigm(Paradigm paradigm) => _paradigm.Value = paradigm;
}
