namespace CorvelleRun.Lab;

/// <summary>Each family's obstacles side by side.</summary>
sealed class ObstacleShots : IShotSet
{
    static readonly string[] rows = ["Hurdle", "Crates", "Gate", "Block"];
    static readonly Mesh floor = MeshKit.Model("Floor", k => k.Floor(new(0, 0, 100), 300, 400, Palette.Rgb(0x8FA5D0)));

    public void Take(Studio studio)
    {
        foreach (var family in ObstacleFamily.All)
        {
            using var stage = studio.Stage(() =>
            [
                new Node("Camera").At(-14, 38, -46).Turned(27, 9, 0).With(new Camera { FieldOfView = 50, Background = Palette.Haze }),
                new Node("Main Light").Turned(43, 24, 0).With(new Light()),
                new Node("Floor").With(new MeshRenderer(floor)),
                .. family.Variants().Where(variant => variant.Kind != "Chameleon").GroupBy(variant => variant.Kind)
                    .SelectMany(kind => kind.Select((variant, index) => variant.Build().At(PlaceOf(kind.Key, index)))),
            ]);
            studio.Shoot(stage, $"obstacles-{family.Name}");
        }
    }

    static Vector3 PlaceOf(string kind, int index) => Array.IndexOf(rows, kind) is >= 0 and var row
        ? new(index * 13 - 12 + row * 1.5f, 0, row * (row + 4) * 2.6f - 6) : new(kind == "Ramp" ? 16 : 2, 0, 72);
}
