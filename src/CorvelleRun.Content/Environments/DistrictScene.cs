/*
 * Turns a district into the four root nodes of its level scene: air, cast, track and the
 * environment that ties them together. Build first makes the air and the track from one shared set
 * of paints, then looks up their components and hands them to the environment manager. Air in turn
 * calls Distance for what stays far off. The current level decides whether scenery is turned
 * round; with no level loaded, nothing is turned.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Builds a district's level scene: its air, its backdrop and its track.</summary>
public static class DistrictScene
{
    public const float FarPlane = 600;

    /// <summary>Pieces are laid 500 ahead, where all that is under 70 high is still below the horizon.</summary>
    const float Horizon = 400;

    static readonly Color stormFog = Rgb(0x9AA0C4), stormTint = Rgb(0xC4C8F0);

    /// <summary>The level about to be played. There is none where the content is only looked over.</summary>
    internal static MissionHandler? Level => PersistentData.InstanceExists ? PersistentData.CurrentLevel : null;

    /// <summary>The camera flies ahead of the runner and looks back, so all scenery is turned round to show its fronts.</summary>
    internal static bool IsSeenFromAhead => Level is { reverseCamera: true };

    public static IEnumerable<Node> Build(District district)
    {
        // The same paints go to the air and the track, so that the storm, shadow and speed blur
        // components below change the very materials the track is drawn with.
        var (climate, paints) = (district.Climate, new SceneryPaints());
        var manager = new EnvironmentManager
        {
            envrionmentType = district.Type,
            timeOfDay = climate.IsNight ? TimeOfDayManager.TimeOfDay.Night : TimeOfDayManager.TimeOfDay.Day,
            cameraFarPlane = FarPlane,
        };
        var air = Air(district, paints);
        var track = DistrictTrack.Build(district, paints);
        var music = new SoundRefSingleClip { theClip = Music.For(district.Type) };
        // The SkyScript sits on the "Distance" node inside the air, so the air must be built
        // before this search.
        manager.skyBox = air.FindBelow<SkyScript>()!;
        manager.trackGenerator = track.Require<TrackGenerator>();
        manager.music = music;

        var light = air.Require<LightAndFogPresets>().mainLight!;
        var hour = new TimeOfDayManager.TimeOfDayModel(climate.Sky.Horizon, climate.Sky.Horizon, climate.Brightness);
        // Both presets hold the same hour, so whichever is picked keeps this district's colours;
        // night is told by timeOfDay and the extra light.
        var root = new Node("Environment").With(manager, music,
            new TimeOfDayManager { light = light, extraNightLight1 = air.Child("Secondary Light")?.Get<Light>(), presets = [hour, hour] },
            new ShadowColorizer { materials = [paints.Shade], dayColor = White, nightColor = Rgb(0x605080) },
            new ObstaclesColorizer { materials = [SceneryPaints.Obstacles], dayColor = White, nightColor = new(1.14f, 1.1f, 1.02f) },
            new SpeedBlurMaterials { mats = [paints.Floor.SetColor(MaterialKeys.BlurColor, climate.Sky.Horizon.WithAlpha(0.14f))] });
        return [air, new Node("Cast").With(new DuelCast()), track, root];
    }

    /// <summary>The sky, the lights, the fog and the backdrop, none of which needs a run.</summary>
    public static Node Air(District district, SceneryPaints paints)
    {
        // The backdrop has paints of its own, since Distance flattens and fogs them differently
        // from those of the track. The storm below therefore has to list the decor of both.
        var (climate, far, sky) = (district.Climate, new SceneryPaints(), new Sky { Colors = district.Climate.Sky });
        // The sun lights every layer but AlternateLight, and the portal light below has that layer
        // alone, so nothing is lit by both.
        var sun = new Light { Color = climate.Sun, Intensity = climate.Brightness, Mask = new(~LayerMask.Of(Layers.AlternateLight).Bits) };
        var fog = new LightAndFogPresets
        {
            fogColor = climate.Sky.Horizon, fogStart = climate.FogStart, fogEnd = climate.FogEnd,
            mainLight = sun
        };
        var storm = new WeatherChange
        {
            lfp = fog,
            skyboxMat = sky.Material,
            decorMats_LightColor = [paints.Floor],
            decorMats_Main = [paints.Decor, far.Decor],
            decorMats_LightmapIntensity = [paints.Decor, far.Decor],
            initialDecorColor = White,
            finalDecorColor = stormTint,
            initialFogColor = climate.Sky.Horizon,
            finalFogColor = stormFog,
            finalLightmapIntensity = 1.4f,
            duration = 1.6f,
            ease = Ease.InOutSine,
        };
        // Seen from ahead, the sun's heading goes from 24 to 156 degrees, which is 180 − 24: it
        // keeps its sideways slant and reverses along the track, so fronts stay lit.
        var air = new Node("Air").With(sky, new WorldBend { Horizon = Horizon }, fog, new FogApply(), storm).Holding(
            new Node("Main Light").Turned(43, IsSeenFromAhead ? 156 : 24, 0).With(sun),
            new Node("Portal Light").Turned(60, -20, 0)
                .With(new Light { Color = Rgb(0xF0DCFF), Mask = LayerMask.Of(Layers.AlternateLight) }),
            Distance(district, far, sky));
        // By day there is no node named "Secondary Light", and the lookup in Build then gives null
        // for extraNightLight1.
        if (!climate.IsNight) return air;
        return air.Holding(new Node("Secondary Light")
            .With(new Light { Color = Rgb(0xFFE0B0), Mask = new(~LayerMask.Of(Layers.Environment).Bits) }));
    }

    static Node Distance(District district, SceneryPaints far, Sky sky)
    {
        var bender = new WorldBender { mats = far.All };
        var haze = new FogController
        {
            materials = far.All, FogColor = district.Climate.Sky.Horizon, FogDensity = 0.1f,
            FogEnd = Backdrops.Distance
        };
        // These two calls act on the materials listed in the initialisers above, so they must come
        // after them.
        bender.Flatten();
        haze.SetFogValues();
        var distance = new Node("Distance").With(new SkyScript { attentuationFactor = 0.1f }, bender, haze);
        // A z scale of −1 mirrors the whole node, so rain, backdrop and weather added below it
        // land on the side the reversed camera looks towards.
        distance.Scaled(1, 1, IsSeenFromAhead ? -1 : 1).Holding(Weathers.Rain(sky).At(6, 18, 62));
        if (district.Backdrop is { } backdrop) distance.Holding(backdrop.Build(far));
        if (district.Weather is { } weather) distance.Holding(new Node("Weather").At(0, 8, 70).With(new ParticleEmitter(weather)));
        return distance;
    }
}
