using SkiaSharp;

namespace Quillocks.Engine.Graphics;

/// <summary>
/// Cuttings of one sheet, each with its own place, turn and colour, drawn as one mesh: the graphics card is asked once for
/// them all, where each drawn alone costs it a call and often a change of program.
/// </summary>
sealed class SpriteRun : IDisposable
{
    const int CornersPerSprite = 4, IndicesPerSprite = 6;

    /// <summary>The corners of one mesh are counted in 16 bits.</summary>
    const int MostSprites = ushort.MaxValue / CornersPerSprite;

    const int FewestSprites = 16;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// The arrays are made in sizes that double, since Skia copies whole arrays: a run that does not fill one pads it with
    /// sprites of no size, which draw nothing. Each size is made once.
    /// </summary>
    readonly List<Mesh> meshes = [];

    readonly SKPaint paint = new();
    SKCanvas? canvas;
    SKImage? sheet;
    SKShader? shader;
    Mesh? mesh;
    int count;

    public bool Continues(SKCanvas on, SKImage from, SKBlendMode blend) =>
        count > 0 && count < MostSprites && on == canvas && from == sheet && blend == paint.BlendMode;

    public void Start(SKCanvas on, SKImage from, SKBlendMode blend)
    {
        if (from != sheet)
        {
            shader?.Dispose();
            shader = from.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth);
            paint.Shader = shader;
        }

        (canvas, sheet, paint.BlendMode, count, mesh) = (on, from, blend, 0, null);
    }

    public void Add(SKRect cutting, SKRect target, in Matrix3x2 toPixels, SKColor color)
    {
        if (mesh is null || count == mesh.Sprites)
            mesh = Grown();
        int corner = count++ * CornersPerSprite;
        var positions = mesh.Positions;
        positions[corner] = Transform(target.Left, target.Top, toPixels);
        positions[corner + 1] = Transform(target.Right, target.Top, toPixels);
        positions[corner + 2] = Transform(target.Right, target.Bottom, toPixels);
        positions[corner + 3] = Transform(target.Left, target.Bottom, toPixels);
        var texture = mesh.Texture;
        texture[corner] = new SKPoint(cutting.Left, cutting.Top);
        texture[corner + 1] = new SKPoint(cutting.Right, cutting.Top);
        texture[corner + 2] = new SKPoint(cutting.Right, cutting.Bottom);
        texture[corner + 3] = new SKPoint(cutting.Left, cutting.Bottom);
        mesh.Colors.AsSpan(corner, CornersPerSprite).Fill(color);
    }

    public void Draw()
    {
        if (count == 0 || mesh is null)
            return;

        // What an earlier, longer run left behind collapses onto a point.
        int used = count * CornersPerSprite;
        if (mesh.Filled > used)
            mesh.Positions.AsSpan(used, mesh.Filled - used).Fill(mesh.Positions[0]);
        mesh.Filled = used;
        canvas!.Save();
        canvas.ResetMatrix();
        canvas.DrawVertices(
            SKVertexMode.Triangles, mesh.Positions, mesh.Texture, mesh.Colors, SKBlendMode.Modulate, mesh.Indices, paint);
        canvas.Restore();
        count = 0;
    }

    public void Dispose()
    {
        shader?.Dispose();
        paint.Dispose();
    }

    static SKPoint Transform(float x, float y, in Matrix3x2 matrix) =>
        new(x * matrix.M11 + y * matrix.M21 + matrix.M31, x * matrix.M12 + y * matrix.M22 + matrix.M32);

    /// <summary>The next size up, with what is queued so far copied over.</summary>
    Mesh Grown()
    {
        int size = mesh is null ? 0 : meshes.IndexOf(mesh) + 1;
        while (meshes.Count <= size)
            meshes.Add(new Mesh(FewestSprites << meshes.Count));
        var next = meshes[size];
        if (mesh is not null)
        {
            int used = count * CornersPerSprite;
            mesh.Filled = used;
            mesh.Positions.AsSpan(0, used).CopyTo(next.Positions);
            mesh.Texture.AsSpan(0, used).CopyTo(next.Texture);
            mesh.Colors.AsSpan(0, used).CopyTo(next.Colors);
            next.Filled = Math.Max(next.Filled, used);
        }

        return next;
    }

    sealed class Mesh
    {
        public Mesh(int sprites)
        {
            Sprites = sprites;
            int corners = sprites * CornersPerSprite;
            (Positions, Texture, Colors) = (new SKPoint[corners], new SKPoint[corners], new SKColor[corners]);
            Indices = new ushort[sprites * IndicesPerSprite];
            for (int i = 0; i < sprites; i++)
            {
                int first = i * CornersPerSprite;
                ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
                for (int j = 0; j < IndicesPerSprite; j++)
                    Indices[i * IndicesPerSprite + j] = (ushort)(first + triangles[j]);
            }
        }

        public int Sprites { get; }
        public SKPoint[] Positions { get; }
        public SKPoint[] Texture { get; }
        public SKColor[] Colors { get; }
        public ushort[] Indices { get; }

        /// <summary>How many of the corners hold sprites from an earlier run.</summary>
        public int Filled { get; set; }
    }
}
