using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quillocks.Engine;

/// <summary>
/// Every thread parses, formats and capitalises in the invariant culture, whatever the machine's locale (LANG, LC_ALL)
/// says: data files, saves, logs and what goes over the wire read alike on every machine. A text for the player names the
/// culture of its language.
/// </summary>
public static class Cultures
{
    /// <summary>Runs before any of the engine's code, so that no game, tool or test starts without it; a program calls it first.</summary>
#pragma warning disable CA2255 // Each process that uses the engine relies on it, its tests among them.
    [ModuleInitializer]
#pragma warning restore CA2255
    public static void UseInvariant()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
