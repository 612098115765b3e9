namespace CorvelleRun.Content;

/// <summary>A look made up: one mesh, drawn in one call, and as many jointed trees for it as are asked for.</summary>
public sealed class FigureModel
{
    static readonly int boneCount = Enum.GetValues<Bone>().Length;

    readonly Lazy<Tailor> tailor;

    public FigureModel(string name, Look look)
    {
        Name = name;
        Look = look;
        tailor = new(() => new(look));
        Mesh = MakeMesh(isSparing: false);
        SparingMesh = MakeMesh(isSparing: true);
    }

    public string Name { get; }
    public Look Look { get; }
    public Mesh Mesh { get; }

    /// <summary>With about two thirds of the triangles, for the track, where a figure is a fifth of the screen's height.</summary>
    public Mesh SparingMesh { get; }

    /// <summary>A dormant tree with its renderer and its animator on the top node. It stands on that node and faces +z.</summary>
    public Node Build(AnimationController? controller, bool isSparing = false)
    {
        List<Node> joints = [];
        var lean = new Node("Lean").Scaled(Look.Person.Stature).Holding(Skeleton.Build(Look.Person.Girth, joints));
        var swings = tailor.Value.Dangles.Select(hung => new Swing(hung.Dangle, AddLinks(hung.Dangle, joints))).ToArray();
        return new Node(Name).Holding(lean).With(
            new JointedRenderer(isSparing ? SparingMesh : Mesh, [.. joints]),
            new Animator { Controller = controller },
            new FigureLife(lean, [.. joints], swings));
    }

    static Node[] AddLinks(Dangle dangle, List<Node> joints)
    {
        var links = new Node[dangle.Links];
        for (int i = 0; i < links.Length; i++)
        {
            links[i] = new Node("Link").At(i == 0 ? dangle.At : new(0, -dangle.LinkLength, 0));
            (i == 0 ? joints[(int)dangle.On] : links[i - 1]).Holding(links[i]);
        }
        links[0].LocalEulerAngles = dangle.Rest;
        joints.AddRange(links);
        return links;
    }

    Mesh MakeMesh(bool isSparing) =>
        new(() => BindLinks(MeshKit.Model(Name, kit => Model(kit, isSparing), new(Outline: 1, Gloss: 0.15f)).Parts)) { Name = Name };

    void Model(MeshKit kit, bool isSparing)
    {
        kit.Sparing = isSparing;
        foreach (var (bone, model) in tailor.Value.Pieces)
        {
            kit.Joint = (int)bone;
            model(kit);
        }
        kit.Joint = boneCount;
        foreach (var (dangle, model) in tailor.Value.Dangles)
        {
            model(kit);
            kit.Joint += dangle.Links;
        }
    }

    // A dangle is modelled in one piece on its first link. Handing each vertex to the link beside it lets it bend without a seam.
    MeshPart[] BindLinks(MeshPart[] parts)
    {
        Dangle[] dangleOfLink = [.. tailor.Value.Dangles.SelectMany(hung => Enumerable.Repeat(hung.Dangle, hung.Dangle.Links))];
        foreach (var part in parts)
            foreach (ref var vertex in part.Vertices.AsSpan())
            {
                if (vertex.Joint < boneCount) continue;
                var dangle = dangleOfLink[(int)vertex.Joint - boneCount];
                int link = Math.Clamp((int)(-vertex.Position.Y / dangle.LinkLength), 0, dangle.Links - 1);
                vertex = vertex with { Joint = vertex.Joint + link, Position = vertex.Position + Vector3.UnitY * link * dangle.LinkLength };
            }
        return parts;
    }
}
