using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

// Opaque things come first, grouped so that repeats share a call. Shadows follow, and then what is transparent, from far to near.
public sealed partial class CameraPass
{
    /// <summary>Beyond the far plane by more than this, a mesh is not even built to find its bounds.</summary>
    const float LongestMesh = 400;

    /// <summary>What outlines add to a mesh's bounds.</summary>
    const float OutlineMargin = 0.3f;

    /// <summary>The share of the shadow distance over which shadow patches fade out.</summary>
    const float ShadowFadingShare = 0.2f;

    static readonly Rect wholePicture = new(0, 0, 1, 1);

    readonly List<DrawBatch> items = [], batches = [];
    readonly List<SortKey> order = [];
    readonly List<Placement> addedPlacements = [], placements = [];
    readonly List<Vertex> addedCorners = [], corners = [];

    readonly record struct SortKey(int Queue, float Depth, long Group, int Item) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Queue != other.Queue ? Queue - other.Queue
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : Item - other.Item;
    }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(placements);

    /// <summary>Four for each quad, in the world, clockwise from its bottom left.</summary>
    public ReadOnlySpan<Vertex> QuadCorners => CollectionsMarshal.AsSpan(corners);

    /// <summary>Adds a mesh unless it is out of view. A part whose slot has no material takes the last.</summary>
    public void AddMesh(Mesh mesh, ReadOnlySpan<Material> materials, in Matrix4x4 matrix, Color tint)
    {
        if (Vector3.Dot(matrix.Translation - Eye, Forward) > Camera.FarPlane + LongestMesh) return;
        var box = (mesh.Coarse ?? mesh).Bounds.Transformed(matrix).Grown(OutlineMargin);
        var bent = box.Moved(Bent(box.Center.Z, box.Max.Z - box.Center.Z, BendOf(materials[0])));
        if (!volume.Touches(box.Including(bent), out float distance)) return;
        float shown = ShareShown(box);
        if (shown <= 0) return;
        if (mesh.Coarse is not null && distance > mesh.CoarseBeyond * detailRange)
        {
            mesh.BuildInBackground();
            mesh = mesh.Coarse;
        }
        addedPlacements.Add(new(matrix, shown < 1 ? tint.WithAlpha(tint.A * shown) : tint));
        AddParts(mesh, materials, count: 1, isJointed: false, box.Center);
    }

    /// <summary>
    /// Adds a quad that is seen from both sides; <paramref name="right"/> and <paramref name="up"/> reach from its centre to its edges.
    /// One renderer's quads are drawn together, in the order given.
    /// </summary>
    public void AddQuad(Material material, Vector3 centre, Vector3 right, Vector3 up, Color color, Rect? region = null)
    {
        var reach = Vector3.Abs(right) + Vector3.Abs(up);
        float shown = ShareShown(new(centre - reach, centre + reach));
        if (shown > 0) AddQuad(material, centre, right, up, color.WithAlpha(color.A * shown), region ?? wholePicture, shine: -1);
    }

    internal void AddShadow(Material material, Vector3 centre, Vector3 right, Vector3 ahead, float strength, float squareness)
    {
        float fading = ShadowFading(centre);
        if (fading <= 0) return;
        var color = Color.White.WithAlpha(strength * fading * lightings[SourceLighting].ShadowStrength);
        AddQuad(material, centre, right, ahead, color, wholePicture, shine: squareness);
    }

    // The last stretch before the shadow distance fades, so that a patch does not pop out of sight.
    float ShadowFading(Vector3 centre) => float.IsPositiveInfinity(shadowDistance) ? 1
        : Maths.Clamp01((shadowDistance - Vector3.Distance(centre, Eye)) / (shadowDistance * ShadowFadingShare));

    internal void AddJointed(Mesh mesh, ReadOnlySpan<Material> materials, Node[] joints)
    {
        var root = joints[0].WorldMatrix;
        float spread = 0, scale = MathF.Max(root.X.Length(), MathF.Max(root.Y.Length(), root.Z.Length()));
        foreach (var joint in joints) spread = MathF.Max(spread, Vector3.Distance(joint.Position, root.Translation));
        if (!Sees(root.Translation, spread + Vector3.Max(-mesh.Bounds.Min, mesh.Bounds.Max).Length() * scale)) return;
        foreach (var joint in joints) addedPlacements.Add(new(joint.ActiveInHierarchy ? joint.WorldMatrix : default, Color.White));
        AddParts(mesh, materials, joints.Length, isJointed: true, root.Translation);
    }

    internal void Reset()
    {
        items.Clear();
        batches.Clear();
        order.Clear();
        addedPlacements.Clear();
        placements.Clear();
        addedCorners.Clear();
        corners.Clear();
    }

    internal void End()
    {
        order.Sort();
        foreach (var key in order)
        {
            var item = items[key.Item];
            int first = item.Part is null ? corners.Count / 4 : placements.Count;
            if (item.Part is null) corners.AddRange(CollectionsMarshal.AsSpan(addedCorners).Slice(item.First * 4, 4));
            else placements.AddRange(CollectionsMarshal.AsSpan(addedPlacements).Slice(item.First, item.Count));

            if (batches.Count > 0 && CanJoin(batches[^1], item)) CollectionsMarshal.AsSpan(batches)[^1].Count++;
            else batches.Add(item with { First = first });
        }
    }

    static bool CanJoin(in DrawBatch batch, in DrawBatch item) =>
        ReferenceEquals(batch.Part, item.Part) && batch.Material == item.Material && batch.Lighting == item.Lighting
        && batch.IsMirrored == item.IsMirrored && !batch.IsJointed && !item.IsJointed
        && (batch.Part is null || batch.Count < JointedRenderer.MaxJoints);

    void AddParts(Mesh mesh, ReadOnlySpan<Material> materials, int count, bool isJointed, Vector3 centre)
    {
        int first = addedPlacements.Count - count;
        var matrix = addedPlacements[first].Matrix;
        bool isMirrored = Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;
        var parts = mesh.Drawn;
        for (int i = 0; i < parts.Length; i++)
        {
            var material = materials[Math.Min(parts[i].MaterialSlot, materials.Length - 1)];
            Add(new(mesh, parts[i], material, SourceLighting, first, count, isJointed, isMirrored), mesh.Id << 6 | i << 1, centre);
        }
    }

    void AddQuad(Material material, Vector3 centre, Vector3 right, Vector3 up, Color color, Rect region, float shine)
    {
        if (!Sees(centre, (right + up).Length())) return;
        Add(new(null, null, material, SourceLighting, addedCorners.Count / 4, 1, false, false), shape: 0, Source.Position);
        uint packed = color.Pack();
        addedCorners.Add(new(centre - right - up, -Forward, packed, region.Min, Shine: shine));
        addedCorners.Add(new(centre - right + up, -Forward, packed, new(region.X, region.Max.Y), Shine: shine));
        addedCorners.Add(new(centre + right + up, -Forward, packed, region.Max, Shine: shine));
        addedCorners.Add(new(centre + right - up, -Forward, packed, new(region.Max.X, region.Y), Shine: shine));
    }

    void Add(in DrawBatch item, int shape, Vector3 centre)
    {
        long group = (long)item.Material.Id << 32 | (uint)(shape | (item.IsMirrored ? 1 : 0));
        order.Add(item.Material.Shading switch
        {
            < Shading.Shadow => new(0, 0, group, items.Count),
            Shading.Shadow => new(1, 0, group, items.Count),
            _ => new(2, -Vector3.Dot(centre - Eye, Forward), 0, items.Count),
        });
        items.Add(item);
    }
}
