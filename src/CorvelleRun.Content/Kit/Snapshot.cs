namespace CorvelleRun.Content;

/// <summary>
/// Takes a picture of a dormant tree without a graphics card, on a clear ground, so that portraits and icons are the very models that
/// the game shows. It looks along +z without perspective, and works only when the picture is first drawn.
/// </summary>
public sealed class Snapshot
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Fineness = 2;

    /// <summary>
    /// The rows of samples that one thread fills at a time. Each band takes the triangles in the same order, so the picture is the
    /// same however the bands are shared out.
    /// </summary>
    const int RowsPerBand = 32;

    static readonly Vector3 towardsSun = Vector3.Normalize(new(-0.4f, 0.56f, -0.72f)),
        halfway = Vector3.Normalize(towardsSun - Vector3.UnitZ);
    static readonly Vector3 shade = new(0.76f, 0.72f, 0.9f), halfLight = new(0.96f, 0.92f, 0.95f), fullLight = new(1.07f, 1.03f, 0.96f);

    readonly int width, height;
    readonly Rect window;
    readonly float outline;
    readonly float[] depths;
    readonly uint[] samples;
    readonly List<(Corner[] Corners, ushort[] Indices, int First)> pieces = [];

    readonly record struct Corner(Vector3 At, Vector3 Normal, Vector3 Colour, float Shine);

    Snapshot(int pixelsWide, int pixelsHigh, Rect window, float outline)
    {
        width = pixelsWide * Fineness;
        height = pixelsHigh * Fineness;
        this.window = window;
        this.outline = outline;
        depths = new float[width * height];
        samples = new uint[width * height];
        Array.Fill(depths, float.MaxValue);
    }

    /// <param name="window">What the picture shows of x and y.</param>
    /// <param name="outline">The width of the outlines, in the tree's units.</param>
    public static Sprite Of(string name, Func<Node> build, Rect window, int pixelsHigh, float outline = 0.05f)
    {
        int pixelsWide = Maths.RoundToInt(pixelsHigh * window.Width / window.Height);
        return new(new PixelTexture(pixelsWide, pixelsHigh,
            () => new Snapshot(pixelsWide, pixelsHigh, window, outline).Take(build()))
        { Name = name });
    }

    /// <summary>Takes pictures that will soon be wanted on other threads, so that they hold up no frame. Headless it does nothing.</summary>
    public static void TakeAhead(IEnumerable<Texture> pictures)
    {
        if (!Drawing.HasHost) return;
        foreach (var picture in pictures.OfType<PixelTexture>()) Task.Run(picture.ReadPixels);
    }

    static bool IsShown(Node? node) => node is null || (node.Active && IsShown(node.Parent));

    static Vector4 Unpack(uint colour) => new Vector4(colour & 255, colour >> 8 & 255, colour >> 16 & 255, colour >> 24) / 255;

    static float Band(float edge, float value) => Maths.Clamp01((value - edge) * 16);

    static Vector3 Lit(Vector3 colour, Vector3 normal, float shine)
    {
        float sun = Vector3.Dot(normal, towardsSun), rim = (1 + normal.Z) * (1 - normal.Y * normal.Y * normal.Y * normal.Y);
        var lit = colour * Vector3.Lerp(Vector3.Lerp(shade, halfLight, Band(0.02f, sun)), fullLight, Band(0.42f, sun));
        lit += new Vector3(Band(0.68f, rim) * 0.1f + Band(0.93f, Vector3.Dot(normal, halfway)) * Max(shine, 0) * 0.5f);
        return Vector3.Lerp(lit, colour, Max(-shine, 0));
    }

    byte[] Take(Node tree)
    {
        foreach (var renderer in tree.FindAllBelow<Renderer>().Where(renderer => renderer.Enabled))
        {
            if (renderer is JointedRenderer { Mesh: { } figure } jointed) Draw(figure, jointed.Joints);
            else if (renderer is MeshRenderer { Mesh: { } mesh }) Draw(mesh, [renderer.Node]);
        }
        Parallel.For(0, (height + RowsPerBand - 1) / RowsPerBand,
            band => FillRows(band * RowsPerBand, Math.Min((band + 1) * RowsPerBand, height)));
        byte[] pixels = new byte[samples.Length / (Fineness * Fineness) * 4];
        for (int i = 0, across = width / Fineness; i < pixels.Length / 4; i++)
        {
            Vector4 sum = default;
            for (int j = 0; j < Fineness * Fineness; j++)
                sum += Unpack(samples[(i / across * Fineness + j / Fineness) * width + i % across * Fineness + j % Fineness]);
            var colour = sum.W > 0 ? Color.From(sum / sum.W) : Palette.Ink;
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), colour.WithAlpha(sum.W / (Fineness * Fineness)).Pack());
        }
        return pixels;
    }

    void Draw(Mesh mesh, Node[] joints)
    {
        Matrix4x4[] matrices = [.. joints.Select(joint => IsShown(joint) ? joint.WorldMatrix : default)];
        // In a mirror, corners run the other way round.
        int first = matrices[0].GetDeterminant() < 0 ? 2 : 0;
        foreach (var part in mesh.Parts)
            pieces.Add((Array.ConvertAll(part.Vertices, vertex => Project(vertex, matrices[(int)vertex.Joint])), part.Indices, first));
    }

    void FillRows(int top, int bottom)
    {
        foreach (var (corners, indices, first) in pieces)
            for (int i = 0; i < indices.Length; i += 3)
                Fill(corners[indices[i + first]], corners[indices[i + 1]], corners[indices[i + 2 - first]], top, bottom);
    }

    Corner Project(in Vertex vertex, in Matrix4x4 matrix)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized();
        var at = Vector3.Transform(vertex.Position, matrix) + normal * vertex.Outline * outline;
        var colour = Unpack(vertex.Color).AsVector3();
        return new(new((at.X - window.X) / window.Width * width, (window.Max.Y - at.Y) / window.Height * height, at.Z),
            normal, colour, vertex.Shine);
    }

    /// <summary>Fills a triangle's samples from row <paramref name="top"/> up to but not including <paramref name="bottom"/>.</summary>
    void Fill(in Corner a, in Corner b, in Corner c, int top, int bottom)
    {
        Vector3 toB = b.At - a.At, toC = c.At - a.At, min = Vector3.Min(a.At, Vector3.Min(b.At, c.At)),
            max = Vector3.Max(a.At, Vector3.Max(b.At, c.At));
        float area = toB.X * toC.Y - toB.Y * toC.X;
        if (area <= 0) return;
        for (int y = Math.Max((int)min.Y, top); y <= Math.Min((int)max.Y, bottom - 1); y++)
            for (int x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, width - 1); x++)
            {
                float right = x + 0.5f - a.At.X, down = y + 0.5f - a.At.Y;
                float ofB = (right * toC.Y - down * toC.X) / area, ofC = (toB.X * down - toB.Y * right) / area, ofA = 1 - ofB - ofC;
                float depth = a.At.Z + toB.Z * ofB + toC.Z * ofC;
                if (ofA < 0 || ofB < 0 || ofC < 0 || depth >= depths[y * width + x]) continue;
                depths[y * width + x] = depth;
                var colour = a.Colour * ofA + b.Colour * ofB + c.Colour * ofC;
                if (a.Shine > -1) colour = Lit(colour, a.Normal * ofA + b.Normal * ofB + c.Normal * ofC, a.Shine);
                samples[y * width + x] = Color.From(new(colour, 1)).Pack();
            }
    }
}
