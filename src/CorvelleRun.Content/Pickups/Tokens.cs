/*
 * Maps each cast member's character to a Pooled entry whose callback, Build, wraps that member's
 * own token in a floating pickup; two members with the same character would make ToDictionary
 * throw.
 */
namespace CorvelleRun.Content;

/// <summary>The story token of each figure, as a pickup.</summary>
public static class Tokens
{
    public static IReadOnlyDictionary<MissionHandler.Characters, Pooled> All { get; } =
        Cast.All.ToDictionary(member => member.Character, member => new Pooled($"Pickups/{member.Name}Token", () => Build(member)));

    static Node Build(CastMember member) => Pickups.Floating(
        new NarrativeTokenPickup { characterThisBelongsTo = member.Character },
        Pickups.Shown(member.Token).Scaled(1.15f), Palette.Rgb(0xFFC2DD), Sounds.Token, Effects.Treasure);
}
