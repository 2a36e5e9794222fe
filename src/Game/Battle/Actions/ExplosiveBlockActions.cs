using Quillocks.Core.Actions;
using Quillocks.Core.Tech;
using Quillocks.Engine;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Abilities.Effects;
using Quillocks.Game.Abilities.Passives;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Battle.Actions;

/// <summary>Hits every enemy by the power of the team's boom tech.</summary>
sealed class BoomBlockAction() : BlockAction(ActionIntent.BOOM)
{
    protected override void Release(string[] param)
    {
        PlayerAction.OnBoomBlockDestroyed.Report();
        Pools.Effects.Spawn("BoomWave", Node.WorldPosition);
        CameraShakeManager.Instance.BigCameraShake();
        HitEach(SpawnManager.Instance.EnemyList, TechPower(TechType.BOOM));

        AbilityManager.Instance.IPMArtifactCheck();
        AbilityManager.Instance.EBOMBCheck();
        Despawn();
    }
}

/// <summary>Hits everything in the block's row.</summary>
sealed class BeamBlockAction() : BlockAction(ActionIntent.BOOM)
{
    /// <summary>Lets one beam block set off the next, rather than all at once.</summary>
    const float Delay = 0.03f;

    protected override void Release(string[] param) => Run(Beam(SpawnManager.Instance.GetBlocksFromSameRow(CharacterRef)));

    IEnumerator<Wait> Beam(List<TileCharacter> row)
    {
        yield return Wait.Seconds(Delay);
        PlayerAction.OnBoomBlockDestroyed.Report();
        World.Screen.Ripple(Node.ScreenPosition);
        Pools.Effects.Spawn("BeamExplosion", Node.WorldPosition with { X = 0 });
        HitEach(row, TechPower(TechType.BOOM));
        Despawn();
    }
}
