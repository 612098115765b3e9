using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>What the obstacles' models share. All are marked on both faces, since in a chase they are seen from behind.</summary>
static class ObstacleMarks
{
    public static readonly Color Steel = Rgb(0x4A5AA8), Lamp = Rgb(0xFFFDE0), Pine = Rgb(0xE8B06A), Bark = Rgb(0x8A5230);
    public static readonly Color DarkGreen = Rgb(0x067A4B), LightGreen = Rgb(0x4FD38A), DarkRed = Rgb(0xC92F33), Lilac = Rgb(0xB79CFF);

    public static Mesh Inked(string name, Action<MeshKit> recipe) => ModelWithCoarse(name, recipe, Finish.Inked);

    extension(MeshKit k)
    {
        public void BothFaces(Action recipe)
        {
            recipe();
            using (k.Scaled(1, 1, -1)) recipe();
        }

        /// <summary>Runs a recipe on each flank. Its x runs along the track, and z = 0 lies just outside the flank.</summary>
        public void OnFlanks(float width, Action recipe) => k.BothSides(() =>
        {
            using (k.At(new(-width / 2 - 0.06f, 0, 0), new(0, 90, 0))) recipe();
        });

        /// <summary>Small things, which are left out in the distance and have no outline.</summary>
        public void Detail(Action recipe)
        {
            if (k.Coarse) return;
            using (k.With(default)) recipe();
        }

        public void Glowing(Action recipe)
        {
            using (k.With(Finish.Glowing)) recipe();
        }

        /// <summary>The sign to jump, on a body this deep.</summary>
        public void UpArrows(float depth, float y = 1.9f, float size = 1.1f, float gap = 2.9f) => k.BothFaces(() => k.Glowing(() =>
        {
            for (int i = -1; i <= 1; i++) k.Decal(-depth / 2 - 0.12f, White, Chevron(i * gap, y, size));
        }));

        /// <summary>The sign to slide, on a board this deep.</summary>
        public void DownArrows(float depth, float y = 7.2f, float size = 2.1f) => k.BothFaces(() => k.Glowing(() =>
        {
            for (int i = -1; i <= 1; i += 2) k.Decal(-depth / 2 - 0.12f, White, Chevron(0, y + i * size * 0.55f, -size));
        }));

        /// <summary>A bar across the lane in a colour and white by turns.</summary>
        public void StripedBar(float y, Vector3 size, Color colour, int stripes = 5)
        {
            float each = size.X / stripes;
            for (int i = 0; i < stripes; i++)
                k.Box(new((i + 0.5f) * each - size.X / 2, y, 0), size with { X = each }, i % 2 == 0 ? White : colour, 0.3f);
        }

        /// <summary>The legs of something to slide under.</summary>
        public void Posts(Color colour, Color knob, float height = 11) => k.BothSides(() =>
        {
            k.Lathe(new(5.3f, 0, 0), colour, 8, (0.9f, 0), (0.8f, 0.6f), (0.42f, 0.9f), (0.42f, height));
            k.Ball(new(5.3f, height + 0.3f, 0), 0.75f, knob, 8);
        });

        public void Window(float x, float y, float z, float width, float height)
        {
            k.Panel(x, y, z, width, height, Rgb(0x27498C), 0.5f);
            if (k.Coarse) return;
            float lean = width * 0.22f, up = height * 0.38f;
            k.Decal(z - 0.06f, Rgb(0x7FC4F5),
                new(x - 1.5f * lean, y - up), new(x - 0.5f * lean, y - up), new(x + 1.5f * lean, y + up), new(x + 0.5f * lean, y + up));
        }

        public void Disc(float x, float y, float z, float radius, Color colour) =>
            k.Decal(z, colour, Oval(x, y, radius, radius, k.Coarse ? 8 : 14));

        /// <summary>A drum around a point, whose round face looks at the runner.</summary>
        public void Drum(Vector3 at, float radius, float depth, Color colour, int sides = 12)
        {
            using (k.At(at, new(90, 0, 0))) k.Cylinder(new(0, -depth / 2, 0), radius, depth, colour, sides, 0.25f);
        }

        /// <summary>A drum around a point, which lies across the lane.</summary>
        public void Roll(Vector3 at, float radius, float width, Color colour, int sides = 10)
        {
            using (k.At(at, new(0, 90, 0))) k.Drum(default, radius, width, colour, sides);
        }

        public void Headlamps(float x, float y, float z) => k.BothSides(() =>
        {
            k.Disc(x, y, z - 0.06f, 1.15f, Gold);
            k.Glowing(() => k.Disc(x, y, z - 0.14f, 0.8f, Lamp));
        });

        /// <summary>The sign that something breaks: a fork of lightning that runs down from a point.</summary>
        public void Crack(float x, float y, float z, float size, Color colour)
        {
            using (k.At(new(x, y, z), default, new(size, size, 1)))
                k.Decal(0, colour, new(-0.14f, 0), new(0.16f, 0), new(0.02f, -0.3f), new(0.26f, -0.5f), new(-0.06f, -1), new(0.06f, -0.55f),
                    new(-0.2f, -0.34f));
        }

        /// <summary>A cracked wooden box that stands on a point.</summary>
        public void Crate(float x, float y, Vector3 size, float turn = 0)
        {
            using var _ = k.At(new(x, y + size.Y / 2, 0), new(0, turn, 0));
            k.Box(default, size, Pine, 0.22f);
            k.BothFaces(() =>
            {
                float z = -size.Z / 2, wide = size.X / 2 - 0.5f, high = size.Y / 2 - 0.5f;
                k.Panel(0, 0, z - 0.05f, 2 * wide, 2 * high, Wood);
                k.Decal(z - 0.1f, Pine, new(-wide, -high), new(0.5f - wide, -high), new(wide, high - 0.5f), new(wide, high),
                    new(wide - 0.5f, high), new(-wide, 0.5f - high));
                k.Detail(() => k.Crack(-0.3f, size.Y / 2 - 0.2f, z - 0.15f, size.Y * 0.7f, Rgb(0x5B3018)));
            });
        }
    }
}
