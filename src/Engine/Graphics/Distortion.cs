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
            float2 turned = float2(away.x * cos(angle) - away.y * sin(angle), away.x * sin(angle) + away.y * cos(angle));
            return scene.eval(center + turned);
        }
        """;

    SKRuntimeEffect? effect;

    public void Apply(ScreenEffects effects, SKSurface surface, Viewport viewport)
    {
        // Without a graphics card a shader over the scene costs several frames.
        if (surface.Context is null)
            return;
        if (effects.RippleProgress is > 0 and < 1 and var progress)
        {
            // A ripple moves only what lies within a band of its front.
            float radius = RippleReach * Ease.Out(progress);
            float push = RippleHeight * (1 - progress);
            Redraw(surface, viewport, effects.RippleCenter, radius, twist: 0, push, radius, RippleWidth * 2);
        }

        // A vortex turns only what lies inside it.
        if (effects.Vortex is { Degrees: not 0, Radius: > 0 } vortex)
        {
            float twist = float.DegreesToRadians(vortex.Degrees);
            Redraw(surface, viewport, vortex.Center, vortex.Radius, twist, push: 0, vortex.Radius / 2, vortex.Radius);
        }
    }

    /// <summary>Redraws a spot as it is, so that the driver has readied the shader before its first real use.</summary>
    public void Warm(SKSurface surface, Viewport viewport)
    {
        if (surface.Context is not null)
            Redraw(surface, viewport, Vector2.One, radius: 1, twist: 0, push: 0, ringRadius: 1, ringWidth: 1);
    }

    public void Dispose() => effect?.Dispose();

    /// <summary>
    /// Redraws the ring of a circle, centred <paramref name="ringRadius"/> from the centre and this wide, that can move.
    /// </summary>
    void Redraw(
        SKSurface surface, Viewport viewport, Vector2 center, float radius, float twist, float push,
        float ringRadius, float ringWidth)
    {
        effect ??= SKRuntimeEffect.CreateShader(Source, out string errors) ?? throw new InvalidOperationException(errors);
        center = viewport.ToWindow(center);
        var reach = Painter.ToSkia(new Rect(center, Vector2.Zero).Inset(-(ringRadius + ringWidth / 2) * viewport.Scale));
        var area = SKRectI.Intersect(SKRectI.Ceiling(reach, outwards: true), surface.Canvas.DeviceClipBounds);
        if (area.IsEmpty)
            return;

        // Only the part that can move is copied, and the shader reads it where it lay.
        using var snapshot = surface.Snapshot(area);
        using var scene = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateTranslation(area.Left, area.Top));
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
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = SKBlendMode.Src,
            IsStroke = true,
            StrokeWidth = ringWidth * viewport.Scale,
        };
        surface.Canvas.ResetMatrix();
        surface.Canvas.DrawCircle(center.X, center.Y, ringRadius * viewport.Scale, paint);
    }
}
