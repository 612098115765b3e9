/*
 * Composes and photographs one small 3D scene for each episode, and offers the results to the
 * catalogue as sticker pictures. A motif supplies the hero, pose and sky; its position in the list
 * is the episode number that selects the island and the boss. Tableau sets the figures before a
 * Backdrop of flat layers and a Town of the island's props, and Snapshot turns that into a
 * texture. AddTo registers each texture wrapped in Packed, which has them all taken when pixels
 * are first read.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>The sticker book's pictures. The three pieces of each show a hero, the episode's island and its monster.</summary>
public static class StickerPictures
{
    /// <summary>
    /// The window is 32 units high, so a unit is 8 pixels.
    /// </summary>
    const int PixelsHigh = 256;
    /// <summary>
    /// ThirdX is close to 64 / 3, so hero and monster stand in the middle of the outer pieces and
    /// the island fills the middle one.
    /// </summary>
    const float HeroScale = 3.15f, ThirdX = 21.3f, Horizon = -3;
    /// <summary>
    /// Twice as wide as high, the same shape as the 900 by 450 at which the book shows it.
    /// </summary>
    static readonly Rect window = new(-32, -16, 64, 32);

    sealed record Motif(Characters Hero, Pose Pose, float Jump, int SkyTop, int SkyLow, bool IsNight = false);

    /// <summary>In the order of the episodes.</summary>
    static readonly Motif[] motifs =
    [
        new(Characters.Corvelle, Poses.Leap, 0, 0x3FA9FF, 0xCDEFFF),
        new(Characters.Vixarra, Stance.Point.Pose(), 0, 0x7FD0FF, 0xFFF3C2),
        new(Characters.Umbrix, Stance.Ready.Pose(), 0, 0x8E8BFF, 0xFFD9E8),
        new(Characters.Hivelle, Stance.Dancer.Pose(), 0, 0x3CCFC4, 0xF3FFC9),
        new(Characters.Harequin, Poses.Starfish, 1.5f, 0xFF7F9E, 0xFFE0A0),
        new(Characters.Serpilo, Poses.Running(0.72f), 0.5f, 0x6A57D9, 0xFFB27A),
        new(Characters.Shellmar, Stance.Flex.Pose(), 0, 0x4F86E8, 0xDDF4FF),
        new(Characters.Amethra, Stance.Cheer.Pose(), 0, 0x3B2A8F, 0xF58FC8, IsNight: true),
        new(Characters.Wyrmelle, Poses.Leap, 0, 0x1E2470, 0x7B6BE0, IsNight: true),
    ];

    /// <summary>
    /// Must stay below motifs and window: static fields are set in the order they are written, and
    /// this one reads both.
    /// </summary>
    public static IReadOnlyList<Texture> All { get; } = [.. motifs.Select((motif, episode) =>
        Snapshot.Of($"Sticker picture {episode + 1}", () => Tableau(motif, episode), window, PixelsHigh, outline: 0.15f).Texture)];

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (episode, picture) in All.Index()) catalogue.AddResource(LevelCatalogue.StickerPath(episode), () => new Packed(picture));
    }

    static Node Tableau(Motif motif, int episode)
    {
        var (island, boss) = (Islands.All[episode], BossBodies.All[episode]);
        // A smaller depth is nearer: the backdrop at 90, the town at 50, the monster at 10, the
        // hero at 0 and the shots at -4. The two shots are the first and last of the boss's list,
        // the same one twice if it has only one.
        return new Node("Tableau").Holding(
            Shape(k => Backdrop(k, motif, island.Colours, boss.Colour), Finish.Glowing).At(0, 0, 90),
            Shape(k => Town(k, island), new(Outline: 0.6f)).At(0, -9.5f, 50).Turned(-10, 0, 0),
            Cast.Of(motif.Hero).Posed(motif.Pose).At(-ThirdX, -15.2f + motif.Jump, 0).Turned(0, 158, 0).Scaled(HeroScale),
            boss.Build().At(ThirdX, -15.2f, 10).Turned(0, 200, 0).Scaled(1.02f),
            new Node("Shot").At(8.6f, 10.5f, -4).Turned(-15, 200, 20).Scaled(0.7f).With(new MeshRenderer(boss.Shots[0])),
            new Node("Shot").At(8, -12, -4).Turned(-15, 160, -15).Scaled(0.75f).With(new MeshRenderer(boss.Shots[^1])));
    }

    static Node Shape(Action<MeshKit> recipe, Finish finish) => new Node("Shape").With(new MeshRenderer(Model("Sticker scenery", recipe, finish)));

    static void Backdrop(MeshKit k, Motif motif, IslandColours island, Color menace)
    {
        const int Bands = 32, Rays = 12;
        // Blends from SkyLow at the horizon, -3, to SkyTop at the window's top, 16; at 6.5 it is
        // half of each. Below the horizon the clamp holds it at SkyLow.
        Color Sky(float y) => Mix(Rgb(motif.SkyLow), Rgb(motif.SkyTop), Maths.Clamp01((y - Horizon) / (window.Max.Y - Horizon)));
        // Bands lie 1 apart but are 1.1 high, so they overlap and no gap shows between them. The
        // width of 66 spills past the window's 64.
        for (int band = 0; band < Bands; band++) k.Panel(0, band - 15.5f, 0, 66, 1.1f, Sky(band - 15.5f));
        // A halo behind each figure, gold for the hero and a paler shade of the boss's colour for
        // the monster. The first argument of Decal orders the layers, and each later layer takes a
        // lower one.
        foreach (var (x, colour) in new[] { (-ThirdX, Tones.Gold.Light), (ThirdX, Mix(menace, White, 0.35f)) })
        {
            k.Decal(-1, Mix(Sky(6), colour, 0.55f), Star(x, 2, 16, 9.5f, Rays));
            k.Decal(-2, Mix(Sky(6), colour, 0.85f), Oval(x, 2, 9, 9, 32));
        }
        // By night, i * 5 % 7 scatters the stars without chance: the heights run 8, 13, 11, 9, 14,
        // 12, 10 and then repeat. By day there are two clouds of three puffs, the outer ones lower
        // and flatter.
        if (motif.IsNight)
            for (int i = 0; i < 14; i++) k.Decal(-3, Tones.Gold.Light, Star(i * 4.7f - 30.5f, 8 + i * 5 % 7, 0.9f, 0.25f, tips: 4));
        else
            foreach (var (x, y) in new[] { (-9f, 11f), (8, 4.5f) })
                for (int puff = -1; puff <= 1; puff++) k.Decal(-3, White, Oval(x + puff * 2, y - Abs(puff) * 0.6f, 2, 1.6f - Abs(puff) * 0.6f));
        k.Panel(0, Horizon - 8, -4, 66, 16, island.Sea);
        // The shore's top is at -19 + 15.2 = -3.8, just under the horizon, and the ground's is at
        // -5, which leaves a rim of shore in view.
        k.Decal(-5, island.Shore, Oval(0, -19, 46, 15.2f, 64));
        k.Decal(-6, island.Ground, Oval(0, -19, 43, 14, 64));
        k.Decal(-7, island.Path, new(-1.6f, -9), new(-7, -17), new(7, -17), new(1.6f, -9));
        // Shadows at the figures' feet. They ignore Jump, so a leaping hero is seen to be off the
        // ground.
        foreach (float x in (float[])[-ThirdX, ThirdX]) k.Decal(-7, Mix(island.Ground, Ink, 0.22f), Oval(x, -14.6f, 7, 1.3f));
    }

    static void Town(MeshKit k, Island island)
    {
        Vector3[] places = [new(-10, 0, 8), new(10.5f, 0, 10), new(-14, 0, 14), new(-9.5f, 0, -14), new(-29.5f, 0, -2), new(30, 0, -4), new(15, 0, 8)];
        // The spinner stays inside this scope so that it shrinks and shifts with its landmark. The
        // props below are outside it and keep their full size.
        using (k.Scaled(0.8f, 0.8f, 0.8f))
        {
            island.Landmark.Recipe(k);
            if (island.Landmark.Spinner is { } spinner)
                using (k.At(spinner.At)) spinner.Recipe(k);
        }
        // Props are dealt out in turn: with three of them, places 0, 3 and 6 get the first.
        // Reordering places therefore changes what stands where.
        foreach (var (index, place) in places.Index())
            using (k.At(place)) island.Props[index % island.Props.Length].Recipe(k, index);
    }

    /// <summary>A picture as the start-up unpacks it: all nine are taken at once, and headless, like any drawing, it is clear.</summary>
    sealed class Packed(Texture picture) : Texture
    {
        public override int Width => picture.Width;
        public override int Height => picture.Height;

        public override byte[] ReadPixels()
        {
            Snapshot.TakeAhead(All);
            // Without a host the answer is all zeros at four bytes a pixel, so its length still
            // matches Width and Height.
            return Drawing.HasHost ? picture.ReadPixels() : new byte[Width * Height * 4];
        }
    }
}
