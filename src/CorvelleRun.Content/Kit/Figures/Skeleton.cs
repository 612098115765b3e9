namespace CorvelleRun.Content;

/// <summary>The joints that every figure has; each is a node of this name. The eyes and mouths are shown one at a time.</summary>
public enum Bone
{
    Hips, Chest, Head,
    LeftArm, LeftForearm, LeftThigh, LeftShin, LeftFoot,
    RightArm, RightForearm, RightThigh, RightShin, RightFoot,
    OpenEyes, ShutEyes, DizzyEyes, Smile, Gasp,
}

/// <summary>The measures that all figures share, so that one clip fits them all. A figure faces +z and is about 6.5 tall.</summary>
public static class Skeleton
{
    public const float Thigh = 1.1f, Shin = 1.05f, Ankle = 0.45f, UpperArm = 0.75f, Forearm = 0.92f, Neck = 1.75f;
    public const float HipHeight = Thigh + Shin + Ankle, HipWidth = 0.36f, ShoulderWidth = 0.76f, ShoulderHeight = 1.35f;

    /// <summary>The node above the hips that squashes and stretches the figure from its feet.</summary>
    public const string Body = "Body";

    /// <summary>Places to hang things on.</summary>
    public const string LeftHand = "LeftHand", RightHand = "RightHand";

    /// <summary>Builds the joints under a <see cref="Body"/> node, in the order of <see cref="Bone"/>.</summary>
    public static Node Build(float girth, List<Node> joints)
    {
        var body = new Node(Body);
        Node Joint(Node parent, float x, float y)
        {
            var joint = new Node(((Bone)joints.Count).ToString()).At(x, y, 0);
            joints.Add(joint);
            parent.Holding(joint);
            return joint;
        }

        var hips = Joint(body, 0, HipHeight);
        var chest = Joint(hips, 0, 0);
        var head = Joint(chest, 0, Neck);
        foreach (var (side, hand) in new[] { (-girth, LeftHand), (girth, RightHand) })
        {
            Joint(Joint(chest, side * ShoulderWidth, ShoulderHeight), 0, -UpperArm).Holding(new Node(hand).At(0, -Forearm, 0));
            Joint(Joint(Joint(hips, side * HipWidth, 0), 0, -Thigh), 0, -Shin);
        }
        for (var bone = Bone.OpenEyes; bone <= Bone.Gasp; bone++) Joint(head, 0, 0).Active = bone is Bone.OpenEyes or Bone.Smile;
        return body;
    }
}

/// <summary>
/// Something that trails and swings: a braid, a scarf, a wing. It is modelled hanging straight down from its anchor, and bends in links.
/// </summary>
/// <param name="Rest">How it is turned in still air.</param>
/// <param name="Blown">How it is turned at a full run.</param>
public sealed record Dangle(Bone On, Vector3 At, float Length, Vector3 Rest, Vector3 Blown) : IShared
{
    public int Links { get; init; } = 3;

    /// <summary>How freely it moves: about 0.4 for a wing, 1 for hair and 1.6 for a ribbon.</summary>
    public float Give { get; init; } = 1;

    public float LinkLength => Length / Links;
}
