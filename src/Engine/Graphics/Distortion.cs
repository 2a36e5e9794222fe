using SkiaSharp;

namespace Quillocks.Engine.Graphics;

/// <summary>Redraws the part of a finished scene that a ripple or a vortex disturbs.</summary>
sealed class Distortion : IDisposable
{
    const float RippleReach = 620, RippleWidth = 90, RippleHeight = 22;

    const string Source = """
        uniform shader scene;
        uniform float2 center;
        uniform float radius, twist, band, push;

        half4 main(float2 point) {
            float2 away = point - center;
            float distance = max(length(away), 0.001);
            float inside = max(0, 1 - distance / radius);
            float angle = twist * inside * inside;
            float wave = clamp((distance - radius) / band, -1, 1);
            away *= 1 + push * sin(wave * 3.14159) / distance;
            return scene.eval(center + float2(away.x * cos(angle) - away.y * sin(angle), away.x * sin(angle) + away.y * cos(angle)));
        }
        """;

    SKRuntimeEffect? effect;

    public void Apply(ScreenEffects effects, SKSurface surface, Viewport viewport)
    {
        // Without a graphics card a shader over the scene costs several frames.
        if (surface.Context is null)
            return;
        if (effects.RippleProgress is > 0 and < 1 and var progress)
            Redraw(surface, viewport, effects.RippleCenter, RippleReach * Ease.Out(progress), twist: 0, RippleHeight * (1 - progress));
        if (effects.Vortex is { Degrees: not 0, Radius: > 0 } vortex)
            Redraw(surface, viewport, vortex.Center, vortex.Radius, float.DegreesToRadians(vortex.Degrees), push: 0);
    }

    public void Dispose() => effect?.Dispose();

    void Redraw(SKSurface surface, Viewport viewport, Vector2 center, float radius, float twist, float push)
    {
        effect ??= SKRuntimeEffect.CreateShader(Source, out string errors) ?? throw new InvalidOperationException(errors);
        center = viewport.ToWindow(center);
        using var snapshot = surface.Snapshot();
        using var scene = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var uniforms = new SKRuntimeEffectUniforms(effect)
        {
            ["center"] = new SKPoint(center.X, center.Y),
            ["radius"] = radius * viewport.Scale,
            ["twist"] = twist,
            ["band"] = RippleWidth * viewport.Scale,
            ["push"] = push * viewport.Scale,
        };
        using var children = new SKRuntimeEffectChildren(effect) { ["scene"] = scene };
        using var shader = effect.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.ResetMatrix();
        surface.Canvas.DrawRect(Painter.ToSkia(new Rect(center, Vector2.Zero).Inset(-(radius + RippleWidth) * viewport.Scale)), paint);
    }
}
