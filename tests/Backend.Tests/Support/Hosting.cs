using System.Reflection;
using Quillocks.Playtest.Bench;
using Xunit.Sdk;

namespace Quillocks.Backend.Tests.Support;

/// <summary>The two ways in which a backend is deployed.</summary>
public enum Hosting
{
    /// <summary>In the game's process, on a SQLite file.</summary>
    InProcess,

    /// <summary>Two HTTP servers on one PostgreSQL.</summary>
    OverHttp,
}

/// <summary>Runs a theory in process.</summary>
sealed class InProcessAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Hosting.InProcess]];
}

/// <summary>Runs a theory over HTTP, or reports it as skipped when there is no PostgreSQL.</summary>
sealed class OverHttpAttribute : DataAttribute
{
    public OverHttpAttribute() => Skip = ScratchSchema.IsAvailable ? null : ScratchSchema.HowToGetOne;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Hosting.OverHttp]];
}
