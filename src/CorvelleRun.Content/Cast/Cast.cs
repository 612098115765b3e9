/*
 * Turns the rows of the roster into the playable cast and makes it available to the game. All is
 * built once and feeds the lookup in Of, the selection in LoadingList and the resources in AddTo.
 * Hero and Self are the two ways to make a member: a hero carries an emblem, which is what IsHero
 * tests and what Charm shapes into its token, while an everyday self has a snack for a token.
 */
using System.Collections.Frozen;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>Everybody who can be played, and the townsfolk.</summary>
public static partial class Cast
{
    /// <summary>
    /// Keeps the order of the rows, on which the positions in LoadingList depend.
    /// </summary>
    public static IReadOnlyList<CastMember> All { get; } = Roster();

    /// <summary>Bystanders for scenery and cut-scenes. They can play the heroes' and the menus' motions.</summary>
    public static IReadOnlyList<FigureModel> Townsfolk { get; } = Neighbours();

    /// <summary>
    /// Must stay below All: static initialisers run from top to bottom, and above it All would
    /// still be null.
    /// </summary>
    static readonly FrozenDictionary<Characters, CastMember> byCharacter = All.ToFrozenDictionary(member => member.Character);

    /// <summary>
    /// A character without a row gives null from the lookup and ends in the exception, so callers
    /// needn't test the result.
    /// </summary>
    public static CastMember Of(Characters character) =>
        byCharacter.GetValueOrDefault(character)
            ?? throw new ArgumentException($"{character} stands for a group, not for a figure.", nameof(character));

    /// <summary>Everybody, for a <see cref="CharacterManager"/>, in the order of the hero selection.</summary>
    public static CharacterManager.CharactersLoadingInfo[] LoadingList() =>
        [.. All.Select((member, position) => new CharacterManager.CharactersLoadingInfo(member.Character, member.IsHero, position))];

    /// <summary>
    /// Registers functions rather than finished objects, so a template is built when the catalogue
    /// asks for it. Each figure has its own controller path, but all the paths lead to the one
    /// shared HeroMotions.Controller.
    /// </summary>
    public static void AddTo(Catalogue catalogue)
    {
        foreach (var member in All)
        {
            catalogue.AddResource(member.Name, () => HeroTemplate.Build(member));
            catalogue.AddResource(CharacterManager.AnimationControllerPath(member.Character), () => HeroMotions.Controller);
        }
    }

    /// <summary>
    /// The emblem is used twice, on the look and in the token, and the token takes the colours of
    /// the outfit, so the badge matches its hero.
    /// </summary>
    static CastMember Hero(Characters character, Person person, float hertz, Stance stance, Emblem emblem,
        Dyes dyes, Action<Tailor> wear) =>
        new(character, new(person, Cut.Heroic, dyes, wear) { Emblem = emblem }, hertz, stance, kit => Charm(kit, emblem, dyes));

    /// <summary>
    /// Everyday is added to whatever cut the row names, so a row may give just Shorts or
    /// ShortSleeves.
    /// </summary>
    static CastMember Self(
        Characters character, Person person, float hertz, Stance stance, Action<MeshKit> snack, Cut cut, Dyes dyes, Action<Tailor> wear) =>
        new(character, new(person, cut | Cut.Everyday, dyes, wear), hertz, stance, snack);

    /// <summary>A hero's token: their sign on a badge, with wings so that nobody takes it for a coin.</summary>
    static void Charm(MeshKit kit, Emblem emblem, Dyes dyes)
    {
        Color suit = Color.Hex(dyes.Suit), ground = Color.Hex(dyes.Bib), trim = Color.Hex(dyes.Trim);
        kit.BothSides(() =>
        {
            // Three feathers fan out from one root: their tips drop from 1.15 through 0.43 to
            // -0.29, while the reach shrinks by 0.1 each time.
            for (int i = 0; i < 3; i++)
                kit.Feather(MeshKit.Curve(new(0.9f, -0.2f, 0), new(1.6f, -0.1f - i * 0.2f, 0), new(2.15f - i * 0.1f, 1.15f - i * 0.72f, 0)),
                    0.27f, Color.White, Vector3.UnitZ, steps: 5);
        });
        // Tips the upright cylinder over so that its flat ends face front and back. It starts at
        // -0.16 and is 0.32 thick, so it lies evenly about the origin and both faces match.
        using (kit.Turned(90, 0, 0))
        {
            kit.Cylinder(new(0, -0.16f, 0), 1.2f, 0.32f, ground, 16, 0.05f);
            kit.Ring(default, 1.22f, 0.22f, suit);
        }
        // Shrinks the emblem to fit inside the ring but stretches its depth to 1.9, to raise it
        // from the badge on either side.
        using (kit.Scaled(0.85f, 0.85f, 1.9f))
        using (kit.With(new(Outline: 0.5f, Gloss: 0.5f)))
            emblem(kit, Tailor.Standing(ground, suit, trim, Color.Hex(dyes.Cloth)));
    }
}
