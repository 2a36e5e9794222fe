/*
 * Raises four walls one after another, each with a number of bounces that hits wear down. The
 * Reflector only places them and despawns; the walls are actions of their own, which stay until
 * ApplyHit uses up their Hp, the last enemy is cleared or the same Reflector instance runs again.
 */
using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Audio;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Units;
using Quillocks.UiKit.Sound;

namespace Quillocks.Game.Abilities.Supers.Moves;

/// <summary>Raises a row of walls between the heroes and the board, in place of any that still stand.</summary>
sealed class Reflector(string wall) : SuperAction
{
    const int Walls = 4;

    static readonly Vector2 FirstPlace = new(-3, 2.4f);

    readonly List<ReflectorWalls> reflectorWalls = [];

    protected override bool EndsWithTheLastEnemy => true;

    protected override void Begin() => Run(SuperRoutine());

    IEnumerator<Wait> SuperRoutine()
    {
        // The list survives this action's own despawn, so when the instance is used again it still
        // knows the walls it raised the last time.
        reflectorWalls.ForEach(old => old.Despawn());
        reflectorWalls.Clear();
        for (int i = 0; i < Walls; i++)
        {
            // Places the walls at x = -3, -1, 1 and 3, one wall's width apart, all at height 2.4.
            var raised = Pools.Attacks.Spawn<ReflectorWalls>(wall, FirstPlace + new Vector2(i * ReflectorWalls.Width, 0));
            raised.InitializeAction(CharacterRef);
            reflectorWalls.Add(raised);
            yield return Wait.Seconds(VolleyInterval);
        }

        Despawn();
    }
}

/// <summary>Turns back falling shots, as often as its owner's super value. It outlives the turn.</summary>
sealed class ReflectorWalls(Animator anim) : SuperAction
{
    public const string SpawnState = "SpawnReflectorWall";
    public const float Width = 2;

    /// <summary>The bounces that it has left.</summary>
    public int Hp { get; private set; }

    protected override bool EndsWithTheLastEnemy => true;

    public void ApplyHit()
    {
        // With 3 bounces left, two hits play the bounce, and the third, which brings Hp to 0,
        // breaks the wall.
        if (--Hp > 0)
        {
            AudioManager.Play(Sounds.Combat.ReflectorBounce);
            anim.Play(SpawnState);
            return;
        }

        Explosion.At(Node.WorldPosition, ColorType.Blue).SetupExplosion(ExplosionSize.SMALL);
        Despawn();
    }

    protected override void Begin()
    {
        (Hp, Tag) = ((int)CombatData.SuperValue, Sides.Reflector);
        anim.Play(SpawnState);
        AudioManager.Play(Sounds.Combat.ReflectorSpawn);
    }
}
