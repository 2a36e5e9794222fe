using System.Reflection;
using System.Runtime.CompilerServices;
using Quillocks.Core.Actions;
using Quillocks.Engine;
using Quillocks.Engine.Storage;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit;

namespace Quillocks.Game.Scenes.Startup;

/// <summary>
/// Does ahead, on a thread of its own, what a player's first battle and first chest would otherwise do in their frames: read
/// the table of units, and compile the code of the battle, its effects, its victory and its rewards, which runs for the
/// first time there, with the generic code that it calls for its own types.
/// Started once the splash has been shown, so that it takes nothing from the first frame, and done while the player signs in
/// and looks around the hub. It runs at the game's own priority: compiling holds locks that the game's thread may wait for.
/// </summary>
static class FirstTimeWork
{
    /// <summary>
    /// In the order that a first battle, its victory and then a chest need them. The victory's report reaches the listeners
    /// of every feature, and every screen is drawn by the engine's widgets, so the rest of the game and the engine follow; the
    /// scenes' own building runs while a transition covers it.
    /// </summary>
    internal static readonly string[] Areas =
    [
        "Quillocks.Game.Battle.Board", "Quillocks.Game.Battle.Units", "Quillocks.Core.Units", "Quillocks.Game.Battle.Turns",
        "Quillocks.Game.Battle.Team", "Quillocks.Game.Battle.Aiming", "Quillocks.Game.Abilities", "Quillocks.Game.Battle",
        "Quillocks.Core.Levels", "Quillocks.UiKit.Menus", "Quillocks.Core.Text", "Quillocks.Core",
        "Quillocks.Game.Economy.Rewards", "Quillocks.Game.Economy.Shop", "Quillocks.Game.Economy", "Quillocks.Game.Heroes",
        "Quillocks.Game.Events", "Quillocks.Game.Services", "Quillocks.Game.Shell", "Quillocks.UiKit", "Quillocks.Engine",
    ];

    /// <summary>The game's own code: the features and the shell, the bottom layer, the kit and the engine.</summary>
    internal static readonly Assembly[] Compiled =
        [typeof(FirstTimeWork).Assembly, typeof(PlayerAction).Assembly, typeof(Theme).Assembly, typeof(World).Assembly];

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Compiled code serves every world of the process, so it is compiled once.</summary>
    static int started;

    public static void Start(ContentIndex content)
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        new Thread(() => Run(content)) { IsBackground = true, Name = "First-time work" }.Start();
    }

    static void Run(ContentIndex content)
    {
        try
        {
            UnitKind.All(content);
        }
        catch (ContentException)
        {
            // Left for the battle to report, in its world's log.
        }

        HashSet<MethodBase> instantiated = [];
        foreach (var type in Types())
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                Compile(method);
                foreach (var called in CalledInstantiations.Of(method, instantiated))
                    Compile(called, CalledInstantiations.Instantiation(called));
            }
        }
    }

    /// <summary>The types whose code is compiled, area by area.</summary>
    internal static IEnumerable<Type> Types() => Compiled.SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && Area(type) < Areas.Length)
        .OrderBy(Area);

    /// <summary>The index in <see cref="Areas"/> of the first area that holds a type, or the number of areas for none.</summary>
    internal static int Area(Type type)
    {
        string name = type.Namespace ?? "";
        int area = Array.FindIndex(Areas, area => name == area || name.StartsWith(area + ".", StringComparison.Ordinal));
        return area < 0 ? Areas.Length : area;
    }

    /// <param name="instantiation">The type arguments of a generic method that is called with them filled in.</param>
    static void Compile(MethodBase method, RuntimeTypeHandle[]? instantiation = null)
    {
        // What has no body of its own here, and what cannot be compiled before its type arguments are known, is left.
        if (method.IsAbstract || method.ContainsGenericParameters || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException or TypeLoadException
            or BadImageFormatException or InvalidProgramException)
        {
            // The first call compiles it after all.
        }
    }
}
