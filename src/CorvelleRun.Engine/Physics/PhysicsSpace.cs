namespace CorvelleRun.Engine;

/// <summary>
/// All switched-on colliders, filed in slices along z (the one direction in which a runner's world is long), so that a question
/// costs as much as there is near it.
/// </summary>
sealed class PhysicsSpace
{
    const float SliceLength = 24;

    // The slices repeat along z. Sharing one only adds candidates, which their bounds then rule out.
    const int SliceCount = 256, SliceRoom = 32;

    // Room for a crowded stretch from the start, so that filing colliders as the run goes on seldom has to grow a slice.
    readonly List<Proxy>[] slices = [.. Enumerable.Range(0, SliceCount).Select(_ => new List<Proxy>(SliceRoom))];
    readonly TriggerContacts contacts = new();
    readonly List<Proxy> movers = [];
    int lastId;
    long lastQuery;
    float longestTravel;

    public long Step { get; private set; }
    public List<Proxy> Stale { get; } = [];

    public int NewId() => ++lastId;

    public void Add(Collider collider) => collider.Proxy.SwitchOn(collider, this);

    public void Remove(Collider collider)
    {
        collider.Proxy.SwitchOff();
        File(collider.Proxy, default);
    }

    /// <summary>Adds each collider whose bounds meet the region, once.</summary>
    public void Collect(in Bounds region, List<Proxy> found)
    {
        CatchUp();
        lastQuery++;
        var (first, count) = SlicesOf(region);
        for (int i = 0; i < count; i++)
            foreach (var proxy in Slice(first + i))
            {
                if (proxy.LastQuery == lastQuery) continue;
                proxy.LastQuery = lastQuery;
                if (proxy.Bounds.Intersects(region)) found.Add(proxy);
            }
    }

    public void RunStep(CollisionMatrix matrix)
    {
        CatchUp();
        using var near = ScratchList<Proxy>.Rent();
        int kept = 0;
        for (int i = 0; i < movers.Count; i++)
        {
            var mover = movers[i];
            mover.IsListedAsMover = mover is { IsOn: true, Carrier: not null };
            if (!mover.IsListedAsMover) continue;
            movers[kept++] = mover;
            near.Items.Clear();
            Collect(mover.Bounds.Including(mover.Bounds.Moved(-mover.Travel)).Grown(longestTravel), near.Items);
            foreach (var other in near.Items)
                if (CanTrigger(mover, other, matrix)) contacts.Examine(mover, other, Step);
        }
        movers.RemoveRange(kept, movers.Count - kept);

        long finished = Step++;
        longestTravel = 0;
        contacts.Report(finished);
    }

    // Of two movers, the older one examines the pair.
    static bool CanTrigger(Proxy mover, Proxy other, CollisionMatrix matrix) =>
        other.Carrier != mover.Carrier && (other.Carrier is null || mover.Id < other.Id)
        && (mover.Collider.IsTrigger || other.Collider.IsTrigger) && matrix.Meet(mover.Collider.Node.Layer, other.Collider.Node.Layer);

    void CatchUp()
    {
        foreach (var proxy in Stale)
        {
            proxy.Update();
            if (!proxy.IsOn) continue;
            File(proxy, SlicesOf(proxy.Bounds));
            longestTravel = MathF.Max(longestTravel, proxy.Travel.Length());
            if (proxy.Carrier is null || proxy.IsListedAsMover) continue;
            proxy.IsListedAsMover = true;
            movers.Add(proxy);
        }
        Stale.Clear();
    }

    void File(Proxy proxy, (int First, int Count) cells)
    {
        if (proxy.Cells == cells) return;
        for (int i = 0; i < proxy.Cells.Count; i++) Slice(proxy.Cells.First + i).Remove(proxy);
        for (int i = 0; i < cells.Count; i++) Slice(cells.First + i).Add(proxy);
        proxy.Cells = cells;
    }

    List<Proxy> Slice(int index) => slices[index & (SliceCount - 1)];

    static (int First, int Count) SlicesOf(in Bounds bounds)
    {
        float first = MathF.Floor(bounds.Min.Z / SliceLength), last = MathF.Floor(bounds.Max.Z / SliceLength);
        return ((int)first, (int)MathF.Min(last - first + 1, SliceCount));
    }
}
