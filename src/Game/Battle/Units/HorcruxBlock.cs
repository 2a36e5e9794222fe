using Quillocks.Core.Levels;
using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Battle.Units;

/// <summary>While one of these stands, the enemy that is hooked to them loses only 1 to any hit.</summary>
sealed class HorcruxBlock(SpawnType type, UnitKind kind) : Enemy(type, kind)
{
    public void UnhookHorcrux() => Destroy();

    protected override void OnActivate()
    {
        base.OnActivate();
        HorcruxManager.Instance.AddHorcrux(this);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        HorcruxManager.InstanceOrNull?.RemoveHorcrux(this);
    }
}

/// <summary>Knows the horcrux blocks on the board and whom they protect.</summary>
sealed class HorcruxManager : Manager<HorcruxManager>
{
    readonly List<HorcruxBlock> horcruxes = [];

    public Node? Beneficiary { get; private set; }

    public bool HasHorcruxes => horcruxes.Count > 0;

    public void AddHorcrux(HorcruxBlock horcrux) => horcruxes.Add(horcrux);

    public void RemoveHorcrux(HorcruxBlock horcrux) => horcruxes.Remove(horcrux);

    public void SetBeneficiary(Node unit) => Beneficiary = unit;

    public void UnhookHorcruxes()
    {
        while (horcruxes is [.., var last])
        {
            RemoveHorcrux(last);
            last.UnhookHorcrux();
        }
    }
}
