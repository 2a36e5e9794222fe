namespace Quillocks.Core.Levels;

/// <summary>How the board behaves between turns.</summary>
enum GamePlayType
{
    /// <summary>The coloured blocks are dealt afresh after every round.</summary>
    Random = 0,

    /// <summary>The coloured blocks fall a row before each hero's turn, and new ones enter at the top.</summary>
    Cascade = 1,

    /// <summary>The league's cascade without end.</summary>
    DominationEndless = 2,

    /// <summary>The community boss's cascade without end.</summary>
    MobBossEndless = 3,
}
