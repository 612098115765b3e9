using System.Collections.Concurrent;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>Pictures of several figures together. Each is taken once, when it is first shown.</summary>
public static class GroupPictures
{
    const float ShoulderToShoulder = 4.2f;

    static readonly ConcurrentDictionary<string, Sprite> lineUps = new();

    /// <summary>Corvelle leaping towards the viewer, with Umbrix at her heels.</summary>
    public static Sprite Title { get; } = Snapshot.Of(nameof(Title), () => new Node(nameof(Title)).Holding(
        Cast.Of(Characters.Umbrix).Posed(Poses.Running(0.72f)).At(-4.2f, 0.7f, 8).Turned(0, 156, 0).Scaled(0.82f),
        Cast.Of(Characters.Corvelle).Posed(Poses.Leap).At(0.9f, 0.2f, 0).Turned(0, 158, 0)), new(-7.5f, -0.5f, 13, 10), 560);

    /// <summary>Heroes side by side, each in their own stance.</summary>
    public static Sprite LineUp(params Characters[] heroes) => lineUps.GetOrAdd(string.Join('+', heroes), name =>
    {
        var window = CastMember.Extent with { Width = CastMember.Extent.Width + (heroes.Length - 1) * ShoulderToShoulder };
        return Snapshot.Of(name, () => new Node(name).Holding(heroes.Select(Cast.Of).Select((hero, place) =>
            hero.Posed(hero.Stance.Pose()).At(place * ShoulderToShoulder, 0, place % 2 * 6))), window, 400);
    });
}
