using Quillocks.Engine.Nodes;

namespace Quillocks.Game.Battle;

/// <summary>The battle scene's named pools.</summary>
static class Pools
{
    public const string AttacksName = "Attacks", EffectsName = "Effects", SpecialActionsName = "SpecialActions";

    /// <summary>Shots, orbs and supers.</summary>
    public static Pool Attacks => Pool.Named(AttacksName);

    public static Pool Effects => Pool.Named(EffectsName);

    /// <summary>What special blocks release.</summary>
    public static Pool SpecialActions => Pool.Named(SpecialActionsName);
}
