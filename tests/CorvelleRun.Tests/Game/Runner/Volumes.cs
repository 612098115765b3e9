/*
 * Builds solid obstacles and triggers from one box collider under a root node, making a new node
 * at each read, so a test can place several.
 */
namespace CorvelleRun.Tests;

/// <summary>Plain volumes to put in the runner's way. Each begins at its node.</summary>
static class Volumes
{
    public static Node Hurdle => Solid(Tags.Obstacle, bottom: 0, top: 4.2f, depth: 2);
    public static Node Gate => Solid(Tags.Obstacle, bottom: 3.1f, top: 14, depth: 2);
    public static Node LongWall => Solid(Tags.Obstacle, bottom: 0, top: 14, depth: 90);
    public static Node Crate => Solid(Tags.ObstacleDestructable, bottom: 0, top: 6, depth: 4).With(new Obstacle());

    public static Node Trigger(string tag, float depth, params Component[] scripts)
    {
        var trigger = Solid(tag, bottom: 0, top: 30, depth);
        // Solid puts the tag and collider on the child box, so the scripts go there too, not on
        // the root.
        trigger.Children[0].OnLayer(Layers.Default).With(scripts).Require<BoxCollider>().IsTrigger = true;
        return trigger;
    }

    /// <summary>
    /// The centre lies half way, so the box starts at z 0: Gate gets centre y 8.55, height 10.9 and
    /// z from 0 to 2.
    /// </summary>
    static Node Solid(string tag, float bottom, float top, float depth) => new Node("Volume").Holding(
        new Node("Box").Tagged(tag).OnLayer(Layers.Obstacle)
            .With(new BoxCollider { Center = new(0, (bottom + top) / 2, depth / 2), Size = new(10, top - bottom, depth) }));
}
