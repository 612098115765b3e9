using static CorvelleRun.Game.EnvironmentType;

namespace CorvelleRun.Content;

/// <summary>Every environment of Lumenport, a row each.</summary>
public static class Districts
{
    public static IReadOnlyList<District> All { get; } =
    [
        new(StreetsDay, Music.Streets, Climate.Sunny, HarbourStreets.Pieces) { Backdrop = HarbourStreets.Backdrop },
    ];

    public static District Of(EnvironmentType type) => All.FirstOrDefault(district => district.Type == type) ?? All[0] with { Type = type };

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var type in Enum.GetValues<EnvironmentType>()) catalogue.AddAdditiveScene(type.ToString(), () => DistrictScene.Build(Of(type)));
    }
}
