namespace CorvelleRun.Engine;

/// <summary>Trees that were loaded together and are destroyed together.</summary>
public sealed class Scene(string name, int index) : IShared
{
    public string Name => name;

    /// <summary>The place in the game's list of base scenes; -1 for any other.</summary>
    public int Index => index;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}

/// <summary>Loading and searching the open scenes. A load is carried out at the start of the next frame.</summary>
public static class Scenes
{
    static SceneDirector Director => World.Current.Scenes;

    /// <summary>The base scene, where new top-level nodes go.</summary>
    public static Scene Active => Director.Active;

    /// <summary>Every open scene, and last the one that holds the nodes kept across scenes.</summary>
    public static IReadOnlyList<Scene> All => Director.All;

    /// <summary>Raised after a scene's created hooks and before its starts.</summary>
    public static Signal<Scene> Loaded => Director.Loaded;

    /// <summary>Replaces all open scenes by the base scene of this index.</summary>
    public static SceneLoad Load(int index) => Director.Request(World.Current.Catalogue.BaseScene(index), index);

    public static SceneLoad LoadAdditive(string name) => Director.Request(World.Current.Catalogue.AdditiveScene(name), index: -1);

    /// <summary>Brings a dormant tree itself, not a copy, to life at the top of the active scene.</summary>
    public static Node Add(Node tree)
    {
        tree.JoinScene(Active);
        return tree;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.FindBelow<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    public static Node? FindNamed(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<Node> ActiveNodes() => Roots(includeInactive: false).SelectMany(ActiveTree);

    static IEnumerable<Node> ActiveTree(Node node) => node.Children.Where(child => child.Active).SelectMany(ActiveTree).Prepend(node);

    static IEnumerable<Node> Roots(bool includeInactive) =>
        All.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.ActiveInHierarchy);
}

/// <summary>A requested load. A routine can wait for it.</summary>
public sealed class SceneLoad : IShared
{
    public bool IsDone { get; internal set; }

    public static implicit operator Wait(SceneLoad load) => Wait.Until(() => load.IsDone);
}
