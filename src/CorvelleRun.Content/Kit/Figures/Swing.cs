namespace CorvelleRun.Content;

/// <summary>
/// The motion of one dangle. Its first link is a spring that its anchor's movement pushes, and each later link follows the last.
/// </summary>
public sealed class Swing(Dangle dangle, Node[] links)
{
    const float DegreesPerSpeed = 1.5f, MostPush = 34, Stiffness = 260, Damping = 13, MostBend = 24, Clearance = 0.3f;
    const float FlutterDegrees = 11, BreezeShare = 0.16f, FlutterRate = 17, BreezeRate = 2.3f, LagPerLink = 1.25f;

    readonly Vector2[] angles = new Vector2[links.Length], speeds = new Vector2[links.Length];
    Vector3? lastAnchor;

    public void Settle(float wind) => links[0].LocalRotation = Hang(wind);

    /// <param name="perSecond">Turns a distance moved in the world into a speed in the figure's own units.</param>
    /// <param name="ahead">How far the figure ran this frame, which is left out since the wind stands for it.</param>
    public void Step(float seconds, float perSecond, float ahead, float wind, float clock)
    {
        var (anchor, hang) = (links[0].Position, Hang(wind));
        var moved = lastAnchor is { } last ? anchor - last - Vector3.UnitZ * ahead : default;
        lastAnchor = anchor;
        var drag = Vector3.Transform(-moved * perSecond, Quaternion.Conjugate(links[0].Parent!.Rotation * hang));
        var goal = Limit(new Vector2(-drag.Z, drag.X) * DegreesPerSpeed, MostPush) * Min(dangle.Give, 1);

        Vector2 before = default;
        for (int i = 0; i < links.Length; i++)
        {
            speeds[i] += ((goal - angles[i]) * Stiffness - speeds[i] * Damping) * seconds;
            goal = angles[i] += speeds[i] * seconds;
            var bend = (i == 0 ? goal : Limit(goal - before, MostBend)) + Flutter(clock, i, wind);
            var turn = Rotations.Euler(bend.X, 0, bend.Y);
            links[i].LocalRotation = i == 0 ? hang * turn : turn;
            before = goal;
        }
    }

    /// <summary>Lays what would go through the floor along it, as when the figure slides or lies on its back.</summary>
    public void KeepAbove(float floor, float scale)
    {
        float length = dangle.LinkLength * scale;
        floor += Clearance * scale;
        if (links[0].Position.Y - length * links.Length >= floor) return;
        foreach (var link in links)
        {
            var way = -link.Up;
            float lowest = Math.Clamp((floor - link.Position.Y) / length, -1, 0.5f);
            if (way.Y >= lowest) continue;
            // Along the floor it trails behind, unless it clearly points elsewhere.
            var level = (way with { Y = 0 } - Vector3.UnitZ * 0.3f).Normalized();
            var lifted = level * Sqrt(1 - lowest * lowest) + Vector3.UnitY * lowest;
            link.Rotation = Quaternion.Normalize(new(Vector3.Cross(way, lifted), 1 + Vector3.Dot(way, lifted))) * link.Rotation;
        }
    }

    static Vector2 Limit(Vector2 angle, float most) => Vector2.Clamp(angle, new(-most), new(most));

    Quaternion Hang(float wind) => Rotations.Euler(Vector3.Lerp(dangle.Rest, dangle.Blown, wind));

    Vector2 Flutter(float clock, int link, float wind)
    {
        static Vector2 Wave(float phase) => new(Sin(phase), 0.8f * Sin(phase * 0.77f + 1));
        float lag = link * LagPerLink, reach = FlutterDegrees * dangle.Give * (link == 0 ? 0.45f : 1);
        return reach * (Wave(clock * FlutterRate - lag) * wind + Wave(clock * BreezeRate - lag) * BreezeShare);
    }
}
