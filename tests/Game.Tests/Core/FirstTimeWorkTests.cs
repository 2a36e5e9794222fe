/*
 * Checks how code is chosen for compiling ahead: the types FirstTimeWork lists and their order,
 * and the closed generic methods that CalledInstantiations finds by following a method's calls.
 * The second test examines CallsGenericCode through reflection, so that method's body is the
 * test's input.
 */
using System.Reflection;
using Quillocks.Engine;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Economy.Rewards;
using Quillocks.Game.Scenes;
using Quillocks.Game.Scenes.Startup;

namespace Quillocks.Game.Tests.Core;

public class FirstTimeWorkTests
{
    [Fact]
    public void EveryAreaThatIsCompiledAheadHoldsCodeAndTheFirstBattleComesFirst()
    {
        var types = FirstTimeWork.Types().ToList();
        for (int area = 0; area < FirstTimeWork.Areas.Length; area++)
            Assert.Contains(types, type => FirstTimeWork.Area(type) == area);
        // Order is checked at the head of the list only: the first type must belong to area 0.
        Assert.Equal(0, FirstTimeWork.Area(types[0]));
        Assert.Contains(typeof(SpawnManager), types);
        Assert.Contains(typeof(RewardManager), types);
        Assert.DoesNotContain(typeof(MenuScene), types);
    }

    [Fact]
    public void TheGenericCodeThatAMethodCallsIsFoundWithItsArgumentsAndFollowedIntoTheGamesOwn()
    {
        // Without both flags GetMethod returns null, as the method is private and static.
        var caller = typeof(FirstTimeWorkTests).GetMethod(nameof(CallsGenericCode), BindingFlags.NonPublic | BindingFlags.Static)!;

        var found = CalledInstantiations.Of(caller, []).ToList();

        Assert.Contains(found, method => method.DeclaringType == typeof(List<Vector2>) && method.Name == nameof(List<>.Add));
        Assert.Contains(found, method => method.DeclaringType == typeof(Signal<int>) && method.Name == nameof(Signal<>.Raise));

        // Only the signal's own body hands each listener to the guard, with the signal's argument filled in.
        Assert.Contains(found, method => method.DeclaringType == typeof(Guard) && method.IsGenericMethod
            && method.GetGenericArguments()[0].GetGenericArguments().Contains(typeof(int)));
    }

    /// <summary>
    /// The collection initializer compiles to a call of List&lt;Vector2&gt;.Add, and Raise is
    /// called on Signal&lt;int&gt;. The asserts name these type arguments, so both must change
    /// together.
    /// </summary>
    static void CallsGenericCode(Signal<int> signal)
    {
        var points = new List<Vector2> { Vector2.One };
        signal.Raise(points.Count);
    }
}
