using Quillocks.Core.Text;
using Quillocks.Core.Units;
using Quillocks.Engine.Animation;
using Quillocks.Engine.Graphics;
using Quillocks.Engine.Maths;
using Quillocks.Engine.Nodes;
using Quillocks.Engine.Timing;
using Quillocks.Game.Battle;
using Quillocks.Game.Battle.Board;
using Quillocks.Game.Battle.Units;

namespace Quillocks.Game.Abilities.Overlays;

/// <summary>The health of an enemy or a block: a number, and under an enemy a bar too.</summary>
sealed class EnemyHealthBar(Digits healthText, Node bar, Box fill) : Component
{
    const float BlockOffset = 0.13f;

    CombatCharacter? target;
    float offset, share = 1;

    public void SetupEnemyHealthBar(CombatCharacter unit, float offset, float width, int maxHp)
    {
        bar.Visible = unit.BlockType == BlockType.ENEMY;
        (target, this.offset) = (unit, bar.Visible ? offset : offset + BlockOffset);
        bar.Size = bar.Size with { X = width * BoardGeometry.UnitsPerCell };
        UpdateHealthBar(maxHp, maxHp);
        ToggleVisibility(false);
    }

    public void ToggleVisibility(bool isVisible) => Node.Visible = isVisible;

    public void UpdateHealthBar(int hp, int maxHp) => (healthText.Value, share) = (hp, Blend.Clamp01((float)hp / maxHp));

    public void Despawn() => Pools.Effects.Despawn(Node);

    protected override void OnAttach() => Node.Posed(() =>
    {
        Node.Position = (target?.Center ?? default) + new Vector2(0, offset);
        fill.Scale = new Vector2(share, 1);
    });
}

/// <summary>Shows a unit's status effects one after the other, in real time, so that they cycle in a pause too.</summary>
sealed class StatusEffectRenderer(Picture icon) : Component
{
    /// <summary>The icon's change of opacity per second.</summary>
    const float speed = 10;

    const float StepSeconds = 0.06f, StaySeconds = 0.4f;

    static readonly string[] Icons = [.. Enum.GetNames<StatusEffect>().Select(name => "Status/" + name)];

    CombatCharacter? character;
    StatusEffect currentStatusEffect;
    int index;
    RenderState renderState;

    enum RenderState
    {
        FADEIN,
        STAY,
        FADEOUT,
    }

    public void SetupStatusEffectRenderer(CombatCharacter unit)
    {
        character = unit;
        Node.Position = new Vector2(unit.Col / 2f - 0.15f, unit.Row / 2f - 0.15f);
        StopRoutines();
        Run(CycleStatusEffectsRoutine());
    }

    public void Despawn()
    {
        StopRoutines();
        Pools.Effects.Despawn(Node);
    }

    IEnumerator<Wait> CycleStatusEffectsRoutine()
    {
        (icon.Visible, icon.Alpha, index, renderState) = (false, 0, 0, RenderState.FADEIN);
        Advance();
        while (true)
        {
            yield return Wait.RealSeconds(StepSeconds);
            switch (renderState)
            {
                case RenderState.FADEIN when icon.Alpha < 1:
                    icon.Alpha = Blend.MoveTowards(icon.Alpha, 1, speed * Clock.RealDeltaTime);
                    break;
                case RenderState.FADEIN:
                    renderState = RenderState.STAY;
                    break;
                case RenderState.STAY:
                    yield return Wait.RealSeconds(StaySeconds);
                    renderState = RenderState.FADEOUT;
                    break;
                case RenderState.FADEOUT when icon.Alpha > 0:
                    icon.Alpha = Blend.MoveTowards(icon.Alpha, 0, speed * Clock.RealDeltaTime);
                    break;
                case RenderState.FADEOUT:
                    icon.Visible = false;
                    Advance();
                    renderState = RenderState.FADEIN;
                    break;
            }
        }
    }

    /// <summary>Moves on to the next of the unit's effects; a unit keeps this display only while it has one.</summary>
    void Advance()
    {
        if (character?.GetActiveStatusEffects() is not { Count: > 0 } effects)
        {
            return;
        }

        index = (index + 1) % effects.Count;
        currentStatusEffect = effects[index];
        (icon.Source, icon.Visible) = (Icons[(int)currentStatusEffect], true);
    }
}

/// <summary>The bubble around a shielded unit, with what it can still take.</summary>
sealed class Shield(Label shieldValueLabel) : Component
{
    static readonly Color NormalColor = Color.Hex(0x8fdcff), EsselvardColor = Color.Hex(0xffe45c);

    public void InitializeShield(Node parent, int shieldValue, bool esselvardShield)
    {
        (Node.WorldPosition, Node.Tint) = (parent.WorldPosition, esselvardShield ? EsselvardColor : NormalColor);
        Node.PopIn();
        UpdateShield(shieldValue);
    }

    public void UpdateShield(int shieldValue) => shieldValueLabel.Text = LocalForms.Grouped(shieldValue);

    public void DespawnShield() => Pools.Effects.Despawn(Node);
}

/// <summary>The layers over the units: health numbers at the bottom, damage numbers on top.</summary>
sealed class CombatWorldCanvas(params Node[] renderLayers) : Manager<CombatWorldCanvas>
{
    public Node Layer0 => renderLayers[(int)CombatRenderLayer.Layer0];
}

/// <summary>The layers of the <see cref="CombatWorldCanvas"/>, back to front.</summary>
enum CombatRenderLayer
{
    Layer0,
    Layer1,
    Layer2,
}
