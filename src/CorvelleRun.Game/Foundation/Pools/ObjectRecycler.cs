namespace CorvelleRun.Game;

/// <summary>Marks a pooled copy, and knows where it waits while it is idle.</summary>
public sealed class RecycledObject : Component
{
    public Node? poolHolder;
}

/// <summary>Pools copies of templates. Idle copies are reused in the order in which they came back.</summary>
public sealed class ObjectRecycler : Component
{
    /// <summary>An empty pool then gives nothing.</summary>
    public bool neverCreateNewObjectsAfterPreInst;

    /// <summary>Whether a reused copy goes to the top of the scene, or stays under this node.</summary>
    public bool setParentToNull = true;

    public readonly List<(Node Template, int Count)> templatesToPreinstantiate = [];

    readonly Dictionary<Node, PoolInfo> templatePools = [];

    // Copies to return later wait here, in the order asked, for one routine that returns each when it is due, as a routine of its
    // own would: sounds and effects come back this way all through a run, and so cost no garbage.
    readonly List<(Node? Copy, double Due, long AskedInFrame)> dueBack = [];
    Routine? returning;

    public int totalSpawnedObjects { get; private set; }

    static bool IsBypassed => Constants.Instance.dontRecycle;

    public Node? InstantiateObject(Node aTemplate) =>
        IsBypassed ? aTemplate.Instantiate() : InstantiateObject(aTemplate, Vector3.Zero, Quaternion.Identity);

    public Node? InstantiateObject(Node aTemplate, Vector3 position, Quaternion rotation)
    {
        if (IsBypassed) return aTemplate.Instantiate(position, rotation);
        var pool = PoolOf(aTemplate);
        if (pool.holder.Children.Count == 0) return neverCreateNewObjectsAfterPreInst ? null : MakeCopy(aTemplate, position, rotation);

        var copy = pool.holder.Children[0];
        copy.SetParent(setParentToNull ? null : Node);
        copy.Position = position;
        copy.Rotation = rotation;
        copy.Active = true;
        return copy;
    }

    public void Recycle(Node? aGo)
    {
        if (!aGo.Exists()) return;
        if (IsBypassed)
        {
            aGo.Destroy();
            return;
        }
        aGo.Active = false;
        if (aGo.Get<RecycledObject>()?.poolHolder is { } holder) aGo.SetParent(holder);
    }

    /// <summary>Returns the object after scaled seconds.</summary>
    public void Recycle(Node? aGo, float aDelay)
    {
        if (IsBypassed) aGo?.Destroy(aDelay);
        else if (aDelay > 0) ReturnLater(aGo, aDelay);
        else Recycle(aGo);
    }

    void ReturnLater(Node? copy, float delay)
    {
        if (returning is not { IsRunning: true })
        {
            // Routines die with this node's deactivation, and what they were to return stays out.
            dueBack.Clear();
            returning = StartRoutine(ReturnWhenDue());
        }
        dueBack.Add((copy, Time.PreciseNow + delay, Time.FrameCount));
    }

    IEnumerator<Wait> ReturnWhenDue()
    {
        // A wait of seconds takes this much off, so that sums of frame times that fall a hair short still count.
        const double Tolerance = 1e-6;
        while (true)
        {
            yield return Wait.Frame;
            for (int i = 0; i < dueBack.Count;)
            {
                var (copy, due, asked) = dueBack[i];
                if (Time.FrameCount <= asked || Time.PreciseNow + Tolerance < due)
                {
                    i++;
                    continue;
                }
                dueBack.RemoveAt(i);
                Recycle(copy);
            }
        }
    }

    /// <summary>The largest count ever asked for holds.</summary>
    public void SetTemplateAndPreinstCount(Node aTemplate, int aCount)
    {
        int index = templatesToPreinstantiate.FindIndex(entry => entry.Template == aTemplate);
        if (index < 0) templatesToPreinstantiate.Add((aTemplate, aCount));
        else if (aCount > templatesToPreinstantiate[index].Count) templatesToPreinstantiate[index] = (aTemplate, aCount);
    }

    public void PreInstantiate()
    {
        for (int i = 0; i < templatesToPreinstantiate.Count; i++)
            PreInstantiate(templatesToPreinstantiate[i].Template, templatesToPreinstantiate[i].Count);
    }

    /// <summary>Makes this many more idle copies.</summary>
    public void PreInstantiate(Node aTemplate, int aCount)
    {
        if (IsBypassed) return;
        List<Node> copies = [];
        while (copies.Count < aCount) copies.Add(MakeCopy(aTemplate, Vector3.Zero, Quaternion.Identity));
        copies.ForEach(Recycle);
    }

    /// <summary>Destroys the idle copies. One that is out stays, and is only deactivated when it comes back.</summary>
    public void ClearAll()
    {
        totalSpawnedObjects = 0;
        foreach (var pool in templatePools.Values) pool.holder.Destroy();
        templatePools.Clear();
        templatesToPreinstantiate.Clear();
    }

    PoolInfo PoolOf(Node template)
    {
        if (templatePools.TryGetValue(template, out var pool)) return pool;
        var holder = new Node(template.Name + "'s").Inactive();
        holder.SetParent(Node);
        return templatePools[template] = new(holder);
    }

    Node MakeCopy(Node template, Vector3 position, Quaternion rotation)
    {
        var pool = PoolOf(template);
        var copy = template.Instantiate(position, rotation);
        copy.Add(new RecycledObject { poolHolder = pool.holder });
        copy.Name = $"{template.Name} ({++pool.copiesMade})";
        totalSpawnedObjects++;
        return copy;
    }

    sealed class PoolInfo(Node holder)
    {
        public readonly Node holder = holder;
        public int copiesMade;
    }
}
