namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    public static readonly ObstacleFamily[] All =
    [
        new("Streets", Enum.GetValues<EnvironmentType>(), [RoadBarrier, FishStall], [SignBoard, Awning], [Kiosk, PosterColumn], [Tram],
            [CrateStack, Barrels]),
    ];
}
