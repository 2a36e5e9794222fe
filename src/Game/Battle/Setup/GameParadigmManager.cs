using System.Text.Json.Serialization;
using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine;

namespace Quillocks.Game.Battle.Setup;

/// <summary>The colour and the race that the running event favours. The backend stores both by number, under these keys.</summary>
record struct Paradigm(
    [property: JsonPropertyName("colorBonus")] ColorType ColorBonus,
    [property: JsonPropertyName("raceBonus")] RaceDB.RowIds RaceBonus);

/// <summary>Holds the running event's bonus, from scene to scene.</summary>
static class GameParadigmManager
{
    static readonly WorldLocal<Paradigm> _paradigm = new(() => default);

    public static ColorType ColorBonus => _paradigm.Value.ColorBonus;

    public static RaceDB.RowIds RaceBonus => _paradigm.Value.RaceBonus;

    public static void SetParadigm(Paradigm paradigm) => _paradigm.Value = paradigm;
}
