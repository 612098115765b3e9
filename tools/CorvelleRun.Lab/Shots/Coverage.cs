namespace CorvelleRun.Lab;

/// <summary>
/// How much of a frame of a run lies behind things near the camera: every triangle drawn, save the runner's and the ground's, that
/// comes nearer to the camera than <see cref="Near"/>, or than <see cref="NearShare"/> of the runner's distance. It is laid on a
/// coarse grid of the picture, each cell as covered as the most drawn of what touches it. What the runner stands on or runs against,
/// and what lies flat around him, is his ground, and is left out; and only what lies wholly nearer than the runner covers him.
/// </summary>
/// <param name="Most">What covers most of the picture.</param>
public readonly record struct Coverage(float Share, float OverRunner, bool RunnerInPicture, string Most = "")
{
    /// <summary>The most of a frame that may be covered.</summary>
    public const float Allowed = 0.25f;

    /// <summary>The most of the runner that may be covered.</summary>
    public const float AllowedOverRunner = 0.5f;

    /// <summary>A little nearer than the follow camera's distance from the runner.</summary>
    const float Near = 20, NearShare = 0.8f;

    /// <summary>
    /// What comes this near the runner, or lies below him however deep, is what he runs on or against, and what lies no higher than
    /// <see cref="Flat"/> over his feet is the ground around him.
    /// </summary>
    const float Touching = 1.5f, Depths = 100, Flat = 0.5f;

    const int Columns = 54, Rows = 96;
    const string Ground = "Floor";

    /// <summary>The runner's box, from its feet.</summary>
    static readonly Bounds runnerBox = new(new(-0.9f, 0, -0.9f), new(0.9f, 3.6f, 0.9f));

    public bool IsClear => Share <= Allowed && OverRunner <= AllowedOverRunner && RunnerInPicture;

    /// <summary>The frame as the main camera would show it now.</summary>
    public static Coverage OfFrame(World world)
    {
        Coverage measured = new(0, 0, RunnerInPicture: false);
        world.Present(passes =>
        {
            var pass = passes.FirstOrDefault(pass => pass.Camera is { IsMain: true, Target: null });
            if (pass is not null && Controller.Instance is { } runner) measured = Of(pass, runner.Node.Position);
        });
        return measured;
    }

    public static Coverage Of(CameraPass pass, Vector3 runner)
    {
        float runnerDepth = Vector3.Dot(runner + runnerBox.Center - pass.Eye, pass.Forward);
        var grid = new Grid(pass, MathF.Min(Near, NearShare * runnerDepth), runnerDepth - runnerBox.Extents.Length(), runner.Y + Flat);
        var body = runnerBox.Moved(runner);
        var under = new Bounds(body.Min - new Vector3(Touching, Depths, Touching), body.Max + new Vector3(Touching));
        foreach (ref readonly var batch in pass.Batches)
        {
            if (batch.IsJointed || batch.Material.Shading == Shading.Shadow || batch.Material.Name == Ground) continue;
            for (int i = 0; i < batch.Count; i++)
            {
                if (batch.Part is null)
                {
                    var corners = pass.QuadCorners.Slice((batch.First + i) * 4, 4);
                    float shown = (corners[0].Color >> 24) / 255f;
                    grid.Cover(corners[0].Position, corners[1].Position, corners[2].Position, shown, batch.Material.Name);
                    grid.Cover(corners[0].Position, corners[2].Position, corners[3].Position, shown, batch.Material.Name);
                    continue;
                }
                var placement = pass.Placements[batch.First + i];
                var box = batch.Mesh!.Bounds.Transformed(placement.Matrix);
                if (!grid.Reaches(box) || box.Intersects(under)) continue;
                var whole = batch.Mesh.Whole(batch.Part);
                var (vertices, indices) = (whole.Vertices, whole.Indices);
                for (int corner = 0; corner + 2 < indices.Length; corner += 3)
                    grid.Cover(Vector3.Transform(vertices[indices[corner]].Position, placement.Matrix),
                        Vector3.Transform(vertices[indices[corner + 1]].Position, placement.Matrix),
                        Vector3.Transform(vertices[indices[corner + 2]].Position, placement.Matrix), placement.Tint.A, batch.Mesh.Name);
            }
        }
        return grid.Measure(runnerBox.Moved(runner));
    }

    public override string ToString() =>
        $"{Share:P0} of the picture covered, most by {Most}, {OverRunner:P0} of the runner"
        + (RunnerInPicture ? "" : ", who is out of the picture");

    /// <param name="beforeRunner">Where the runner begins, from the camera.</param>
    /// <param name="ground">Below this lies the ground, such as water or a lawn beside the way.</param>
    sealed class Grid(CameraPass pass, float near, float beforeRunner, float ground)
    {
        readonly float[] cells = new float[Columns * Rows], overRunner = new float[Columns * Rows];
        readonly string[] owners = new string[Columns * Rows];
        readonly Camera camera = pass.Camera;

        public bool Reaches(in Bounds box)
        {
            float middle = Vector3.Dot(box.Center - pass.Eye, pass.Forward), reach = Vector3.Dot(box.Extents, Vector3.Abs(pass.Forward));
            return middle - reach < near && middle + reach > camera.NearPlane;
        }

        public void Cover(Vector3 a, Vector3 b, Vector3 c, float shown, string owner)
        {
            if (shown <= 0 || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < ground) return;
            Vector3 la = Vector3.Transform(a, pass.View), lb = Vector3.Transform(b, pass.View), lc = Vector3.Transform(c, pass.View);
            float nearest = MathF.Min(la.Z, MathF.Min(lb.Z, lc.Z)), farthest = MathF.Max(la.Z, MathF.Max(lb.Z, lc.Z));
            if (nearest >= near || farthest <= camera.NearPlane) return;
            if (nearest >= camera.NearPlane)
            {
                Fill(la, lb, lc, farthest, shown, owner);
                return;
            }

            // What lies behind the camera is cut off at the near plane: a corner behind it would be seen on the wrong side.
            Span<Vector3> corners = [la, lb, lc], clipped = stackalloc Vector3[4];
            int count = 0;
            var previous = lc;
            foreach (var corner in corners)
            {
                if (corner.Z >= camera.NearPlane != previous.Z >= camera.NearPlane)
                    clipped[count++] = Vector3.Lerp(previous, corner, (camera.NearPlane - previous.Z) / (corner.Z - previous.Z));
                if (corner.Z >= camera.NearPlane) clipped[count++] = corner;
                previous = corner;
            }
            for (int i = 1; i + 1 < count; i++) Fill(clipped[0], clipped[i], clipped[i + 1], farthest, shown, owner);
        }

        void Fill(Vector3 la, Vector3 lb, Vector3 lc, float farthest, float shown, string owner)
        {
            Vector2 pa = Seen(la), pb = Seen(lb), pc = Seen(lc);
            var (from, to) = CellsOf(Rect.Between(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc))));
            bool isSmall = to.X - from.X <= 2 && to.Y - from.Y <= 2;
            for (int y = from.Y; y < to.Y; y++)
                for (int x = from.X; x < to.X; x++)
                {
                    int cell = y * Columns + x;
                    if (!isSmall && !Inside(new((x + 0.5f) / Columns, (y + 0.5f) / Rows), pa, pb, pc)) continue;
                    if (farthest < beforeRunner) overRunner[cell] = MathF.Max(overRunner[cell], MathF.Min(shown, 1));
                    if (shown > cells[cell]) (cells[cell], owners[cell]) = (MathF.Min(shown, 1), owner);
                }
        }

        public Coverage Measure(in Bounds runner)
        {
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            for (int corner = 0; corner < 8; corner++)
            {
                var seen = Seen(Vector3.Transform(new((corner & 1) == 0 ? runner.Min.X : runner.Max.X,
                    (corner & 2) == 0 ? runner.Min.Y : runner.Max.Y, (corner & 4) == 0 ? runner.Min.Z : runner.Max.Z), pass.View));
                (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
            }
            var (from, to) = CellsOf(Rect.Between(min, max));
            float over = 0;
            for (int y = from.Y; y < to.Y; y++)
                for (int x = from.X; x < to.X; x++)
                    over += overRunner[y * Columns + x];
            var middle = (min + max) / 2;
            bool inPicture = middle.X is > 0 and < 1 && middle.Y is > 0 and < 1;
            string most = owners.OfType<string>().GroupBy(owner => owner).MaxBy(group => group.Count())?.Key ?? "";
            return new(cells.Sum() / cells.Length, over / Math.Max((to.X - from.X) * (to.Y - from.Y), 1), inPicture, most);
        }

        /// <summary>Where a point in the camera's space, no nearer than the near plane, is seen, from 0 to 1.</summary>
        Vector2 Seen(Vector3 local) => local.AsVector2() / camera.HalfSizeAt(MathF.Max(local.Z, camera.NearPlane)) / 2 + new Vector2(0.5f);

        static bool Inside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
        {
            float ab = Cross(b - a, point - a), bc = Cross(c - b, point - b), ca = Cross(a - c, point - c);
            return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        static ((int X, int Y) From, (int X, int Y) To) CellsOf(in Rect part) =>
            ((Math.Clamp(Maths.FloorToInt(part.X * Columns), 0, Columns), Math.Clamp(Maths.FloorToInt(part.Y * Rows), 0, Rows)),
                (Math.Clamp(Maths.CeilToInt(part.Max.X * Columns), 0, Columns), Math.Clamp(Maths.CeilToInt(part.Max.Y * Rows), 0, Rows)));
    }
}
